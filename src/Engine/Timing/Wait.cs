namespace PebbleSort.Engine;

/// <summary>
/// What a routine yields to pause. It can also yield null (the next frame), another sequence of steps (run in
/// place), or a <see cref="Routine"/>, <see cref="Tween"/> or <see cref="Task"/> (until that has ended).
/// Waits hold no state and can be shared.
/// </summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new(FramePhase.End);
    public static readonly Wait PhysicsStep = new(FramePhase.Physics);

    private Wait(FramePhase phase, float seconds = 0, bool isReal = false) =>
        (Phase, Length, IsReal) = (phase, seconds, isReal);

    internal FramePhase Phase { get; }
    internal float Length { get; }
    internal bool IsReal { get; }

    public static Wait Seconds(float seconds) => new(FramePhase.Frame, seconds);

    public static Wait RealSeconds(float seconds) => new(FramePhase.Frame, seconds, isReal: true);
}

internal enum FramePhase
{
    Physics,
    Frame,
    End,
}
