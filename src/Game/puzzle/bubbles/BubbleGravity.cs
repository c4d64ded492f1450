/*
 * Steers a bubble by adding the core's constant pull to its body's velocity.
 */
namespace PebbleSort.Puzzle;

/// <summary>Pulls its bubble towards the core on every physics step.</summary>
public sealed class BubbleGravity : Component
{
    public BubbleGravityModel Model { get; } = new();

    public RigidBody Body { get; set; } = null!;

    protected override void OnPhysicsStep()
    {
        var core = GravitationalCore.Instance;
        Model.Velocity = Body.Velocity;
        var towards = core.Position - Body.Position;
        // At the core itself there is no direction, and normalizing a zero vector would give NaN.
        if (towards != Vector3.Zero)
        {
            Model.Velocity += Vector3.Normalize(towards) * core.Gravity * Clock.PhysicsDelta;
        }

        Body.Velocity = Model.Velocity;
    }
}
