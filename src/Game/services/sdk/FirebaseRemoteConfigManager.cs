/*
 * Init hands the defaults to the service, whose callback starts a fetch; FetchComplete then reads
 * the fetch status, and a success is activated, copied by SyncDataToLocal and reported through
 * End(true). The other outcomes report End(false), so code waiting for the configuration can go on
 * with what it has. GetValue can be called at any time and turns the stored text into the wanted
 * type. The defaults must be in defaulutInfo before Init, which passes them on.
 */
using System.Globalization;

namespace PebbleSort.Services;

/// <summary>Fetches the remote values once a run and copies the ones the game uses into its switches.</summary>
public static class FirebaseRemoteConfigManager
{
    private static readonly PerRun<Dictionary<string, object>> _defaults = new(() => []);
    private static readonly PerRun<bool> _isInit = new();
    /// <summary>
    /// Starts as a handler that does nothing, so End can call it without a null check. A handler
    /// set after the fetch has ended is not called for it; check IsInit first.
    /// </summary>
    private static readonly PerRun<Action<bool>> _onInitCompleted = new(() => static _ => { });

    public static Dictionary<string, object> defaulutInfo { get => _defaults.Value; set => _defaults.Value = value; }

    /// <summary>The first fetch has ended, in whatever way.</summary>
    public static bool IsInit { get => _isInit.Value; private set => _isInit.Value = value; }

    public static Action<bool> OnInitCompleted { get => _onInitCompleted.Value; set => _onInitCompleted.Value = value; }

    private static IRemoteConfigService? Service => OutsideServices.Find<IRemoteConfigService>();

    public static void Init()
    {
        try
        {
            var service = Service ?? throw new InvalidOperationException("no remote configuration service");
            service.SetDefaults(defaulutInfo, _ =>
            {
                LDebug.Log("RemoteConfig configured and ready!");
                // Waits for the defaults to be handled, but starts whatever their task reports.
                FetchDataAsync();
            });
            LDebug.Log("FirebaseRemoteConfigManager Init。。。。。。。");
        }
        catch (Exception error)
        {
            // A failed start also counts as ended, so nobody waits for a fetch that will not come.
            End(false);
            LDebug.LogError("Tallow", "[Exception]FirebaseRemoteConfigManager Init ex:" + error.Message);
        }
    }

    public static void FetchDataAsync()
    {
        LDebug.Log("Remote Config Fetching data...");
        if (Service is { } service)
        {
            // Zero cache expiration asks for fresh values instead of accepting ones fetched
            // earlier.
            service.Fetch(TimeSpan.Zero, FetchComplete);
        }
        else
        {
            End(false);
        }
    }

    public static void FetchComplete(ServiceTask task)
    {
        LDebug.Log("FirebaseRemoteConfigManager FetchComplete .............");
        // The task's status is only logged; the service's Info decides below what happens.
        LDebug.Log(task.Status switch
        {
            ServiceTaskStatus.Canceled => "Fetch canceled.",
            ServiceTaskStatus.Faulted => "Fetch encountered an error.",
            ServiceTaskStatus.Completed => "Fetch completed successfully!",
            _ => "Fetch still running.",
        });

        if (Service is not { } service)
        {
            End(false);
            return;
        }

        var info = service.Info;
        switch (info.LastFetchStatus)
        {
            case RemoteFetchStatus.Success:
                // Fetched values take effect only once activated, so copying and End(true) wait
                // for this callback. Its bool is ignored. The return below keeps End(false) from
                // running as well.
                service.Activate(_ =>
                {
                    LDebug.Log(string.Format(CultureInfo.InvariantCulture,
                        "Remote data loaded and ready (last fetch time {0}).", info.FetchTime));
                    SyncDataToLocal();
                    End(true);
                });
                return;
            // Pending leaves the switch like the failures do and is reported as false.
            case RemoteFetchStatus.Pending:
                LDebug.Log("Latest Fetch call still pending.");
                break;
            case RemoteFetchStatus.Failure when info.FailureReason == RemoteFetchFailure.Throttled:
                LDebug.Log("Fetch throttled until " + info.ThrottledEndTime.ToString(CultureInfo.InvariantCulture));
                break;
            case RemoteFetchStatus.Failure:
                LDebug.Log("Fetch failed for unknown reason");
                break;
        }

        End(false);
    }

    /// <summary>Copies the remote values that the game reads into its saved switches.</summary>
    public static void SyncDataToLocal()
    {
        // A value that is missing or not a whole number is stored as 0.
        App.GetSystem<RemoteControlSystem>().LevelUseConfig.Value = GetValue<int>(SDKConst.REMOTE_LEVEL_USE_CONFIG);
        LDebug.Log("SyncDataToLocal GetDebugStr:" + GetDebugStr());
    }

    /// <summary>
    /// Replaces the whole dictionary but does not tell the service, which gets its defaults in
    /// Init.
    /// </summary>
    public static void SetDefaultInfo(Dictionary<string, object> defaults) => defaulutInfo = defaults;

    /// <summary>The remote value of a key while Firebase runs, else its default; a bool, text, whole number or double.</summary>
    public static T GetValue<T>(string key)
    {
        // While Firebase runs, defaulutInfo is not consulted here: a key the service has no text
        // for gives 0, false or an empty text.
        if (FirebaseManager.FirebaseInitialized)
        {
            var text = Service?.GetValue(key);
            // Convert returns null only for a type it does not support, so a legitimate 0 or false
            // still passes this test.
            return Convert<T>(text) is T value ? value : Unsupported();
        }

        // The default takes the same way through text as a remote value, so both follow the same
        // rules: a default of true becomes "True" and reads as true, while 2.5 asked for as an int
        // gives 0.
        return defaulutInfo.TryGetValue(key, out var fallback) && Convert<T>(System.Convert.ToString(fallback, CultureInfo.InvariantCulture)) is T known
            ? known
            : default!;

        static T Unsupported()
        {
            // A type such as float logs an error here and gives its default value; without
            // Firebase it gives the same value silently.
            if (typeof(T) != typeof(bool) && typeof(T) != typeof(string) && typeof(T) != typeof(long)
                && typeof(T) != typeof(double) && typeof(T) != typeof(int))
            {
                LDebug.LogError("Tallow", "Try get not support type.");
            }

            return default!;
        }
    }

    public static string GetDebugStr() => App.GetSystem<RemoteControlSystem>().GetDebugString();

    /// <summary>
    /// IsInit is set first, so a handler that reads it sees true. Another call of FetchDataAsync
    /// leads here again and calls the handler once more.
    /// </summary>
    private static void End(bool isSuccess)
    {
        IsInit = true;
        OnInitCompleted(isSuccess);
    }

    // The service keeps every value as text. For an int, anything but a whole number within range reads as 0.
    private static object? Convert<T>(string? text)
    {
        // Parsing does not depend on the device's language: the decimal sign is a dot.
        var invariant = CultureInfo.InvariantCulture;
        // An int is tried as plain digits first, then as a double: "3.0" gives 3 and "3e2" gives
        // 300, but "3.5" and "3000000000" give 0. A long has no second try, so "3.0" gives 0. A
        // bool is true for "1" or "true" in any case, and false for other texts such as "yes".
        return typeof(T) switch
        {
            var t when t == typeof(string) => text ?? "",
            var t when t == typeof(bool) => text is not null && (text.Equals("true", StringComparison.OrdinalIgnoreCase) || text == "1"),
            var t when t == typeof(long) => long.TryParse(text, NumberStyles.Integer, invariant, out var l) ? l : 0L,
            var t when t == typeof(int) => int.TryParse(text, NumberStyles.Integer, invariant, out var i) ? i
                : double.TryParse(text, NumberStyles.Float, invariant, out var d) && d == Math.Floor(d) && d is >= int.MinValue and <= int.MaxValue ? (int)d : 0,
            var t when t == typeof(double) => double.TryParse(text, NumberStyles.Float, invariant, out var d) ? d : 0d,
            _ => null,
        };
    }
}
