namespace PebbleSort.Services;

/// <summary>Shares the game with the player's invite link.</summary>
public static class ShareModule
{
    public static int AccTime { get; set; }

    /// <param name="callBack">Told whether the content was shared.</param>
    public static void ShareGame(Action<bool>? callBack) => SDKManager.NativeShare(App.Instance.LocalUser.AppsFlyShareLink, callBack);

    public static bool MustShow() => AccTime % 3 == 0;
}
