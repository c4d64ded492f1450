namespace PebbleSort.Core;

/// <summary>The settings of the product. Addresses are empty until a publisher sets them.</summary>
public sealed class GameConfig : ScriptableSingleton<GameConfig>
{
    public string URLPrivacyPolicy { get; init; } = "";
    public string GooglePlayURL { get; init; } = "";
    public string SupportEmail { get; init; } = "";

    // The product's page, home page and sign-in client id; nothing in the game reads them.
    public string FacebookHomeUrl { get; init; } = "";
    public string HomePage { get; init; } = "";
    public string GoogleClientId { get; init; } = "";
    public string FeedbackSubject { get; init; } = $"{GameStart.ProductName} feedback";
    public string FeedbackBody { get; init; } = "Dear makers,\n";
    public string? BundleVersionCode { get; init; }
    public string DebugUserString { get; init; } = "+ab1";
    public int LevelFixedRewardCoin { get; init; } = 10;
    public int LevelFixedRewardActionPoint { get; init; } = 1;
    public int DailyChallengeFixedRewardCoin { get; init; } = 20;
    public int DailyChallengeFixedActionPoint { get; init; } = 2;
    public int ReviveCoinPrice { get; init; } = 60;
    public int SavingPotMaxCoin { get; init; } = 480;
    public int LevelFixedRewardSavingPotCoin { get; init; } = 30;
    public int StartValidLevel_EndLogic { get; init; } = 5;
    public int ReviveAddTime { get; init; } = 60;
    public string HotUpdateUrl { get; init; } = "http://127.0.0.1:8000";
    public string HotUpdateFallbackUrl { get; init; } = "http://127.0.0.1:8000";
    public string HotUpdateVersion { get; init; } = "v1.0";

    /// <summary>The game ships with its bundles and plays offline; the host mode asks the asset server first.</summary>
    public PlayMode HotUpdatePlayMode { get; init; } = PlayMode.OfflinePlayMode;

    public static string GetVersionInfo() =>
        $"{GameStart.ProductName}\t\n{GameStart.Version}.{Instance.BundleVersionCode}";
}
