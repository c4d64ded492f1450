/*
 * Lists one animal's skins in item views that are kept and reused for the next animal. RefreshText
 * writes the header, adds views until there are enough, fills them in sorted order and stacks the
 * active ones. Closing hides the views, which matters because RefreshText hides none: an animal
 * with fewer skins would otherwise show leftovers.
 */
namespace PebbleSort.Meta;

/// <summary>The skins of one animal: the one it wears, then those owned, then the others.</summary>
public sealed partial class AnimalSkinDialog : Dialog
{
    private const int ViewsAtATime = 10;

    private readonly List<AnimalSkinItem> _items = [];
    private Node contentPos = null!;
    private SmartLocalizedText animalName = null!;
    private Label count = null!;

    public AnimalDataBase? animalData { get; private set; }

    public IReadOnlyList<AnimalSkinItem> Items => _items;

    /// <summary>The skin in use first, then owned skins by id, then the rest by id.</summary>
    public static List<SkinShopDataBase> Sorted(IEnumerable<SkinShopDataBase> rows, int currentSkinId) =>
        [.. rows.OrderBy(row => row.intId == currentSkinId ? 0
            : row.skinShopIap.GetSkinBuyState() == IapStatus.SoldAll ? row.intId
            : row.intId + 100000)];

    public void ShowDialog(AnimalDataBase animal)
    {
        Activate(DefaultOrder);
        Refresh(animal);
    }

    public void Refresh(AnimalDataBase animal)
    {
        animalData = animal;
        RefreshText();
        contentPos.Y = 0;
    }

    public void Refresh()
    {
        // Before the first animal is shown there is nothing to redraw, so the call does nothing.
        if (animalData is { } animal)
        {
            Refresh(animal);
        }
    }

    public void RefreshText()
    {
        if (animalData is not { } animal)
        {
            return;
        }

        var rows = SkinShopConfig.Instance.Of(animal.animalId).ToList();
        animalName.SetLocalizedText($"Txt{animal.nameId.Text()}");
        count.Text = $"{SkinSystem.Instance.GetUnlockCount(animal.animalId).Text()}/{rows.Count.Text()}";
        // With 10 views and 23 rows, two passes bring the views to 30, so the indexing below stays
        // in range.
        while (_items.Count < rows.Count)
        {
            AddViews();
        }

        // With skin 7 in use, 3 and 9 owned and 5 not, the sort keys are 0, 3, 9 and 100005,
        // giving the order 7, 3, 9, 5.
        var sorted = Sorted(rows, SkinSystem.Instance.GetCurrentSkinId(animal.animalId));
        for (var i = 0; i < sorted.Count; i++)
        {
            _items[i].ShowItem(sorted[i]);
        }

        // Spare views are inactive and left out, so they take up no room in the stack.
        Theme.StackRows(contentPos, _items.Where(static item => item.Node.Active).Select(static item => item.Node), 16);
    }

    public override void CloseDialog()
    {
        Deactivate();
        foreach (var item in _items)
        {
            item.Forget();
            item.Node.Active = false;
        }
    }

    protected override void AwakeHandle() => AddViews();

    private void AddViews()
    {
        for (var i = 0; i < ViewsAtATime; i++)
        {
            var item = AnimalSkinItem.Build(this);
            contentPos.Holding(item.Node.Hidden());
            _items.Add(item);
        }
    }
}
