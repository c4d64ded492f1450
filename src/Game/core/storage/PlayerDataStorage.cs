/*
 * Gives the fixed keys typed getters and setters that pass straight to Storage and keep no copy,
 * so a read gives what the store holds at that moment. Only GetFirstStartGameTimestamp does more:
 * it may write its key before reading it.
 */
namespace PebbleSort.Core;

/// <summary>The saved values that have fixed keys and no model of their own.</summary>
public static class PlayerDataStorage
{
    /// <summary>
    /// These texts are the names in the save. Changing one makes values saved under the old name
    /// unreachable from here.
    /// </summary>
    public const string SoundOpenKey = "SoundOpenKey";
    public const string BGMOpenKey = "BGMOpenKey";
    public const string VibrationOpenKey = "VibrationOpenKey";
    public const string UserTypeKey = "UserTypeKey";
    public const string FirstStartGameKey = "FirstStartGameKey";
    public const string ExitGameTime = "ExitGameTime";
    public const string RemainingRecoveryManualTime = "RemainingRecoveryManualTime";
    public const string SumStarKey = "SumStarKey";
    public const string MaxOpenLevelKey = "MaxOpenLevelKey";
    public const string MapCollectLabel = "MapCollectLabel";
    public const string MapExitPosition = "MapExitPosition";

    private static Storage Store => Storage.Instance;

    /// <summary>
    /// This switch, like those for BGM and vibration, counts as on until a value is stored.
    /// </summary>
    public static bool GetSoundOpen() => Store.GetBool(SoundOpenKey, true);
    public static void SetSoundOpen(bool isOpen) => Store.SetBool(SoundOpenKey, isOpen);

    public static bool GetBGMOpen() => Store.GetBool(BGMOpenKey, true);
    public static void SetBGMOpen(bool isOpen) => Store.SetBool(BGMOpenKey, isOpen);

    public static bool GetVibrationOpen() => Store.GetBool(VibrationOpenKey, true);
    public static void SetVibrationOpen(bool isOpen) => Store.SetBool(VibrationOpenKey, isOpen);

    public static int GetUserType() => Store.GetInt(UserTypeKey);
    public static void SetUserType(int type) => Store.SetInt(UserTypeKey, type);

    public static int GetExitGameTime() => Store.GetInt(ExitGameTime);
    public static void SetExitGameTime(int timestamp) => Store.SetInt(ExitGameTime, timestamp);

    public static int GetRemainingRecoveryManualTime() => Store.GetInt(RemainingRecoveryManualTime);
    /// <summary>
    /// Counted in milliseconds, unlike the exit time above, which is a timestamp.
    /// </summary>
    public static void SetRemainingRecoveryManualTime(int milliseconds) => Store.SetInt(RemainingRecoveryManualTime, milliseconds);

    public static int GetSumStar() => Store.GetInt(SumStarKey);
    /// <summary>
    /// Replaces the stored total, so a caller that adds stars must start from GetSumStar.
    /// </summary>
    public static void SetSumStar(int stars) => Store.SetInt(SumStarKey, stars);

    public static int GetMaxOpenLevel() => Store.GetInt(MaxOpenLevelKey);
    /// <summary>
    /// Stores the level as given, even one below the stored level; the caller decides whether it is
    /// a new maximum.
    /// </summary>
    public static void SetMaxOpenLevel(int level) => Store.SetInt(MaxOpenLevelKey, level);

    /// <summary>
    /// The result may be null, so callers must check before using the list.
    /// </summary>
    public static List<int>? GetMapCollectLabel() => Store.GetList(MapCollectLabel);
    public static void SetMapCollectLabel(List<int> labels) => Store.SetList(MapCollectLabel, labels);

    public static float GetMapExitPosition() => Store.GetFloat(MapExitPosition);
    public static void SetMapExitPosition(float position) => Store.SetFloat(MapExitPosition, position);

    /// <summary>The first call of the first run fixes this time for good.</summary>
    public static int GetFirstStartGameTimestamp()
    {
        // If the clock reads 1000 on the first call, 1000 is stored; a call at 5000 finds the key
        // and still gives 1000.
        if (!Store.HasKey(FirstStartGameKey))
        {
            Store.SetInt(FirstStartGameKey, DataFormater.NowTimeStamp);
        }

        return Store.GetInt(FirstStartGameKey);
    }
}
