namespace PebbleSort.Services;

/// <summary>An answer of the social service; <see cref="Error"/> is null when it worked.</summary>
public sealed record FacebookResult(string? Error = null, bool Cancelled = false, string RawResult = "",
    IReadOnlyDictionary<string, object>? Data = null, Sprite? Picture = null);

/// <summary>The Facebook service: start-up, app events and the login the game offers but does not use.</summary>
public interface IFacebookService
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    string UserId { get; }

    /// <param name="onHideGame">True when the service covers the game, false when it shows it again.</param>
    void Init(Action onInitialized, Action<bool> onHideGame);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);

    void FetchDeferredAppLinkData(Action<FacebookResult?> onResult);

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> onResult);

    void LogOut();

    void GraphGet(string query, Action<FacebookResult> onResult);
}
