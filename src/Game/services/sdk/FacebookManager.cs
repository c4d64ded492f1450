/*
 * Wraps the Facebook service, which is looked up on each use; where it is missing, calls do
 * nothing and callbacks handed in are not run. Start-up goes from InitFaceBook through the
 * service's Init to OnInitialized, which reports the app start and, on a phone, asks for the
 * deferred link that DeepLinkCallback logs. The login, profile and picture calls turn the
 * service's answers into simpler callbacks.
 */
namespace PebbleSort.Services;

/// <summary>The social service: started and told of each app start. The login is offered but nothing uses it.</summary>
public static class FacebookManager
{
    private const string Title = "Facebook";
    private const int PictureSize = 128;

    private static IFacebookService? Service => OutsideServices.Find<IFacebookService>();

    // A deferred app link follows a store install, which only a phone has.
    private static bool IsMobileDevice => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public static void InitFaceBook()
    {
        if (Service is not { } service)
        {
            return;
        }

        // A service that is already running must not be initialized twice, so only the app start
        // is reported.
        if (service.IsInitialized)
        {
            service.ActivateApp();
            return;
        }

        LDebug.Log(Title, "Start init facebook ");
        service.Init(() => OnInitialized(service), OnHideGame);
    }

    public static void FacebookLogin(Action<bool> callBack) =>
        Service?.LogInWithReadPermissions(["public_profile", "email"], result =>
        {
            // The service's login state decides, not the result's Error: an answer without an
            // error still gives false when nobody is logged in.
            if (Service is { IsLoggedIn: true } service)
            {
                LDebug.Log("Facebook useid:" + service.UserId);
                callBack(true);
            }
            else
            {
                callBack(false);
                LDebug.Log(Title, "User cancelled login " + result.Error);
            }
        });

    public static void FacebookLogout() => Service?.LogOut();

    /// <summary>
    /// An answer without data reaches the caller as an empty dictionary, never as null.
    /// </summary>
    public static void GetFBProfile(Action<IReadOnlyDictionary<string, object>> callBack) =>
        Service?.GraphGet("/me?fields=id,name,email", result => callBack(result.Data ?? new Dictionary<string, object>()));

    /// <summary>
    /// The callback runs only when the answer holds a picture, so a caller must not wait for it.
    /// </summary>
    public static void GetFBPicture(Action<Sprite> callBack) =>
        Service?.GraphGet($"me/picture?type=square&height={PictureSize}&width={PictureSize}", result =>
        {
            if (result.Picture is { } picture)
            {
                callBack(picture);
            }
        });

    /// <summary>The answer to the deferred app link, which is only logged.</summary>
    public static void DeepLinkCallback(FacebookResult? result) => LDebug.Log(result switch
    {
        null => "FetchDeferredAppLinkData HandleResult Null Response\n",
        { Error: { Length: > 0 } error } => "FetchDeferredAppLinkData HandleResult Error - Check log for details, Error:" + error,
        { Cancelled: true } => "FetchDeferredAppLinkData HandleResult Cancelled - Check log for details, RawResult:" + result.RawResult,
        { RawResult.Length: 0 } => "FetchDeferredAppLinkData HandleResult Empty Response\n",
        _ => "FetchDeferredAppLinkData HandleResult Success - Check log for details, RawResult:" + result.RawResult,
    });

    private static void OnInitialized(IFacebookService service)
    {
        // The callback alone does not prove success, so the state is checked before any other call
        // to the service.
        if (!service.IsInitialized)
        {
            LDebug.Log("Failed to Initialize the Facebook SDK");
            return;
        }

        service.ActivateApp();
        LDebug.Log(Title, "SDk init success.");
        if (IsMobileDevice)
        {
            service.FetchDeferredAppLinkData(DeepLinkCallback);
        }
    }

    /// <summary>
    /// Game time stands still at speed 0 while the service covers the game, and goes on at 1
    /// afterwards.
    /// </summary>
    private static void OnHideGame(bool isHidden) => Clock.Speed = isHidden ? 0 : 1;
}
