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

    private static string Or(string value, string standIn) => string.IsNullOrWhiteSpace(value) ? standIn : value;
}
