namespace PebbleSort.Services;

/// <summary>The accounts of the outside services: keys and unit ids. settings.json or the environment may replace them.</summary>
public sealed class ServiceAccountSetting : ScriptableSingleton<ServiceAccountSetting>
{
    public string MaxSdkKey { get; init; } = "";
    public string InterstitialUnitId { get; init; } = "";
    public string RewardedUnitId { get; init; } = "";
    public string BannerUnitId { get; init; } = "";
    public string AppOpenUnitId { get; init; } = "";
    public string AppsFlyerDevKey { get; init; } = "";
    public string AppsFlyerInviteTemplateId { get; init; } = "";
    public string PackageName { get; init; } = "";
}
