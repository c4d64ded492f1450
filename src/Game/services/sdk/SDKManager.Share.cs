/*
 * Opens the platform's share sheet with a text and an optional link, and reports through a
 * callback whether the player shared. The short overload picks a random text and hands over to the
 * full one, which looks up the sheet, waits for its answer and tells StaticModule of a success.
 */
using System.Globalization;

namespace PebbleSort.Services;

public static partial class SDKManager
{
    private static readonly string[] ShareTexts =
    [
        "Do you like animals? Want to make friends?Want to relax?",
        $"Download {GameStart.ProductName} and help the animals find their places!",
        "Put animals neatly in place!",
        "Fun puzzles and a whole bunch of cute animals!",
    ];

    /// <summary>Shares one of the game's texts, picked at random, with a link.</summary>
    public static void NativeShare(string? shareLink, Action<bool>? callBack) =>
        NativeShare(Chance.Pick(ShareTexts), shareLink, GameStart.ProductName, callBack);

    public static void NativeShare(string shareText, string? shareLink, string titleText, Action<bool>? callBack)
    {
        LDebug.Log("NativeShare shareText:" + shareText + ",shareLink:" + shareLink + ",titleText:" + titleText);
        // Without a share sheet the callback gets false at once, before this method returns.
        if (OutsideServices.Find<IShareSheet>() is not { } sheet)
        {
            callBack?.Invoke(false);
            return;
        }

        // Text and link are joined without a separator, and a null link adds nothing.
        sheet.Share(shareText + shareLink, titleText, (result, target) =>
        {
            LDebug.Log(string.Format(CultureInfo.InvariantCulture,
                "NativeShare callBack shareText:{0},titleText:{1},result:{2},shareTarget:{3}", shareText, titleText, result, target));
            // Only the exact result "shared" counts; any other one reports false. The success is
            // recorded before the caller hears of it.
            if (result == "shared")
            {
                StaticModule.ShareSuccess();
                callBack?.Invoke(true);
            }
            else
            {
                callBack?.Invoke(false);
            }
        });
    }
}
