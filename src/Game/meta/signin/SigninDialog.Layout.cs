/*
 * Builds the sign-in dialog's node tree: six equal tiles in a grid of three columns and one wide
 * tile for the last day beneath. Tile creates the parts of a SignItem and fills its fields, which
 * Refresh later switches on and off. The order in which tiles enter itemList matters, because
 * AwakeHandle numbers the days from it.
 */
namespace PebbleSort.Meta;

public sealed partial class SigninDialog
{
    private const float TileWidth = 240;
    private const float TileHeight = 300;

    [Template("Dialogs/SigninDialog")]
    private static Node Build()
    {
        var dialog = new SigninDialog();
        var tiles = new List<IHasNode>();
        for (var i = 0; i < SigninSystem.Days - 1; i++)
        {
            // Fills row by row: i = 4 gives column 1, row 1 and so the position (0, 0). The two
            // rows stand at y 330 and 0, which leaves -330 for the wide tile.
            var (column, row) = (i % 3, i / 3);
            var item = new SignItem();
            tiles.Add(Tile(item, TileWidth, TileHeight).At((column - 1) * (TileWidth + 26), 330 - row * (TileHeight + 30)));
            dialog.itemList.Add(item);
        }

        var big = new BigSignItem();
        // Three tile widths and two gaps of 26 make 772, so its edges line up with the grid above.
        tiles.Add(Tile(big, 3 * TileWidth + 52, TileHeight).At(0, -330));
        big.number2 = Theme.Label(TextStyle.Outlined(50)).Named("Number2").Sized(200, 64).At(150, -52);
        big.Node.Add(big.number2);
        // The second number was added after the mask and would lie over it; this puts the claimed
        // shade on top again.
        big.mask.BringToFront();
        dialog.itemList.Add(big);
        return dialog.Popup(
            Theme.Panel(900, 1300,
                Theme.Ribbon("Txt_sign_title"),
                Theme.Text(TextStyle.Note, "Txt_sign_tip").Sized(780, 70).Below(Anchor.Top, 140),
                new Node("Days", [.. tiles]).Sized(820, 1000).Below(Anchor.Top, 690),
                dialog.CloseButton()));
    }

    private static Node Tile(SignItem item, float width, float height)
    {
        item.backGround = new Image { Sprite = ItemBgSprite(0) }.OnNode("Bg").Fill();
        item.itemDayBg = new Image { Sprite = DayBgSprite(0) }.OnNode("DayBg").Sized(width - 40, 64).Below(Anchor.Top, 10);
        item.day = Theme.Text(TextStyle.Outlined(40)).Named("Day").Sized(width - 60, 56);
        item.itemDayBg.Node.Holding(item.day);
        // The wide tile sets coin and magic side by side; in a small tile both share the centre,
        // and Refresh shows those that the day's rewards contain.
        item.coinIcon = Theme.Icon("puzzle/coin", 96).Named("Coin").At(item is BigSignItem ? -150 : 0, 34).Node;
        item.magicIcon = Theme.Icon("puzzle/magic", 96).Named("Magic").At(item is BigSignItem ? 150 : 0, 34).Node;
        item.number = Theme.Label(TextStyle.Outlined(50)).Named("Number").Sized(200, 64).At(item is BigSignItem ? -150 : 0, -52);
        item.claimHint = new Image { Sprite = Theme.ButtonSprite(ButtonColor.Green) }.OnNode("Claim").Sized(180, 62).At(0, -114)
            .Holding(Theme.Text(TextStyle.Outlined(34), "Txt611").Fill(10, 4, 10, 10))
            .With(new ObjectScaleBreath { ScaleToBig = 1.08f, ScaleToSmall = 0.96f }).Node;
        item.lightEff = Theme.Picture("puzzle/glow").Named("Light").Sized(height, height).Node;
        item.lightEff.Attach(new ObjectRotator());
        item.mask = new Node("Mask",
                new Image { Color = Color.Hex(0x4a3226, 0.45f) }.OnNode("Shade").Fill(8),
                Theme.Icon("meta/tick", 120).Named("Tick"))
            .Fill();
        item.button = Theme.Pressable(new Image { Color = Color.Clear }.OnNode("Face").Sized(width, height)).Named($"Tile").Sized(width, height);
        // Later children lie over earlier ones, so the glow comes first, behind the background,
        // and the mask last, over everything.
        item.button.Node.Holding(item.lightEff, item.backGround, item.itemDayBg, item.coinIcon, item.magicIcon, item.number, item.claimHint, item.mask);
        // Attached once its fields are filled, because OnEnabled already needs the button.
        item.button.Node.Attach(item);
        return item.button.Node;
    }

    private static Sprite? ItemBgSprite(int index) => SignItem.ItemBg(index);

    private static Sprite? DayBgSprite(int index) => SignItem.DayBg(index);
}
