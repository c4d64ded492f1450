/*
 * Keeps a small start-up and login state and answers from it on a later frame. Init must have
 * answered before LogAppEvent records anything, while ActivateApp records at once. Logging in
 * takes the user id from the settings, and an id that is not empty is what counts as logged in.
 */
using System.Globalization;
using System.Text.Json;

namespace PebbleSort.StandIns;

/// <summary>Facebook's app events, written in its form: a name, the value to sum and the parameters.</summary>
public sealed class LocalFacebook : IFacebookService
{
    public ServiceLog Record { get; } = new("facebook");

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => UserId.Length > 0;

    public string UserId { get; private set; } = "";

    public void Init(Action onInitialized, Action<bool> onHideGame) => Answer.Later(() =>
    {
        // Set before the callback, so events logged from inside it are already recorded.
        IsInitialized = true;
        onInitialized();
    });

    public void ActivateApp() => Record.Write("activate_app");

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters)
    {
        if (IsInitialized)
        {
            // A missing sum is written as "-", which keeps it apart from a sum of 0.
            var value = valueToSum?.ToString(CultureInfo.InvariantCulture) ?? "-";
            Record.Write($"{name} value:{value} {JsonSerializer.Serialize(parameters ?? new Dictionary<string, object>())}");
        }
    }

    public void FetchDeferredAppLinkData(Action<FacebookResult?> onResult) => Answer.Later(() => onResult(new FacebookResult()));

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> onResult)
    {
        UserId = LocalSocialSetting.Instance.LoginUserId;
        // The login state is read when the answer runs, so a LogOut in between turns it into a
        // cancelled result.
        Answer.Later(() => onResult(IsLoggedIn ? new FacebookResult() : new FacebookResult(Cancelled: true)));
    }

    public void LogOut() => UserId = "";

    public void GraphGet(string query, Action<FacebookResult> onResult) => Answer.Later(() => onResult(IsLoggedIn
        ? new FacebookResult(Data: new Dictionary<string, object> { ["id"] = UserId })
        : new FacebookResult(Error: "not logged in")));
}
