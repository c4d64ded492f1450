namespace PebbleSort.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger, or the mouse while its left button is down. Positions are screen pixels, y up.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);
