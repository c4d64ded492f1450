namespace PebbleSort.Puzzle;

/// <summary>
/// Where an animal's pictures paint beyond its squares: an ear, a tail or a fin that reaches into a cell of the
/// picture's box that the animal does not cover. A piece keeps its whole drawing, not only its squares, clear of
/// the screen's edges, the panels and the other waiting pieces.
/// </summary>
public static class AnimalOutline
{
    private const float PixelsPerCell = 100;

    /// <summary>
    /// For each cell outside the squares where any of the pictures is opaque, the box of that paint, in units about
    /// the pivot of a piece at <see cref="AngleType.Up"/>.
    /// </summary>
    /// <param name="pictures">Pictures laid out as a piece draws them: 100 pixels a cell, the pivot on slot 16.</param>
    public static List<Rect> Overhang(IEnumerable<int> shape, IEnumerable<Sprite> pictures)
    {
        var own = shape.Select(slot => LevelGeometry.SlotOffset(slot, AngleType.Up)).ToHashSet();
        var boxes = new Dictionary<(int Row, int Column), (Vector2 Min, Vector2 Max)>();
        foreach (var picture in pictures)
        {
            var opacity = picture.Opacity;

            // The pivot in the picture's pixels, from the top left.
            var pivotX = picture.Pivot.X * opacity.Width;
            var pivotY = (1 - picture.Pivot.Y) * opacity.Height;
            for (var y = 0; y < opacity.Height; y++)
            {
                var row = (int)MathF.Floor((pivotY - y - 0.5f) / PixelsPerCell + 0.5f);
                for (var x = 0; x < opacity.Width; x++)
                {
                    var column = (int)MathF.Floor((x + 0.5f - pivotX) / PixelsPerCell + 0.5f);
                    if (!opacity.IsOpaque(x, y) || own.Contains((row, column)))
                    {
                        continue;
                    }

                    var (min, max) = (new Vector2(x - pivotX, pivotY - y - 1), new Vector2(x + 1 - pivotX, pivotY - y));
                    boxes[(row, column)] = boxes.TryGetValue((row, column), out var box)
                        ? (Vector2.Min(box.Min, min), Vector2.Max(box.Max, max))
                        : (min, max);
                }
            }
        }

        const float Scale = GlobalDef.CELL_SIZE / PixelsPerCell;
        return [.. boxes.OrderBy(pair => pair.Key).Select(pair => Rect.Between(pair.Value.Min * Scale, pair.Value.Max * Scale))];
    }

    /// <summary>The overhang of every kind, of all the piece pictures of each (every frame of every skin).</summary>
    /// <param name="masks">The mask of each kind by its number.</param>
    /// <param name="picturesOf">The piece pictures of a kind by its number.</param>
    public static Dictionary<int, List<Rect>> OfKinds(
        IReadOnlyDictionary<int, List<int>> masks, Func<int, IEnumerable<Sprite>> picturesOf) =>
        masks.AsParallel().Select(pair => (pair.Key, Overhang: Overhang(pair.Value, picturesOf(pair.Key))))
            .ToDictionary(pair => pair.Key, pair => pair.Overhang);

    /// <summary>What a piece draws with its pivot at a point of the board's frame: its squares and its overhang.</summary>
    public static IEnumerable<Rect> Drawn(Vector2 pivot, IEnumerable<int> shape, AngleType angle, IEnumerable<Rect> overhang) =>
        LevelGeometry.Squares(pivot, shape, angle).Concat(overhang.Select(part => Turned(part, angle)).Select(turned =>
            turned with { X = turned.X + pivot.X, Y = turned.Y + pivot.Y }));

    /// <summary>A box about the pivot, turned as the piece turns: counter-clockwise by the angle.</summary>
    public static Rect Turned(Rect part, AngleType angle)
    {
        Vector2 a = Turn(part.Min, angle), b = Turn(part.Max, angle);
        return Rect.Between(a, b);

        static Vector2 Turn(Vector2 p, AngleType angle) => angle switch
        {
            AngleType.Left => new(-p.Y, p.X),
            AngleType.Bottom => new(-p.X, -p.Y),
            AngleType.Right => new(p.Y, -p.X),
            _ => p,
        };
    }
}
