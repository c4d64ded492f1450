namespace PebbleSort.Core;

/// <summary>
/// The root of the running game: the saved models, the systems, and the way into a level and back home.
/// It reads tables, so it must not be touched before the asset package is ready.
/// </summary>
public sealed class App : Singleton<App>
{
    // Instance is set only when this returns, so nothing made here may use it.
    private App()
    {
        var seed = Clock.Now.Millisecond;
        LDebug.Log($"App instantiate. seed:{seed}");
        Chance.Seed(seed);
        SceneElementManager.Instance.Init();
        Clock.TargetFrameRate = 60;
        SystemGroup = new SystemGroup();
        Model = new AppModel();
        CurrencyModel = new AppCurrencyModel();
        LevelModel = new AppLevelModel();
        SceneManager = new SceneManager(Scene.Name);
        LocalUser = new LocalUserData();
        GameStatic = new GameStatic();
        RemoteConfig = new AppRemoteConfig();
        InitSystem();
    }

    public AppModel Model { get; }
    public AppLevelModel LevelModel { get; }
    public AppCurrencyModel CurrencyModel { get; }
    public SceneManager SceneManager { get; }
    public LocalUserData LocalUser { get; }
    public SystemGroup SystemGroup { get; }
    public GameStatic GameStatic { get; }
    public AppRemoteConfig RemoteConfig { get; }

    // The current scene's counters, which rewards fly to. A scene may have none.
    public Node? ManualTrans { get; set; }
    public Node? CoinTrans { get; set; }
    public Node? DiamondTrans { get; set; }
    public Node? MagicTrans { get; set; }

    public bool IsBasicComponentLoaded { get; set; }

    public static T GetSystem<T>() where T : TalSystem => Instance.SystemGroup.GetSystem<T>();

    public void EnterGame(CopiesType copiesType)
    {
        LevelModel.CopiesType = copiesType;
        GameStatic.PlusPlayTime();
        ADMudule.HideBanner();
        SceneManager.FadeTo(SceneManager.InGameScene);
    }

    /// <param name="onHome">Runs when the home scene has faded in.</param>
    public void BackHome(Action? onHome = null)
    {
        ADMudule.HideBanner();
        SceneManager.FadeTo(SceneManager.HomeScene, onHome);
    }

    public void HomeEnterHandle()
    {
        DialogManager.Instance.ClearAllDialog();
        ScriptableResourcesHelper.FreeConfig();
        GC.Collect();
    }

    /// <summary>Calling it through <c>Instance</c> makes the root, which is all it is for.</summary>
    public void InitCreateInstance()
    {
    }

    protected override void OnDispose()
    {
        base.OnDispose();
        UnloadSystem();
        LDebug.Log("App destory.");
    }

    // Each system is initialised as it is registered, so the order matters.
    private void InitSystem()
    {
        SystemGroup.RegisterSystem(new LocalUserSystem());
        SystemGroup.RegisterSystem(new RemoteControlSystem());
        SystemGroup.RegisterSystem(new ADStrategySystem());
        SystemGroup.RegisterSystem(new RatingSystem());
        SystemGroup.RegisterSystem(new UserPurchaseHabitSystem());
        SystemGroup.RegisterSystem(new ManualValueSystem());
        SystemGroup.RegisterSystem(new AnimalSystem());
        SystemGroup.RegisterSystem(new RankingSystem());
        SystemGroup.RegisterSystem(new ShopSystem());
        SystemGroup.RegisterSystem(new ActivitySystem());
    }

    // In the order of registration, so that each system is destroyed before it is removed.
    private void UnloadSystem()
    {
        SystemGroup.UnregisterSystem<LocalUserSystem>();
        SystemGroup.UnregisterSystem<RemoteControlSystem>();
        SystemGroup.UnregisterSystem<ADStrategySystem>();
        SystemGroup.UnregisterSystem<RatingSystem>();
        SystemGroup.UnregisterSystem<UserPurchaseHabitSystem>();
        SystemGroup.UnregisterSystem<ManualValueSystem>();
        SystemGroup.UnregisterSystem<AnimalSystem>();
        SystemGroup.UnregisterSystem<RankingSystem>();
        SystemGroup.UnregisterSystem<ShopSystem>();
        SystemGroup.UnregisterSystem<ActivitySystem>();
    }
}

/// <summary>The place for remote values of the app as a whole; there are none at present.</summary>
public sealed class AppRemoteConfig;

/// <summary>Marks the node of a scene that starts the app; <see cref="BasicCheck"/> does the work.</summary>
public sealed class AppStarter : Component;
