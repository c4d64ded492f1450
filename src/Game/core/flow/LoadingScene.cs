/*
 * Holds the player on the loading screen until the one-second wait has run out and
 * ServerTimeManager reports isInit. OnStarted prepares the display, then starts the login at once
 * when online, or hands StartGuestLogin to a dialog when offline. StartGuestLogin also starts the
 * wait, which OnFrame counts down before it leaves for the home scene. The login's answer is not
 * waited for, so BackLoginCompleted is static and works on shared systems only.
 */
namespace PebbleSort.Core;

/// <summary>Starts the login and the game clock, shows a bar for at least a second, and moves on to home.</summary>
public sealed partial class LoadingScene : Component
{
    private readonly float waitDuration = 1;
    private readonly string nextSceneName = SceneManager.HomeScene;
    private Label loadingText = null!;
    private ProgressBar bar = null!;
    private float timer;
    /// <summary>
    /// Tells a wait that has run out from one that has not begun, since timer is at or below zero
    /// in both cases.
    /// </summary>
    private bool _isWaitStarted;

    public bool IsNetworkReachability() => Platform.Device.IsOnline;

    protected override void OnStarted()
    {
        loadingText.Text = LoadingDots.Plain;
        LevelDataConfig.PrepareAB();
        Warmup.Start(typeof(LoadingScene).Assembly, typeof(Scene).Assembly);
        timer = -1;
        bar.Reset(0);
        if (IsNetworkReachability())
        {
            StartGuestLogin();
        }
        else
        {
            var texts = LocalizationManager.Instance;
            DialogManager.Instance.GetDialog<YesNoDialog>()!.Show(
                "Notice", texts.GetTextByTag("yes_no_lose_data"), StartGuestLogin, texts.GetTextByTag("got_it"));
        }
    }

    protected override void OnFrame()
    {
        if (timer > 0)
        {
            timer -= Clock.Delta;
            // With waitDuration at 1, a timer of 0.25 puts the bar at 0.75.
            bar.UpdateProgress(1 - timer / waitDuration);
        }

        if (_isWaitStarted && timer <= 0 && ServerTimeManager.Instance.isInit)
        {
            LoadingCompleted();
            // Stops further frames, so that the fade to home is started once.
            Enabled = false;
        }

        LoadingDots.Step(loadingText);
    }

    private static void OnClockReady()
    {
        SkinSystem.Instance.InitSkinSystem();
        App.GetSystem<ShopSystem>().OnClockReady();
        SigninSystem.Instance.InitSigninData();
        App.GetSystem<RankingSystem>().SetRankRedDot();
    }

    private void StartGuestLogin()
    {
        (timer, _isWaitStarted) = (waitDuration, true);
        var counters = App.Instance.GameStatic;
        if (counters.IsFirstLoginTimeUnset())
        {
            counters.SetFirstLoginTime(DataFormater.NowTimeStamp);
            LDebug.Log("First login in " + Clock.Now.ToString("d", System.Globalization.CultureInfo.InvariantCulture));
        }

        if (counters.IsSecondDay() && !counters.HaveSecondDayLogin.Value)
        {
            counters.HaveSecondDayLogin.Value = true;
        }

        RedDotSystem.Instance.InitRedPointTreeNode();
        App.GetSystem<LocalUserSystem>().GuestLogin(BackLoginCompleted);
        ServerTimeManager.Instance.Init(OnClockReady);
    }

    // The login may answer after the scene has moved on, so this reaches nothing of the scene.
    private static void BackLoginCompleted()
    {
        var users = App.GetSystem<LocalUserSystem>();
        // Set before the event goes out, so that handlers of RankReady already find it true.
        users.IsInit = true;
        EventDispatcher.instance.DispatchEvent(AppEventType.RankReady);
        LDebug.Log("GuestLogin completed");
        users.FetchIpInfo(() =>
        {
            users.Service.UpdateUserLocationByIp(App.Instance.LocalUser.User);
            // RankReady goes out a second time here, once the location has been updated; IsInitIp
            // turns true only after that.
            EventDispatcher.instance.DispatchEvent(AppEventType.RankReady);
            LDebug.Log(" Fetch ip completed");
            users.IsInitIp = true;
        });
        users.FetchGameConfig(() => LDebug.Log("FetchGameConfig  completed"));
        App.Instance.CurrencyModel.ResetCoinNumberByServer();
    }

    private void LoadingCompleted()
    {
        StaticModule.GameFlow_LoadingCompleted();
        SceneManager.FadeTo(nextSceneName);
    }
}
