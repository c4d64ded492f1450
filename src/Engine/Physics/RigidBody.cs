namespace PebbleSort.Engine;

/// <summary>
/// A simple body that moves its node on every physics step: drag slows it, and its velocity carries it along
/// x, y and <see cref="Node.Depth"/>. Bodies do not collide.
/// </summary>
public sealed class RigidBody : Component
{
    public Vector3 Velocity { get; set; }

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

    protected internal override void OnPhysicsStep()
    {
        const float Step = Clock.PhysicsDelta;
        Velocity *= MathF.Max(0, 1 - Drag * Step);
        Position += Velocity * Step;
    }
}
