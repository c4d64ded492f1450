/*
 * Shows the animal collection in tiles that the layout has already built. Opening refills them
 * from the config, scrolls back to the top, marks the skins as opened today and then updates the
 * red dot.
 */
namespace PebbleSort.Meta;

/// <summary>The collection: one tile an animal.</summary>
public sealed partial class AnimalDialog : Dialog
{
    private readonly List<AnimalItem> _items = [];
    private Node contentPos = null!;

    public static void Open() => DialogManager.Instance.GetDialog<AnimalDialog>()?.ShowDialog();

    public IReadOnlyList<AnimalItem> Items => _items;

    public override void ShowDialog()
    {
        Activate(DefaultOrder);
        Refresh();
        contentPos.Y = 0;
        SkinSystem.Instance.IsOpenSkinToday.Value = true;
        SkinSystem.Instance.SetRedDot();
    }

    public void Refresh()
    {
        var rows = AnimalDataInstance.Instance.All;
        // Stops at the shorter list, so a mismatch cannot index past either.
        for (var i = 0; i < _items.Count && i < rows.Count; i++)
        {
            _items[i].Refresh(rows[i]);
        }
    }
}
