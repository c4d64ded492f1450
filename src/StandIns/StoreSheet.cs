namespace PebbleSort.StandIns;

/// <summary>The local store's purchase sheet: the product, its price, and Buy or Cancel. It says that nothing is charged.</summary>
public sealed partial class StoreSheet : AnswerSheet
{
    private Label _product = null!;
    private Label _price = null!;

    public Button BuyButton => _confirm;

    public static StoreSheet Create(LocalStore store)
    {
        var sheet = Build();
        sheet.Node.IsPersistent = true;
        Scene.Add(sheet.Node);
        return sheet;
    }

    public void Ask(string productId, string price, Action<bool> onAnswer)
    {
        _product.Text = IAPModule.GetProductName(productId) is { Length: > 0 } name ? name : ProductName(productId);
        _price.Text = price;
        Open(onAnswer);
    }

    /// <summary>A readable name for a store id such as "com.game.coins_500", for a product that no offer named.</summary>
    public static string ProductName(string productId)
    {
        var last = productId[(productId.LastIndexOf('.') + 1)..].Replace('_', ' ');
        return last.Length == 0 ? productId : char.ToUpperInvariant(last[0]) + last[1..];
    }
}
