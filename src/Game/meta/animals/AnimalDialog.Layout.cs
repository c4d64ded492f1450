/*
 * Builds the collection dialog from the animal config, with tiles in rows of three inside a
 * scrolling list and the panel around it. Tiles are made in config order and each adds its
 * AnimalItem to the dialog's list, so item i belongs to animal i. Refresh relies on that when it
 * pairs items with rows by index.
 */
namespace PebbleSort.Meta;

public sealed partial class AnimalDialog
{
    private const int Columns = 3;
    private const float TileWidth = 260;
    private const float TileHeight = 330;

    [Template("Dialogs/AnimalDialog")]
    private static Node Build()
    {
        var dialog = new AnimalDialog();
        var list = Theme.ListView(860, 1360, out dialog.contentPos, out _);
        var rows = new List<Node>();
        var animals = AnimalDataInstance.Instance.All;
        for (var start = 0; start < animals.Count; start += Columns)
        {
            var row = new Node("Row").Sized(840, TileHeight);
            // Seven animals give rows starting at 0, 3 and 6, the last with a single tile in the
            // left column.
            for (var column = 0; column < Columns && start + column < animals.Count; column++)
            {
                // The three columns get x offsets of -284, 0 and 284, which is the tile width of
                // 260 plus a gap of 24.
                row.Holding(Tile(dialog).At((column - 1) * (TileWidth + 24), 0));
            }

            rows.Add(row);
        }

        dialog.contentPos.Holding(rows);
        Theme.StackRows(dialog.contentPos, rows, 20);
        return dialog.Popup(
            Theme.Panel(940, 1620,
                Theme.Ribbon("animals_title"),
                Theme.Well(880, 1400, list.At(0, 0)).Below(Anchor.Top, 850),
                dialog.CloseButton()));
    }

    private static Button Tile(AnimalDialog dialog)
    {
        Image icon, bg;
        SmartLocalizedText name;
        Label count;
        var redDot = CollectionBadge.Build(out var dot);
        // The parts are assigned inside the argument lists, so this must run before the AnimalItem
        // below reads them.
        var tile = Theme.Pressable(bg = Theme.Card(TileWidth, TileHeight,
            icon = Theme.Icon(null, 190).Below(Anchor.Top, 120),
            name = Theme.Text(TextStyle.Plain(40)).Sized(230, 56).Above(Anchor.Bottom, 76),
            count = Theme.Label(TextStyle.Note).Sized(200, 44).Above(Anchor.Bottom, 32),
            dot.At(Anchor.TopRight, -18, -18)));
        tile.Node.Named("AnimalItem").Attach(new AnimalItem
        {
            bg = bg,
            icon = icon,
            nameTitle = name,
            skinNumber = count,
            redDot = redDot,
            button = tile,
        });
        dialog._items.Add(tile.Node.Get<AnimalItem>()!);
        return tile;
    }
}
