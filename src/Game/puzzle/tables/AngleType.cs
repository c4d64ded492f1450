namespace PebbleSort.Puzzle;

/// <summary>A piece's rotation in degrees about the axis towards the viewer, counter-clockwise positive.</summary>
public enum AngleType
{
    Up = 0,
    Right = 270,
    Bottom = 180,
    Left = 90,

    /// <summary>Not an angle: it sends a piece back to where it pointed before its last tap turn.</summary>
    Null = 1000,
}
