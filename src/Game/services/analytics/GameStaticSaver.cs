/*
 * Copies two counters between GameStatic and Storage: Read fills them when a GameStatic is
 * constructed, and Save writes both back when the first login time is set.
 */
namespace PebbleSort.Services;

/// <summary>Keeps the counters of <see cref="GameStatic"/> that are not saved values of their own.</summary>
public static class GameStaticSaver
{
    public const string GameStaticSaverKey = "GameStaticSaverKey";

    private const string PassLevelKey = "PassLevel_" + GameStaticSaverKey;
    private const string FirstLoginTimeKey = "FirstLoginTime_" + GameStaticSaverKey;

    public static void Read(GameStatic counters)
    {
        counters.PassLevelNum = Storage.Instance.GetInt(PassLevelKey, 0);
        // The -1 must match the value that IsFirstLoginTimeUnset tests for.
        counters.FirstLoginTime = Storage.Instance.GetInt(FirstLoginTimeKey, -1);
    }

    public static void Save(GameStatic counters)
    {
        Storage.Instance.SetInt(PassLevelKey, counters.PassLevelNum);
        Storage.Instance.SetInt(FirstLoginTimeKey, counters.FirstLoginTime);
    }
}
