using System.Collections;

namespace PebbleSort.Meta;

/// <summary>
/// Shows a granted reward: a burst of icons leaps out of the pressed button and flies to the matching counter.
/// Flights may overlap: each keeps its own icons and callback, and the touch cover stays up until the last lands.
/// </summary>
public sealed class CoinFlyAnim : ComponentSingleton<CoinFlyAnim>
{
    public const string CoinFlyObjID = "CoinFlyObject";
    public const string ManuaFlyObjID = "ManuaFlyObject";
    public const string DiamondFlyObjID = "DiamondFlyObject";
    public const string MagicStickFlyObjID = "MagicStickFlyObject";

    /// <summary>A world flight carries at most this many icons, whatever the count.</summary>
    public const int MaxIcons = 20;

    private const float PauseBeforeFlight = 0.3f;
    private const float SingleGrowSeconds = 0.3f;
    private const float SingleHoldSeconds = 0.6f;

    private readonly List<(string PoolId, Node Icon)> _inAir = [];
    private int _flightsRunning;

    public float _flyDuration { get; init; } = 0.5f;
    public float _blastRange { get; init; } = 100;
    public float _blastDuration { get; init; } = 0.5f;

    /// <summary>The screen-space layer that the icons fly in.</summary>
    public Node? _iconParent { get; init; }

    /// <summary>Stops touches while icons fly.</summary>
    public Node? _mask { get; init; }

    /// <summary>The icons of the single-icon flight: energy, action points and gold bricks.</summary>
    public Func<IHasNode>? _manualIcon { get; init; }
    public Func<IHasNode>? _actionPointIcon { get; init; }
    public Func<IHasNode>? _goldBrickIcon { get; init; }

    public List<RewardData>? rewardList { get; private set; }
    public int curReward { get; private set; }
    public Vector2 formPoint { get; private set; }
    public Action? onCompleted { get; private set; }
    public List<Node> _flyCoinTransforms { get; private set; } = [];
    public Vector2 _flyTo { get; private set; }
    public Action? _onCompleted { get; private set; }

    /// <summary>Whether any icons are in the air.</summary>
    public bool IsFlying => _flightsRunning > 0;

    public static AnimIconType GetIconType(int goodsId) => (GoodType)goodsId switch
    {
        GoodType.Manual => AnimIconType.Manual,
        GoodType.MagicStick => AnimIconType.MagicStick,
        _ => AnimIconType.Coin,
    };

    public static string PoolIdOf(AnimIconType type) => type switch
    {
        AnimIconType.Manual => ManuaFlyObjID,
        AnimIconType.Diamond => DiamondFlyObjID,
        AnimIconType.MagicStick => MagicStickFlyObjID,
        _ => CoinFlyObjID,
    };

    /// <summary>The icon templates behind the pool ids, for the persistent pools.</summary>
    public static IEnumerable<ObjectPoolInfo> PoolInfos() =>
    [
        new(CoinFlyObjID, () => FlyingIcon("home/coin"), MaxIcons),
        new(ManuaFlyObjID, () => FlyingIcon("home/energy"), 5),
        new(DiamondFlyObjID, () => FlyingIcon("home/diamond"), 0),
        new(MagicStickFlyObjID, () => FlyingIcon("home/magic"), 5),
    ];

    /// <summary>The counter that an icon type flies to in the current scene, if the scene has one.</summary>
    public static Node? TargetOf(AnimIconType type)
    {
        var app = App.Instance;
        return type switch
        {
            AnimIconType.Manual => app.ManualTrans,
            AnimIconType.Diamond => app.DiamondTrans,
            AnimIconType.MagicStick => app.MagicTrans,
            _ => app.CoinTrans,
        };
    }

    /// <summary>The layer for a scene: the icons and, under them, the cover that holds touches back.</summary>
    public static Canvas Build()
    {
        var mask = new Image { Color = Color.Clear, BlocksPointer = true }.OnNode("Mask").Fill();
        mask.Node.Active = false;
        var icons = new Node("Icons").Fill();
        return Canvas.Of("CoinFlyAnim", SortOrder.CoinFly, mask, icons)
            .With(new CoinFlyAnim
            {
                _iconParent = icons,
                _mask = mask.Node,
                _manualIcon = () => SingleIcon("home/energy"),
                _actionPointIcon = () => SingleIcon("home/diamond"),
                _goldBrickIcon = () => SingleIcon("home/coin"),
            });
    }

    /// <summary>Flies each reward in turn, then calls back. A reward of count 0 ends the play there.</summary>
    public void Play(List<RewardData>? rewards, Vector2 fromPoint, Action? completed)
    {
        if (rewards is not { Count: > 0 })
        {
            return;
        }

        (rewardList, curReward, formPoint, onCompleted) = (rewards, 0, fromPoint, completed);

        // Every counter of the list keeps its old value until its own icons land, also those that fly later.
        foreach (var reward in rewards.TakeWhile(static reward => reward.Count > 0))
        {
            CounterOf(GetIconType(reward.GoodsID))?.AwaitArrivals(Math.Min(reward.Count, MaxIcons));
        }

        PlayFrom(rewards, 0, fromPoint, completed);
    }

    public void Play(int num, Vector2 fromPoint, AnimIconType iconType, Action? completed) =>
        Play(num, fromPoint, Vector2.Zero, iconType, completed);

    /// <param name="toPoint">A world point; zero means the icon type's counter.</param>
    public void Play(int num, Vector2 fromPoint, Vector2 toPoint, AnimIconType iconType, Action? completed) =>
        Play(num, fromPoint, toPoint, iconType, completed, isHeld: false);

    /// <summary>
    /// The number display of the counter that an icon type flies to, which counts the icons in as they land;
    /// none when the scene has no such counter.
    /// </summary>
    public static IntNumberDisplayer? CounterOf(AnimIconType type) =>
        TargetOf(type) is { IsDestroyed: false } target ? target.Parent?.GetBelow<IntNumberDisplayer>() : null;

    private void Play(int num, Vector2 fromPoint, Vector2 toPoint, AnimIconType iconType, Action? completed, bool isHeld)
    {
        if (num <= 0)
        {
            return;
        }

        Vector2 target;
        if (toPoint != Vector2.Zero)
        {
            target = toPoint;
        }
        else if (TargetOf(iconType) is { IsDestroyed: false } counterIcon)
        {
            target = counterIcon.WorldPosition;
        }
        else
        {
            // A scene without that counter: nothing to fly to, but the caller still goes on.
            completed?.Invoke();
            return;
        }

        num = Math.Min(num, MaxIcons);
        var counter = toPoint == Vector2.Zero ? CounterOf(iconType) : null;
        if (!isHeld)
        {
            counter?.AwaitArrivals(num);
        }

        var camera = UICamera.Instance.Camera;
        Fly(num, camera.WorldToScreen(fromPoint), camera.WorldToScreen(target), completed, iconType, counter);
    }

    /// <summary>The common flight between two screen points.</summary>
    public void Play(int num, Vector2 fromScreen, Vector2 toScreen, Action? completed, AnimIconType iconType) =>
        Fly(num, fromScreen, toScreen, completed, iconType, counter: null);

    /// <param name="counter">The counter that waits for these icons, if any: it moves on as each one lands.</param>
    private void Fly(int num, Vector2 fromScreen, Vector2 toScreen, Action? completed, AnimIconType iconType, IntNumberDisplayer? counter)
    {
        if (num <= 0)
        {
            return;
        }

        if (_iconParent is not { IsDestroyed: false } parent || !IsRunning)
        {
            Land(counter, num);
            completed?.Invoke();
            return;
        }

        AudioClipHelper.Instance.PlaySound(AudioClipEnum.GetCoin, AudioClipHelper.EffectSeconds, 1);
        _onCompleted = completed;
        var poolId = PoolIdOf(iconType);
        var icons = new List<Node>(num);
        for (var i = 0; i < num; i++)
        {
            // The flight itself returns its icons when the last has landed: a return on a timer would take the
            // later icons of a long flight out of the air, or the icons of the next flight that reused them.
            if (PoolManager.Instance.CreateObject(poolId) is not { } icon)
            {
                break;
            }

            icon.MoveUnder(parent);
            (icon.Angle, icon.Scale) = (0, Vector2.One);
            icons.Add(icon);
            _inAir.Add((poolId, icon));
        }

        var camera = UICamera.Instance.Camera;
        var from = parent.ToLocal(camera.ScreenToWorld(fromScreen));
        _flyTo = parent.ToLocal(camera.ScreenToWorld(toScreen));
        foreach (var icon in icons)
        {
            icon.LocalPosition = from;
        }

        _flyCoinTransforms = icons;
        Run(Flight(poolId, icons, num, _flyTo, counter, completed));
    }

    /// <summary>
    /// Shows one big icon at a world point: it grows from a fifth of its size to one and a half, holds a moment
    /// and then flies to the icon type's counter (or to <paramref name="toPoint"/> when that is not zero).
    /// Only energy, action points and gold bricks have an icon of their own; other types fly nothing.
    /// </summary>
    public void PlaySingle(AnimIconType iconType, Vector2 fromPoint, Vector2 toPoint, Action? completed)
    {
        var template = iconType switch
        {
            AnimIconType.Manual => _manualIcon,
            AnimIconType.Diamond => _actionPointIcon,
            AnimIconType.GoldBrick => _goldBrickIcon,
            _ => null,
        };
        var target = toPoint != Vector2.Zero ? toPoint : TargetOf(iconType) is { IsDestroyed: false } counter ? counter.WorldPosition : (Vector2?)null;
        if (template is null || target is null || _iconParent is not { IsDestroyed: false } parent || !IsRunning)
        {
            completed?.Invoke();
            return;
        }

        var icon = template().Node;
        parent.Add(icon);
        (icon.LocalPosition, icon.Scale) = (parent.ToLocal(fromPoint), new Vector2(0.2f));
        Run(SingleFlight(icon, parent.ToLocal(target.Value), completed));
    }

    /// <summary>Puts the touch cover up or takes it down; it stays up while icons fly.</summary>
    public void SetMaskActive(bool active) => _mask?.Active = active || IsFlying;

    private IEnumerator SingleFlight(Node icon, Vector2 flyTo, Action? completed)
    {
        _flightsRunning++;
        _mask?.Active = true;
        new Sequence(icon)
            .Then(icon.Animate(() => icon.Scale, value => icon.Scale = value, new Vector2(1.5f), SingleGrowSeconds).Eased(Ease.OutBack))
            .Pause(SingleHoldSeconds)
            .Then(MoveLocal(icon, flyTo, _flyDuration));
        yield return Wait.Seconds(SingleGrowSeconds + SingleHoldSeconds + _flyDuration);
        icon.Destroy();
        Landed(completed);
    }

    private void Landed(Action? completed)
    {
        if (--_flightsRunning <= 0)
        {
            _flightsRunning = 0;
            _mask?.Active = false;
        }

        completed?.Invoke();
    }

    private IEnumerator Flight(string poolId, List<Node> icons, int num, Vector2 flyTo, IntNumberDisplayer? counter, Action? completed)
    {
        _flightsRunning++;
        _mask?.Active = true;
        var landed = 0;
        yield return Wait.Seconds(0.1f);
        foreach (var icon in icons)
        {
            var burst = icon.LocalPosition + new Vector2(
                Chance.Between(-_blastRange, _blastRange), Chance.Between(-_blastRange, _blastRange));
            new Sequence(icon)
                .Then(MoveLocal(icon, burst, _blastDuration).Eased(Ease.OutCirc))
                .Pause(PauseBeforeFlight)
                .Then(MoveLocal(icon, flyTo, _flyDuration))
                .Call(() =>
                {
                    landed++;
                    counter?.Arrive();
                });
            yield return Wait.Seconds(0.01f);
        }

        yield return Wait.Seconds(_flyDuration + PauseBeforeFlight + _blastDuration);

        // Icons that the pool could not give, or that land in this very frame, still count.
        Land(counter, num - landed);
        var root = PoolManager.Instance.GetRootTransform(poolId);
        foreach (var icon in icons)
        {
            _inAir.Remove((poolId, icon));
            Return(poolId, icon, root);
        }

        icons.Clear();
        Landed(completed);
    }

    private static void Land(IntNumberDisplayer? counter, int icons)
    {
        for (var i = 0; i < icons; i++)
        {
            counter?.Arrive();
        }
    }

    private static void Return(string poolId, Node icon, Node? root)
    {
        icon.StopTweens();
        if (root is { IsDestroyed: false } && !icon.IsDestroyed)
        {
            icon.MoveUnder(root);
            PoolManager.Instance.FreeObject(poolId, icon);
        }
    }

    // A layer hidden mid-flight ends its flights: their icons go back to the pool, the counters show their values,
    // and the cover must not stay up when the layer shows again.
    protected override void OnDisabled()
    {
        _flightsRunning = 0;
        _mask?.Active = false;
        if (PoolManager.IsInited)
        {
            foreach (var (poolId, icon) in _inAir)
            {
                Return(poolId, icon, PoolManager.Instance.GetRootTransform(poolId));
            }
        }

        _inAir.Clear();
        foreach (var type in Enum.GetValues<AnimIconType>())
        {
            CounterOf(type)?.EndArrivals();
        }
    }

    private void PlayFrom(List<RewardData> rewards, int index, Vector2 fromPoint, Action? completed)
    {
        curReward = index;
        var reward = rewards[index];
        Play(reward.Count, fromPoint, Vector2.Zero, GetIconType(reward.GoodsID), () =>
        {
            if (index + 1 < rewards.Count)
            {
                PlayFrom(rewards, index + 1, fromPoint, completed);
            }
            else
            {
                completed?.Invoke();
            }
        }, isHeld: true);
    }

    private static Tween MoveLocal(Node icon, Vector2 to, float seconds) =>
        icon.Animate(() => icon.LocalPosition, value => icon.LocalPosition = value, to, seconds);

    private static Image FlyingIcon(string sprite) => Theme.Icon(sprite, 84).Named("FlyIcon");

    private static Image SingleIcon(string sprite) => Theme.Icon(sprite, 96).Named("SingleFlyIcon");
}
