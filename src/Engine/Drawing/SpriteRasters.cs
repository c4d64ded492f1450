namespace PebbleSort.Engine;

/// <summary>The rasters of one sprite. Level 0 is its own size in the window; each level up doubles that.</summary>
internal sealed class SpriteRasters
{
    public const int MinLevel = -3;
    public const int MaxLevel = 2;

    private readonly Slot[] _slots = new Slot[MaxLevel - MinLevel + 1];

    public ref Slot this[int level] => ref _slots[level - MinLevel];

    /// <summary>A raster may be shown from 0.6 to 1.2 times its size before it looks jagged or soft.</summary>
    public static int LevelFor(float scale) =>
        scale is > 0.6f and <= 1.2f ? 0 : Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / 1.2f)), MinLevel, MaxLevel);

    public Raster? Nearest(int level)
    {
        for (var distance = 0; distance < _slots.Length; distance++)
        {
            if ((At(level + distance) ?? At(level - distance)) is { } raster)
            {
                return raster;
            }
        }

        return null;
    }

    public Raster? At(int level) =>
        level is >= MinLevel and <= MaxLevel && this[level].Raster is { Page.IsReleased: false } raster ? raster : null;

    public struct Slot
    {
        public Raster? Raster;
        public bool IsOrdered;
        public int FirstWantedFrame;
        public int LastWantedFrame;
    }
}
