/*
 * Checks the slot masks in ShapeDataConfig.json as plain grid geometry, without looking at any
 * picture. Slots 1 to 36 are turned into rows and columns of a 6 by 6 grid, on which the tests
 * walk, turn and count cells. Normal gives a shape one text wherever it lies, which is how shapes
 * are compared.
 */
using PebbleSort.AnimalArt;

namespace PebbleSort.Tools.Tests;

/// <summary>The masks of the thirty animals, as the levels and the pieces read them.</summary>
public class ShapeMaskTests
{
    private static readonly Dictionary<int, Mask> Masks = Mask.Read(Path.Combine(Repository.Root, "content/tables/ShapeDataConfig.json"));

    [Theory]
    [MemberData(nameof(ShippedAnimals.Each), MemberType = typeof(ShippedAnimals))]
    public void EachMaskIsOneConnectedBodyOnThePivot(int id)
    {
        var slots = Masks[id].Slots;
        Assert.All(slots, slot => Assert.InRange(slot, 1, 36));
        Assert.Equal(slots.Count, slots.Distinct().Count());
        // The walk below starts at slot 16, row 15 / 6 = 2 and column 15 % 6 = 3, without checking
        // that the mask holds it.
        Assert.Contains(16, slots);

        // Walk from the pivot to neighbours on the 6 by 6 grid; a step never wraps round a row's end.
        var cells = slots.Select(slot => ((slot - 1) / 6, (slot - 1) % 6)).ToHashSet();
        var reached = new HashSet<(int, int)> { (2, 3) };
        var open = new Stack<(int Row, int Column)>([(2, 3)]);
        while (open.TryPop(out var cell))
        {
            foreach (var next in new[] { (cell.Row + 1, cell.Column), (cell.Row - 1, cell.Column), (cell.Row, cell.Column + 1), (cell.Row, cell.Column - 1) })
            {
                // Add returns false for a cell already reached, so each is pushed at most once and
                // the walk ends.
                if (cells.Contains(next) && reached.Add(next))
                {
                    open.Push(next);
                }
            }
        }

        // Only cells of the mask are ever reached, so equal counts mean that none is cut off.
        Assert.Equal(cells.Count, reached.Count);
    }

    [Fact]
    public void NoTwoAnimalsHaveTheSameShapeUnderTurning()
    {
        var owners = new Dictionary<string, int>();
        foreach (var id in ShippedAnimals.Ids)
        {
            // Pieces turn but never flip, so a mirror image is another shape.
            var cells = Masks[id].Slots.Select(slot => (Row: (slot - 1) / 6 - 2, Column: (slot - 1) % 6 - 3)).ToList();
            for (var turn = 0; turn < 4; turn++)
            {
                var key = Normal(cells);
                // A symmetric shape meets its own key again, which is allowed; a single cell gives
                // the same key on all four turns.
                Assert.True(owners.TryAdd(key, id) || owners[key] == id, $"ID{id} has the shape of ID{owners.GetValueOrDefault(key)}");
                // A quarter turn about the pivot: (0, 1) becomes (1, 0), then (0, -1), then (-1,
                // 0).
                cells = [.. cells.Select(cell => (cell.Column, -cell.Row))];
            }
        }
    }

    [Fact]
    public void SizesRiseFromOneCellToSeven()
    {
        var sizes = ShippedAnimals.Ids.Select(id => Masks[id].Slots.Count).ToList();
        Assert.Equal(1, sizes[0]);
        // Ids ascend, so a later animal may equal the one before it in size but not be smaller.
        Assert.Equal(sizes.Order(), sizes);
        Assert.InRange(sizes[^1], 6, 7);
        Assert.Equal([16], Masks[1000].Slots);
    }

    private static string Normal(List<(int Row, int Column)> cells)
    {
        // Moving the lowest row and column to 0 and sorting removes position and slot order: (0,
        // 0) and (0, -1) give "(0, 0);(0, 1)".
        var (row, column) = (cells.Min(cell => cell.Row), cells.Min(cell => cell.Column));
        return string.Join(";", cells.Select(cell => (cell.Row - row, cell.Column - column)).Order());
    }
}
