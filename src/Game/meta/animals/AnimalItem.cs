/*
 * Fills one collection tile from its animal's row and redraws it when that animal's skins change.
 * Refresh binds the row, draws it and subscribes; later changes arrive through OnSkinChanged. A
 * locked animal shows question marks, gets no subscription and opens no skin dialog. Disabling
 * drops the click handler and the subscription; enabling restores only the click, and the next
 * Refresh the subscription.
 */
namespace PebbleSort.Meta;

/// <summary>One animal of the collection: locked until it has come into a level.</summary>
public sealed class AnimalItem : Component
{
    public Image bg { get; init; } = null!;
    public Image icon { get; init; } = null!;
    public SmartLocalizedText nameTitle { get; init; } = null!;
    public Label skinNumber { get; init; } = null!;
    public RedDotAnimationItem redDot { get; init; } = null!;
    public Button button { get; init; } = null!;

    public AnimalDataBase? DataBase { get; private set; }

    public void Refresh(AnimalDataBase row)
    {
        // Must come before DataBase changes, because the old row's id is needed to drop its
        // subscription.
        UnregisterSkinChange();
        DataBase = row;
        redDot.SetShowByString(RedDotSystem.GetAnimalRedDotKey(row.animalId));
        ShowItem(row);
        RegisterSkinChange();
    }

    public void ShowItem(AnimalDataBase row)
    {
        var sprites = SpriteManager.Instance;
        if (row.IsHaveThisAnimal())
        {
            nameTitle.SetLocalizedText($"Txt{row.nameId.Text()}");
            icon.Sprite = sprites.GetAnimaIcon(row.animalId, -1);
            var skins = SkinShopConfig.Instance.Of(row.animalId).Count();
            // Two unlocked skins out of five read as 2/5.
            skinNumber.Text = $"{SkinSystem.Instance.GetUnlockCount(row.animalId).Text()}/{skins.Text()}";
        }
        else
        {
            nameTitle.SetPlainText("???");
            icon.Sprite = sprites.GetAnimaIconLock(row.animalId);
            skinNumber.Text = "";
        }
    }

    public void RegisterSkinChange()
    {
        // Checked at binding time, so an animal collected later is subscribed at the next Refresh.
        if (DataBase is { } row && row.IsHaveThisAnimal())
        {
            SkinSystem.Instance.RegisterSkinChange(row.animalId, OnSkinChanged);
        }
    }

    public void ShowSkinDialog()
    {
        if (DataBase is { } row && row.IsHaveThisAnimal())
        {
            DialogManager.Instance.GetDialog<AnimalSkinDialog>()?.ShowDialog(row);
        }
    }

    protected override void OnEnabled() => button.Clicked += ShowSkinDialog;

    protected override void OnDisabled()
    {
        button.Clicked -= ShowSkinDialog;
        UnregisterSkinChange();
    }

    private void UnregisterSkinChange()
    {
        if (DataBase is { } row)
        {
            SkinSystem.Instance.UnregisterSkinChange(row.animalId, OnSkinChanged);
        }
    }

    private void OnSkinChanged(int old, int now)
    {
        // Neither number is used, as ShowItem reads the icon and the count afresh.
        if (DataBase is { } row)
        {
            ShowItem(row);
        }
    }
}
