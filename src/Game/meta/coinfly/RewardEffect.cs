namespace PebbleSort.Meta;

/// <summary>What a <see cref="RewardEffect"/> throws about.</summary>
public enum RewardType
{
    Coin = 0,
    Cash = 1,
    Gem = 2,
}

/// <summary>
/// A burst of spinning coins that spill out of a point one after another and curve in to a target.
/// Each coin first swings out towards its own point inside a sphere around the source, then homes in,
/// speeding up as it goes. Works in the layer of its own node.
/// </summary>
public sealed class RewardEffect : Component
{
    public const string CoinEffectObjID = "CoinEffectObject";
    public const string CashEffectObjID = "CashEffectObject";
    public const string GemEffectObjID = "GemEffectObject";

    private readonly List<Flyer> _flyers = [];
    private Vector3 _source;
    private Vector3 _target;
    private int _count;
    private int _toSpawn;
    private float _spawnClock;
    private bool _arrived;
    private Action<int>? _onFinish;

    public RewardType RewardType { get; init; }
    public float generateTime { get; init; } = 1;
    public float explosionRadius { get; init; } = 100;
    public float moveSpeed { get; init; } = 2000;
    public float rotateSpeed { get; init; } = 3;

    /// <summary>Whether coins are still to come or in the air.</summary>
    public bool IsPlaying => _toSpawn > 0 || _flyers.Count > 0;

    public static string PoolIdOf(RewardType type) => type switch
    {
        RewardType.Cash => CashEffectObjID,
        RewardType.Gem => GemEffectObjID,
        _ => CoinEffectObjID,
    };

    /// <summary>The pieces behind the pool ids, for the persistent pools.</summary>
    public static IEnumerable<ObjectPoolInfo> PoolInfos() =>
    [
        new(CoinEffectObjID, () => Piece("home/coin"), 0),
        new(CashEffectObjID, () => Piece("home/cash"), 0),
        new(GemEffectObjID, () => Piece("home/diamond"), 0),
    ];

    /// <summary>
    /// Throws <paramref name="count"/> pieces from one world point to another. The first to land calls
    /// <paramref name="onFinish"/> with 0, and with 1 once all have landed. A new play replaces a running one.
    /// </summary>
    public void Play(Vector2 source, Vector2 target, int count, Action<int>? onFinish)
    {
        LDebug.Log("RewardEffect", "播放特效 Play count=" + count.Text());
        FreeAll();
        _source = new Vector3(Node.ToLocal(source), 0);
        _target = new Vector3(Node.ToLocal(target), 0);
        _count = Math.Max(0, count);
        (_toSpawn, _spawnClock, _arrived, _onFinish) = (_count, 0, false, onFinish);
        if (_toSpawn == 0)
        {
            Finish();
        }
    }

    /// <summary>Two hundred coins from the middle of the screen to this effect's own place.</summary>
    public void TestPlay()
    {
        var middle = UICamera.Instance.Camera.ScreenToWorld(new Vector2(540, 960));
        Play(middle, Node.WorldPosition, 200, null);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        var delta = Clock.Delta;
        Spawn(delta);
        for (var i = _flyers.Count - 1; i >= 0; i--)
        {
            if (Move(_flyers[i], delta))
            {
                Land(i);
            }
        }

        if (_toSpawn == 0 && _flyers.Count == 0)
        {
            Finish();
        }
    }

    protected override void OnDisabled() => FreeAll();

    // One piece each time another share of the spawning time has gone by.
    private void Spawn(float delta)
    {
        if (_toSpawn == 0)
        {
            return;
        }

        _spawnClock += delta;
        var interval = generateTime / _count;
        while (_toSpawn > 0 && _spawnClock >= interval)
        {
            _spawnClock -= interval;
            _toSpawn--;
            if (PoolManager.Instance.CreateObject(PoolIdOf(RewardType)) is not { } piece)
            {
                continue;
            }

            piece.MoveUnder(Node);
            var distance = Vector3.Distance(_source, _target);
            var spin = 360 * rotateSpeed;
            var flyer = new Flyer(piece)
            {
                Offset = InsideSphere() * (distance * explosionRadius / 100),
                Rotation = new Vector3(Chance.Between(0f, 360), Chance.Between(0f, 360), Chance.Between(0f, 360)),
                Spin = new Vector3(Chance.Between(-spin, spin), Chance.Between(-spin, spin), Chance.Between(-spin, spin)),
            };
            Place(flyer, _source);
            _flyers.Add(flyer);
        }
    }

    // Returns true once the piece has reached the target.
    private bool Move(Flyer flyer, float delta)
    {
        var distance = Vector3.Distance(_source, _target);
        flyer.Progress = distance <= 0
            ? 1
            : flyer.Progress + float.Lerp(0.1f, 1, flyer.Progress) * moveSpeed / distance * delta;
        flyer.Rotation += flyer.Spin * delta;
        var swing = Vector3.Lerp(_source, _source + flyer.Offset, Math.Clamp(5 * flyer.Progress, 0, 1));
        Place(flyer, Vector3.Lerp(swing, _target, Math.Clamp(flyer.Progress, 0, 1)));
        return flyer.Progress >= 1;
    }

    private void Land(int index)
    {
        var flyer = _flyers[index];
        _flyers.RemoveAt(index);
        Free(flyer.Piece);
        if (!_arrived)
        {
            _arrived = true;
            _onFinish?.Invoke(0);
        }
    }

    private void Finish()
    {
        var onFinish = _onFinish;
        _onFinish = null;
        if (onFinish is null)
        {
            LDebug.Log("RewardEffect", "onFinish onFinish onFinish == null");
            return;
        }

        onFinish(1);
    }

    private void FreeAll()
    {
        foreach (var flyer in _flyers)
        {
            Free(flyer.Piece);
        }

        _flyers.Clear();
        _toSpawn = 0;
    }

    private void Free(Node piece)
    {
        var id = PoolIdOf(RewardType);
        if (!piece.IsDestroyed && PoolManager.Instance.GetRootTransform(id) is { IsDestroyed: false } root)
        {
            piece.MoveUnder(root);
        }

        PoolManager.Instance.FreeObject(id, piece);
    }

    private static void Place(Flyer flyer, Vector3 at)
    {
        var piece = flyer.Piece;
        piece.LocalPosition = new Vector2(at.X, at.Y);
        piece.Depth = at.Z;
        piece.Tilt = new Vector2(flyer.Rotation.X % 360, flyer.Rotation.Y % 360);
        piece.Angle = flyer.Rotation.Z % 360;
    }

    // A point drawn evenly from the ball of radius 1.
    private static Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Chance.Between(-1f, 1), Chance.Between(-1f, 1), Chance.Between(-1f, 1));
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }

    private static Image Piece(string sprite) => Theme.Icon(sprite, 72).Named("RewardPiece");

    private sealed class Flyer(Node piece)
    {
        public Node Piece { get; } = piece;
        public float Progress { get; set; }
        public Vector3 Offset { get; init; }
        public Vector3 Rotation { get; set; }
        public Vector3 Spin { get; init; }
    }
}
