namespace PebbleSort.UIKit;

/// <summary>How a two-decimal counter steps at one speed.</summary>
public sealed class FloatDisplaySpeed
{
    public DisplaySpeedType Type { get; init; }

    /// <summary>The longest a count may take before it jumps to its end.</summary>
    public float Duration { get; init; }

    public float Step { get; init; }

    /// <summary>The wait after each step.</summary>
    public float StepDuration { get; init; }
}
