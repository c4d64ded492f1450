/*
 * Init stores the remote defaults, has the service check its dependencies and, if they are
 * available, sets FirebaseInitialized and starts messaging and then remote configuration. That
 * flag gates the rest: events and user properties are passed on only while it is set, and
 * FirebaseRemoteConfigManager reads it to choose between remote values and defaults.
 */
using System.Globalization;

namespace PebbleSort.Services;

/// <summary>Starts the Firebase services and sends its analytics events once it may.</summary>
public static class FirebaseManager
{
    private static readonly PerRun<bool> _initialized = new();
    /// <summary>
    /// Reads as UnavailableOther until the dependency check has answered.
    /// </summary>
    private static readonly PerRun<FirebaseDependencyStatus> _dependencyStatus = new(() => FirebaseDependencyStatus.UnavailableOther);

    public static bool FirebaseInitialized { get => _initialized.Value; private set => _initialized.Value = value; }

    public static FirebaseDependencyStatus dependencyStatus { get => _dependencyStatus.Value; private set => _dependencyStatus.Value = value; }

    public static void Init(Dictionary<string, object> defaults)
    {
        LDebug.Log("FirebaseManager Init .........");
        // Stored before the early return, so that GetValue has its defaults even without Firebase,
        // and before remote configuration starts, which hands them to its service.
        FirebaseRemoteConfigManager.defaulutInfo = defaults;
        if (FirebaseInitialized || OutsideServices.Find<IFirebaseService>() is not { } firebase)
        {
            return;
        }

        firebase.CheckAndFixDependencies(status =>
        {
            // Two Init calls made before the first answer both pass the guard above; this one
            // keeps the second answer from starting messaging and remote configuration again.
            if (FirebaseInitialized)
            {
                return;
            }

            dependencyStatus = status;
            if (status != FirebaseDependencyStatus.Available)
            {
                LDebug.LogError("Tallow", "FireBaseAnalyticsManager Could not resolve all Firebase dependencies: " + status);
                return;
            }

            // Set before the two Init calls, because GetValue reads remote values only while this
            // is true.
            FirebaseInitialized = true;
            FirebaseMessageManager.Init();
            FirebaseRemoteConfigManager.Init();
            LDebug.Log("FirebaseManager Init Success !!!");
        });
    }

    public static void LogEvent(string name) => Send(name, []);

    /// <summary>
    /// The number is widened to long, since the service takes longs, doubles or texts, not ints.
    /// </summary>
    public static void LogEvent(string name, string parameterName, int value) => Send(name, [new(parameterName, (long)value)]);

    public static void LogEvent(string name, string parameterName, string value) => Send(name, [new(parameterName, value)]);

    public static void LogEvent(string name, KeyValuePair<string, object>[] parameters) => Send(name, parameters);

    public static void SetUserProperty(string name, string property)
    {
        LDebug.Log(string.Format(CultureInfo.InvariantCulture,
            "SetUserProperty name:{0},property:{1},FirebaseInitialized:{2}", name, property, FirebaseInitialized));
        if (FirebaseInitialized)
        {
            OutsideServices.Find<IFirebaseService>()?.SetUserProperty(name, property);
        }
    }

    /// <summary>
    /// An event sent before Firebase is ready is dropped, not queued for later.
    /// </summary>
    private static void Send(string name, KeyValuePair<string, object>[] parameters)
    {
        if (FirebaseInitialized)
        {
            OutsideServices.Find<IFirebaseService>()?.LogEvent(name, parameters);
        }
    }
}
