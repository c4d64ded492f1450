namespace PebbleSort.StandIns;

/// <summary>Local stand-ins for every outside service, so that the game works with no account and no network.</summary>
public static class LocalServices
{
    /// <summary>Makes the game's templates known and provides the stand-ins. A host may then replace any of them.</summary>
    /// <exception cref="StartupException">settings.json is malformed.</exception>
    public static void Install()
    {
        GameStart.Register(typeof(LocalServices).Assembly);
    }
}
