namespace PebbleSort.UIKit;

/// <summary>Circles its node about a world point for a time, easing onto the circle, then calls back.</summary>
public sealed class CircleMoverNormal : Component
{
    private float _rotateSpeed = 5;
    private float _radius = 200;
    private float _a;
    private float _timer;
    private Action _onCompleted = () => { };

    /// <summary>The world point circled about.</summary>
    public Vector3 Origin { get; set; }

    /// <summary>Radians a second.</summary>
    public float RotateSpeed { get => _rotateSpeed; init => _rotateSpeed = value; }

    public float Radius => _radius;

    /// <summary>Starts circling about a point for some seconds; the callback follows on every frame after that.</summary>
    public void Play(float duration, Vector3 centre, Action? onCompleted)
    {
        (Origin, _timer, _onCompleted) = (centre, duration, onCompleted ?? (() => { }));
        var position = new Vector3(Node.WorldPosition, Node.Depth);
        _radius = Vector3.Distance(position, centre);
        var toWorld = Node.ToWorld;
        var right = new Vector3(toWorld.M11, toWorld.M12, 0);
        right = right == default ? Vector3.UnitX : Vector3.Normalize(right);
        _a = AngleBetween(centre - right, position - centre);
    }

    protected override void OnFrame()
    {
        var delta = Clock.Delta;
        _timer -= delta;
        if (_timer < 0)
        {
            _onCompleted();
            return;
        }

        _a += _rotateSpeed * delta;
        if (_a >= 360)
        {
            _a = 0;
        }

        var goal = Origin + new Vector3(MathF.Cos(_a) * _radius, MathF.Sin(_a) * _radius, 0);
        var position = Vector3.Lerp(new Vector3(Node.WorldPosition, Node.Depth), goal, MathF.Min(1, delta * 10));
        Node.WorldPosition = position.XY();
    }

    /// <summary>The unsigned angle between two directions, in degrees; 0 when either has no length.</summary>
    private static float AngleBetween(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        return lengths < 1e-6f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * 180 / MathF.PI;
    }
}
