namespace PebbleSort.Engine;

/// <summary>The game's screen, in pixels from the lower left. The window shows it letterboxed at any size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float PixelsPerUnit = 100;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(0, 0, Width, Height);

    private static readonly PerRun<Rect> Safe = new(() => Bounds);

    /// <summary>The part that no notch or system bar covers; in a window, all of it.</summary>
    public static Rect SafeArea { get => Safe.Value; set => Safe.Value = value; }
}
