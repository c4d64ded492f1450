/*
 * Shows the player's coins and magic sticks above the in-game shops, which switch it on and off
 * through ShowCurrency. It also gives those shops the places their reward icons fly to.
 */
namespace PebbleSort.Puzzle;

/// <summary>The bar of coin and magic-stick counters that shows with the in-game shops.</summary>
public sealed partial class InGameCurrency : ElementUI<InGame>
{
    private Label coinTxt = null!;
    private Label magicTxt = null!;
    private Node coinRect = null!;
    private Node magicRect = null!;

    /// <summary>
    /// Copies the balances as they are at the call. Nothing here listens for changes, so a caller
    /// that alters a balance must call this again.
    /// </summary>
    public void FillCurrency()
    {
        var currency = App.Instance.CurrencyModel;
        coinTxt.Text = currency.CoinNum.Text();
        magicTxt.Text = currency.MagicStickNum.Text();
    }

    public void ShowCurrency(bool b)
    {
        if (b)
        {
            Activate();
        }
        else
        {
            Deactivate();
        }
    }

    /// <summary>
    /// Read from the icon's node at each call, so the flight aims at where the icon is then.
    /// </summary>
    public Vector2 GetMagicPos() => magicRect.WorldPosition;

    public Vector2 GetCoinPos() => coinRect.WorldPosition;

    public static Node Build()
    {
        var bar = new InGameCurrency();
        var coin = Theme.Icon("puzzle/coin", 80).At(Anchor.Left, 45, 0);
        var magic = Theme.Icon("puzzle/magic", 80).At(Anchor.Left, 45, 0);
        (bar.coinRect, bar.magicRect) = (coin.Node, magic.Node);
        // The sort order of 50 over the panels' base is above the stick offer's 20 and the coin
        // shop's 30, so the counters stay in view over both.
        return new Node("InGameCurrency",
                Canvas.Of("Canvas", SortOrder.Panels + 50,
                    Theme.Pill(300, 90, coin, bar.coinTxt = Theme.Label(TextStyle.Plain(48)).Sized(180, 70).At(30, 0))
                        .At(Anchor.TopLeft, 330, -80),
                    Theme.Pill(300, 90, magic, bar.magicTxt = Theme.Label(TextStyle.Plain(48)).Sized(180, 70).At(30, 0))
                        .At(Anchor.TopLeft, 660, -80)))
            .With(bar).Hidden();
    }
}
