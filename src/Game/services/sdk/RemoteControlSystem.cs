/*
 * Keeps each remotely changeable switch as a PersistenceData object, built from a string key and a
 * built-in default. Init builds all of them, so it has to run before a switch is read; until then
 * the properties are null. Callers get the system through App.GetSystem and read a switch's Value,
 * which is the path the terminal command takes to print its text. Fetching remote values is not
 * done here: the class only holds what they may replace.
 */
using System.Globalization;
using CopperKettle;

namespace PebbleSort.Services;

/// <summary>The switches that remote configuration may change, saved with their built-in defaults.</summary>
public sealed class RemoteControlSystem : TalSystem
{
    /// <summary>
    /// The defaults are public constants so that other code can compare against them or reuse them.
    /// Init passes each one to the property of the same name, so a new switch needs a constant, a
    /// property and a line in Init.
    /// </summary>
    public const bool LevelUseConfigB_Default = false;
    public const int FirstBgType_Default = 0;
    public const int DailySlowLevel_Default = 0;
    public const int InsertAdShowTime_Default = 120;
    public const int EndReviveType_Default = 0;
    public const int DifficultMode_Default = 0;
    public const int UseDiffType_Default = 0;
    public const int DynamicDiffEffectLevel_Default = 20;
    public const int IntersistalEffectLevel_Default = 5;
    public const int BannerOpenLevel_Default = 10;
    public const bool IOSDisplayPackageInStore_Default = false;
    public const int LoseADReviveTime_Default = 10;
    /// <summary>
    /// 1 selects no variant, since only values above 1 do. SDKManager.firebaseRemoteConfigDefaults
    /// gives the same 1 for this switch before the first fetch, so change both together.
    /// </summary>
    public const int LevelUseConfig_Default = 1;

    /// <summary>
    /// The null! only quiets the compiler: reading Value before Init throws a
    /// NullReferenceException. The private setter keeps callers from swapping the object itself.
    /// </summary>
    public PersistenceData<bool> LevelUseConfigB { get; private set; } = null!;
    public PersistenceData<int> FirstBgType { get; private set; } = null!;
    public PersistenceData<int> DailySlowLevel { get; private set; } = null!;
    public PersistenceData<int> InsertAdShowTime { get; private set; } = null!;
    public PersistenceData<int> EndReviveType { get; private set; } = null!;
    public PersistenceData<int> DifficultMode { get; private set; } = null!;
    public PersistenceData<int> UseDiffType { get; private set; } = null!;
    public PersistenceData<int> DynamicDiffEffectLevel { get; private set; } = null!;
    public PersistenceData<int> IntersistalEffectLevel { get; private set; } = null!;
    public PersistenceData<int> BannerOpenLevel { get; private set; } = null!;
    public PersistenceData<bool> IOSDisplayPackageInStore { get; private set; } = null!;
    public PersistenceData<int> LoseADReviveTime { get; private set; } = null!;

    /// <summary>Above 1, the main level table's variant.</summary>
    public PersistenceData<int> LevelUseConfig { get; private set; } = null!;

    public override void Init()
    {
        LevelUseConfigB = new("RemoteControlSystem_LevelUseConfigB", LevelUseConfigB_Default);
        FirstBgType = new("RemoteControlSystem_FirstBgType", FirstBgType_Default);
        DailySlowLevel = new("RemoteControlSystem_DailySlowLevel", DailySlowLevel_Default);
        InsertAdShowTime = new("RemoteControlSystem_InsertAdShowTime", InsertAdShowTime_Default);
        // The string, not the property name, identifies the saved value. Changing it would leave a
        // value saved under the old key unread, and it must stay different from the DifficultMode
        // key below.
        EndReviveType = new("EndReviveType_DifficultMode", EndReviveType_Default);
        DifficultMode = new("RemoteControlSystem_DifficultMode", DifficultMode_Default);
        UseDiffType = new("RemoteControlSystem_UseDiffType", UseDiffType_Default);
        DynamicDiffEffectLevel = new("RemoteControlSystem_DynamicDiffEffectLevel", DynamicDiffEffectLevel_Default);
        IntersistalEffectLevel = new("RemoteControlSystem_IntersistalEffectLevel", IntersistalEffectLevel_Default);
        BannerOpenLevel = new("RemoteControlSystem_BannerOpenLevel", BannerOpenLevel_Default);
        IOSDisplayPackageInStore = new("RemoteControlSystem_IOSDisplayPackageInStore", IOSDisplayPackageInStore_Default);
        LoseADReviveTime = new("RemoteControlSystem_LoseADReviveTime", LoseADReviveTime_Default);
        LevelUseConfig = new("RemoteControlSystem_LevelUseConfig", LevelUseConfig_Default);
    }

    public override void Destroy()
    {
    }

    /// <summary>
    /// Reports LevelUseConfig alone, so another switch shows in the terminal only once it is added
    /// here. With the default the text is "LevelUseConfig:1" and a line break.
    /// </summary>
    public string GetDebugString() => string.Format(CultureInfo.InvariantCulture, "LevelUseConfig:{0}\n", LevelUseConfig.Value);

    /// <summary>Shows the switches in the testers' terminal.</summary>
    [RegisterCommand(Name = "disrc", Help = "显示RemoteControl")]
    public static void TermaialDisRC() => Terminal.Log("{0}", App.GetSystem<RemoteControlSystem>().GetDebugString());

    /// <summary>
    /// Answers true whatever UseDiffType and DifficultMode hold.
    /// </summary>
    public bool IsDynamicDiffType() => true;
}
