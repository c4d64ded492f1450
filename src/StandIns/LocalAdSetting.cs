namespace PebbleSort.StandIns;

/// <summary>How the local advert service behaves. Tests and testers may make it slow or failing.</summary>
public sealed class LocalAdSetting : ScriptableSingleton<LocalAdSetting>
{
    /// <summary>Real seconds that a load takes.</summary>
    public float LoadSeconds { get; init; } = 2;

    /// <summary>Seconds before an interstitial can be closed, and before a rewarded advert gives its reward.</summary>
    public int InterstitialSeconds { get; init; } = 3;

    public int RewardedSeconds { get; init; } = 5;

    public bool FailLoads { get; init; }
    public bool FailDisplay { get; init; }
}
