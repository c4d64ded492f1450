namespace PebbleSort.Net;

/// <summary>The network constants, fixed at start.</summary>
public static class Configs
{
    /// <summary>Where requests go while no game server is set; a stand-in answers there.</summary>
    public const string StandInApiHost = "standin://game-server/";

    public const string StandInIpInfoUrl1 = "standin://ip-info-1/json";
    public const string StandInIpInfoUrl2 = "standin://ip-info-2/json";

    public const int gameId = 135;

    public static string apiHost => Or(NetworkSetting.Instance.ApiHost, StandInApiHost);

    public static string ipInfoUrl1 => Or(NetworkSetting.Instance.IpInfoUrl1, StandInIpInfoUrl1);

    public static string ipInfoUrl2 => Or(NetworkSetting.Instance.IpInfoUrl2, StandInIpInfoUrl2);

    /// <summary>The word-definition service; nothing in the game looks a word up.</summary>
    public static string wordExplainHost => NetworkSetting.Instance.WordExplainHost;

    public static string wordExplainHost2 => NetworkSetting.Instance.WordExplainHost2;

    // The product's links and ids. Nothing in the game reads them; they stand with the settings they come from.
    public static string facebookHomeUrl => GameConfig.Instance.FacebookHomeUrl;

    public static string homePage => GameConfig.Instance.HomePage;

    public static string publishUrl => GameConfig.Instance.GooglePlayURL;

    public static string supportEmail => GameConfig.Instance.SupportEmail;

    public static string googleClientId => GameConfig.Instance.GoogleClientId;

    public static string appsFlyerKey => PebbleSort.Services.ServiceAccountSetting.Instance.AppsFlyerDevKey;

    // The advert units by network and platform. The game shows adverts through one advert layer, whose units these are.
    public static Dictionary<string, string> admob_android => AdUnits(withAppId: true);

    public static Dictionary<string, string> admob_ios => AdUnits(withAppId: true);

    public static Dictionary<string, string> FBAN_android => AdUnits(withAppId: true);

    public static Dictionary<string, string> FBAN_ios => AdUnits(withAppId: true);

    public static Dictionary<string, string> MoPub_android => AdUnits(withAppId: false);

    public static Dictionary<string, string> MoPub_ios => AdUnits(withAppId: false);

    private static Dictionary<string, string> AdUnits(bool withAppId)
    {
        var account = PebbleSort.Services.ServiceAccountSetting.Instance;
        var units = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["banner_unit_id"] = account.BannerUnitId,
            ["insertitial_unit_id"] = account.InterstitialUnitId,
            ["rewarded_unit_id"] = account.RewardedUnitId,
        };
        if (withAppId)
        {
            units["appId"] = "";
        }

        return units;
    }

    private static string Or(string value, string standIn) => string.IsNullOrWhiteSpace(value) ? standIn : value;
}
