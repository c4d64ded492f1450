/*
 * Checks how the tray places pieces whose pictures reach past their squares, and how such an
 * overhang turns with its piece. The first test depends on the order of its calls, as the first
 * piece placed is the neighbour that the second must avoid.
 */
using PebbleSort.LevelMaker;

namespace PebbleSort.Tests.Tools;

public class TrayTests
{
    private static readonly List<(int Row, int Column)> Board = [(3, 3), (3, 4), (4, 3), (4, 4)];

    [Fact]
    public void APieceWhosePictureWouldReachItsNeighbourMovesAsLittleAsItMustAndTheRestKeepTheirPlaces()
    {
        // Two chicks side by side, the second with an ear reaching a fifth past its square towards the first.
        List<int> chick = [16];
        // The ear spans -0.73 to -0.53 from the centre of the piece, so at x 0.3 its left edge
        // lies at -0.43.
        List<Rect> ear = [new(-0.73f, -0.2f, 0.2f, 0.4f)];
        var (first, second) = (new Vector2(-1, -6), new Vector2(0.3f, -6));
        var tray = new Tray(Board, PlayLayout.Gap);
        Assert.Equal(first, tray.Place(chick, AngleType.Up, [], first));

        var moved = tray.Place(chick, AngleType.Up, ear, second);

        Assert.NotNull(moved);
        var drawn = AnimalOutline.Drawn(moved.Value, chick, AngleType.Up, ear).ToList();
        var neighbour = LevelGeometry.Squares(first, chick, AngleType.Up).Single();
        // The gap may fall short by 0.05.
        Assert.All(drawn, part => Assert.True(PlayLayout.Distance(part, neighbour) >= PlayLayout.Gap - 0.05f, $"{part}"));
        Assert.True(Vector2.Distance(second, moved.Value) < 0.2f, $"moved to {moved}");

        // Where the ear is clear, the piece keeps its place.
        Assert.Equal(second + new Vector2(0, 2), tray.Place(chick, AngleType.Up, ear, second + new Vector2(0, 2)));
    }

    [Fact]
    public void AnOverhangTurnsWithItsPiece()
    {
        var ear = new Rect(0.53f, 0.1f, 0.2f, 0.3f);
        // A quarter turn right takes (x, y) to (y, -x): x 0.53 to 0.73 becomes y -0.73 to -0.53,
        // and y 0.1 to 0.4 becomes x.
        Assert.Equal(new Rect(0.1f, -0.73f, 0.3f, 0.2f), Round(AnimalOutline.Turned(ear, AngleType.Right)));
        Assert.Equal(new Rect(-0.73f, -0.4f, 0.2f, 0.3f), Round(AnimalOutline.Turned(ear, AngleType.Bottom)));
        Assert.Equal(new Rect(-0.4f, 0.53f, 0.3f, 0.2f), Round(AnimalOutline.Turned(ear, AngleType.Left)));

        static Rect Round(Rect r) => new(MathF.Round(r.X, 3), MathF.Round(r.Y, 3), MathF.Round(r.Width, 3), MathF.Round(r.Height, 3));
    }
}
