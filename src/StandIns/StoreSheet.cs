namespace PebbleSort.StandIns;

/// <summary>The local store's purchase sheet: the product, its price, and Buy or Cancel. It says that nothing is charged.</summary>
public sealed partial class StoreSheet : Component
{
    private Node _sheet = null!;
    private Label _product = null!;
    private Label _price = null!;
    private Button _buy = null!;
    private Button _cancel = null!;
    private Action<bool>? _onAnswer;

    public bool IsShown => _sheet.Active;
    public Button BuyButton => _buy;
    public Button CancelButton => _cancel;

    public static StoreSheet Create(LocalStore store)
    {
        var sheet = Build();
        sheet.Node.IsPersistent = true;
        Scene.Add(sheet.Node);
        return sheet;
    }

    public void Ask(string productId, string price, Action<bool> onAnswer)
    {
        _onAnswer = onAnswer;
        _product.Text = ProductName(productId);
        _price.Text = price;
        _sheet.Active = true;
    }

    /// <summary>A readable name for a store id such as "com.game.coins_500".</summary>
    public static string ProductName(string productId)
    {
        var last = productId[(productId.LastIndexOf('.') + 1)..].Replace('_', ' ');
        return last.Length == 0 ? productId : char.ToUpperInvariant(last[0]) + last[1..];
    }

    protected override void OnEnabled()
    {
        _buy.Clicked += Buy;
        _cancel.Clicked += Cancel;
    }

    protected override void OnDisabled()
    {
        _buy.Clicked -= Buy;
        _cancel.Clicked -= Cancel;
    }

    private void Buy() => Answer(true);

    private void Cancel() => Answer(false);

    private void Answer(bool isBought)
    {
        if (!_sheet.Active)
        {
            return;
        }

        _sheet.Active = false;
        var onAnswer = _onAnswer;
        _onAnswer = null;
        onAnswer?.Invoke(isBought);
    }
}
