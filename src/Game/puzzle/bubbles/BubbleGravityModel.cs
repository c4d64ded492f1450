/*
 * Holds the velocity that BubbleGravity works out in each step.
 */
namespace PebbleSort.Puzzle;

public sealed class BubbleGravityModel
{
    public Vector3 Velocity { get; set; }
}
