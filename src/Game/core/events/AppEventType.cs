/*
 * Names app events; EventDispatcher uses a member's name as the key, not its number.
 */
namespace PebbleSort.Core;

public enum AppEventType
{
    EventInfo = 1,
    TabClickChange = 2,
    RankReady = 3,
    FirstCharge = 4,
    DayOver = 5,
    GetSkin = 6,
    GetMap = 7,
}

public static class EventDef
{
    public const string DefaultPackageInitSuccess = "DefaultPackageInitSuccess";
}
