using PebbleSort.StandIns;

namespace PebbleSort.Tests.Services;

/// <summary>What the stand-ins were handed, read back from their files in the data folder.</summary>
internal static class ServiceRecords
{
    public static readonly string[] Analytics = ["firebase", "bytebrew", "gameanalytics", "facebook", "appsflyer"];

    public static string[] Lines(string service) => new ServiceLog(service).Lines();

    public static int Count(string service, string line) => Lines(service).Count(l => l == line);

    public static LocalAdMediation Ads => (LocalAdMediation)Platform.Get<IAdMediation>();

    public static LocalStore Store => (LocalStore)Platform.Get<IStoreService>();
}
