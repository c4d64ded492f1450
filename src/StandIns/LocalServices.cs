namespace PebbleSort.StandIns;

/// <summary>Local stand-ins for every outside service, so that the game works with no account and no network.</summary>
public static class LocalServices
{
    /// <summary>Makes the game's templates known and provides the stand-ins. A host may then replace any of them.</summary>
    /// <exception cref="StartupException">settings.json is malformed.</exception>
    public static void Install()
    {
        GameStart.Register(typeof(LocalServices).Assembly);

        var firebase = new LocalFirebase();
        Platform.Provide<IFirebaseService>(firebase);
        Platform.Provide<IRemoteConfigService>(firebase);
        Platform.Provide<IMessagingService>(firebase);
        Platform.Provide<IByteBrewService>(new LocalByteBrew());
        Platform.Provide<IGameAnalyticsService>(new LocalGameAnalytics());
        Platform.Provide<IFacebookService>(new LocalFacebook());
        Platform.Provide<IAppsFlyerService>(new LocalAppsFlyer());
        Platform.Provide<IAdMediation>(new LocalAdMediation());
        Platform.Provide<IStoreService>(new LocalStore());
        Platform.Provide<INotificationService>(new LocalNotifications());
        Platform.Provide<IHaptics>(new LocalHaptics());
        Platform.Provide<IShareSheet>(new LocalShareSheet());
        Platform.Provide<IDeviceInfoPlugin>(new LocalDeviceInfo());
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
