/*
 * Builds the host node with the cameras, time, network, pool and audio managers and the shared
 * overlays, and marks it persistent once it starts. BasicCheck adds it to a scene when the app
 * does not yet report it as loaded. It also saves the preferences whenever focus is lost.
 */
using Tallow.Time;

namespace PebbleSort.Core;

/// <summary>The root of the persistent host: everything that must outlive a scene load lives below it.</summary>
public sealed class BasicComponent : Component
{
    protected override void OnStarted()
    {
        Node.IsPersistent = true;
        // BasicCheck reads this flag, so later scenes do not build a second host.
        App.Instance.IsBasicComponentLoaded = true;
        Platform.Device.KeepAwake = true;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            // A mobile system may end an app in the background without further notice, so the save
            // cannot wait for a normal exit.
            CPlayerPrefs.Save();
        }
    }

    /// <summary>
    /// The name must match BasicCheck.BasicComponentPath, whose default is the same string.
    /// </summary>
    [Template("BasicComponent")]
    private static Node Build() => new Node(
        "BasicComponent",
        UICamera.Build(),
        new Node("Time")
            .With(new JobManager())
            .With(new TimerMgr())
            .With(new TimeManager())
            .With(new ServerTimeManager())
            .With(new OfflineTimeManager()),
        new Node("Net").With(new HttpNetworkManager()),
        new PoolManager { PoolInfos = Pools() }.OnNode("PoolManager"),
        new Node("Audio").With(new AudioManager()).With(AudioClipHelper.Create()),
        new Node(
            "UtilsManager",
            new DialogManager().OnNode("DialogManager"),
            WaitingMask.Build(),
            TransitionManager.Build(),
            GuideManager.Build(),
            CopperKettle.TerminalHost.Build(),
            Tallow.Debug.DebugConsoleControl.Build(),
            Tallow.Debug.LogConsole.Build(),
            Tallow.Debug.FpsHud.Build()))
        .With(new BasicComponent())
        .With(new SaveNotice());

    // The sparkles are made only when first asked for.
    private static List<ObjectPoolInfo> Pools() =>
    [
        SoundPoint.PoolInfo(),
        .. CoinFlyAnim.PoolInfos(),
        .. RewardEffect.PoolInfos(),
        new(GlobalEffect.GoldPoint, () => Sparkle(GlobalEffect.GoldPoint, 72), 0),
        new(GlobalEffect.GoldButton, () => Sparkle(GlobalEffect.GoldButton, 110), 0),
        new(GlobalEffect.TipClickIn, () => Sparkle(GlobalEffect.TipClickIn, 90), 0),
    ];

    /// <summary>
    /// The sparkles share one star picture and differ in name and size, such as 72 for GoldPoint
    /// and 110 for GoldButton. Each node is named after its pool.
    /// </summary>
    private static Image Sparkle(string name, float size) =>
        Theme.Icon("puzzle/star", size).Named(name);
}
