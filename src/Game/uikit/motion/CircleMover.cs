namespace PebbleSort.UIKit;

/// <summary>Circles its node about another node, on their shared parent's plane.</summary>
public sealed class CircleMover : Component
{
    private float _rotateSpeed = 1;
    private float _radius = 200;
    private Node? _origin;
    private float _a;

    /// <summary>Radians a second.</summary>
    public float RotateSpeed { get => _rotateSpeed; init => _rotateSpeed = value; }

    public float Radius { get => _radius; init => _radius = value; }

    /// <summary>The node circled about.</summary>
    public Node? Origin { get => _origin; init => _origin = value; }

    protected override void OnFrame()
    {
        _a += _rotateSpeed * Clock.Delta;
        if (_a >= 360)
        {
            _a = 0;
        }

        if (_origin is not null)
        {
            Node.Position = _origin.Position + new Vector2(MathF.Cos(_a), MathF.Sin(_a)) * _radius;
        }
    }
}
