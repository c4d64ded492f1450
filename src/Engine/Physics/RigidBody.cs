namespace PebbleSort.Engine;

/// <summary>
/// A simple body that moves its node on every physics step: forces give it acceleration, drag slows it, and
/// its velocity carries it along x, y and <see cref="Node.Depth"/>. Bodies do not collide.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 _force;

    public Vector3 Velocity { get; set; }

    public float Mass { get; set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value)); } = 1;

    /// <summary>The share of its velocity that the body loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Where the node is, with its depth as the third coordinate.</summary>
    public Vector3 Position
    {
        get => new(Node.WorldPosition, Node.Depth);
        set
        {
            Node.WorldPosition = new Vector2(value.X, value.Y);
            Node.Depth = value.Z;
        }
    }

    /// <summary>Pushes the body during the next physics step.</summary>
    public void AddForce(Vector3 force) => _force += force;

    /// <summary>Changes the velocity at once, whatever the mass.</summary>
    public void AddVelocity(Vector3 change) => Velocity += change;

    protected internal override void OnPhysicsStep()
    {
        const float Step = Clock.PhysicsDelta;
        Velocity += _force / Mass * Step;
        Velocity *= MathF.Max(0, 1 - Drag * Step);
        _force = default;
        Position += Velocity * Step;
    }
}
