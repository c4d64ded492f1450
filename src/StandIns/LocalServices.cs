namespace PebbleSort.StandIns;

/// <summary>Local stand-ins for every outside service, so that the game works with no account and no network.</summary>
public static class LocalServices
{
    /// <summary>Makes the game's templates known and provides the stand-ins. A host may then replace any of them.</summary>
    /// <exception cref="StartupException">settings.json is malformed.</exception>
    public static void Install()
    {
        GameStart.Register(typeof(LocalServices).Assembly);
        InstallServers();
    }

    // A server whose address the settings leave empty is played inside the process.
    private static void InstallServers()
    {
        var network = NetworkSetting.Instance;
        if (string.IsNullOrWhiteSpace(network.ApiHost))
        {
            if (AES.key.Length == 0)
            {
                AES.key = StandInGameServer.MakeKey();
            }

            Web.Route(Configs.StandInApiHost, new StandInGameServer(Platform.DataFolder));
        }

        if (string.IsNullOrWhiteSpace(network.IpInfoUrl1))
        {
            Web.Route(Configs.StandInIpInfoUrl1, new StandInIpService(isFirst: true));
        }

        if (string.IsNullOrWhiteSpace(network.IpInfoUrl2))
        {
            Web.Route(Configs.StandInIpInfoUrl2, new StandInIpService(isFirst: false));
        }
    }
}
