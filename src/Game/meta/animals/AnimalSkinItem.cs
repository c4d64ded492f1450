/*
 * Draws one skin of an animal and turns clicks on its buttons into wearing or buying that skin.
 * Refresh binds the view to a shop row, listens through SkinSystem for changes of the animal's
 * worn skin and ends in SetButtonShow, which picks the visible button from the offer's buy state.
 * A click either writes the worn skin id, which all views of the animal share, or goes through
 * Buy, whose answer arrives in a callback. Views are reused for other skins, so each binding first
 * undoes the previous one.
 */
namespace PebbleSort.Meta;

/// <summary>One skin of an animal, with the button to buy it or put it on.</summary>
public sealed partial class AnimalSkinItem : Component
{
    private Image bg = null!;
    private Image icon = null!;
    private Node lockObj = null!;
    private Button canUseButton = null!;
    private Node onUseButton = null!;
    private Button cashButton = null!;
    private Label priceText = null!;
    private Button adButton = null!;
    private Button coinButton = null!;
    private Button cantUseButton = null!;
    private Button lockButton = null!;
    private Label adButtonTxt = null!;
    private Label canBuyUseCoinButtonText = null!;
    private RedDotAnimationItem skinRedDot = null!;

    /// <summary>
    /// Null until the first Refresh and kept by Forget; the click handlers check it before use.
    /// </summary>
    public SkinShopDataBase? Data { get; private set; }

    public AnimalSkinDialog Dialog { get; private set; } = null!;

    private SkinIAPItemData Offer => Data!.skinShopIap;

    public void ShowItem(SkinShopDataBase row)
    {
        Refresh(row);
        Node.Active = true;
    }

    public void Refresh(SkinShopDataBase row)
    {
        // Needs the old row's animal id, so it runs before Data is replaced. Otherwise the
        // listener would stay on the former animal, or be added twice for the same one.
        if (Data is { } old)
        {
            SkinSystem.Instance.UnregisterSkinChange(old.skinShopIap.animalId, SetShow);
        }

        Data = row;
        PointBadgeAt(RedDotSystem.GetNewSkinRedDotKey(row.skinShopIap.animalId, row.intId));
        SkinSystem.Instance.RegisterSkinChange(row.skinShopIap.animalId, SetShow);
        icon.Sprite = SpriteManager.Instance.GetAnimaIcon(row.skinShopIap.animalId, row.intId);
        SetButtonShow(row);
    }

    public void Forget()
    {
        if (Data is { } row)
        {
            SkinSystem.Instance.UnregisterSkinChange(row.skinShopIap.animalId, SetShow);
        }
    }

    /// <summary>
    /// Both values are ignored; they are there to fit OnValueChange. Each registered view redraws
    /// from the current state, so the skin taken off loses its mark as the new one gains it.
    /// </summary>
    public void SetShow(int old, int now)
    {
        if (Data is { } row)
        {
            SetButtonShow(row);
        }
    }

    public void SetButtonShow(SkinShopDataBase item)
    {
        // Everything is hidden first, so a state without a case below shows the lock and no
        // button.
        foreach (var button in new[] { canUseButton, cashButton, adButton, coinButton, cantUseButton, lockButton })
        {
            button.SetActive(false);
        }

        onUseButton.Active = false;
        lockObj.Active = true;
        var sprites = SpriteManager.Instance;
        bg.Sprite = sprites.GetAnimalBg(false);
        var offer = item.skinShopIap;
        switch (offer.GetSkinBuyState())
        {
            case IapStatus.CanBuy:
                cashButton.SetActive(true);
                priceText.Text = $"$ {offer.Price.Text()}";
                break;
            case IapStatus.SoldAll:
                lockObj.Active = false;
                // The reward's Count holds a skin id here, not an amount: 305 against a worn 305
                // shows the in-use mark. Without a reward the comparison is false and the use
                // button appears.
                if (offer.Rewards.FirstOrDefault()?.Count == SkinSystem.Instance.GetCurrentSkinId(offer.animalId))
                {
                    onUseButton.Active = true;
                    bg.Sprite = sprites.GetAnimalBg(true);
                }
                else
                {
                    canUseButton.SetActive(true);
                }

                break;
            case IapStatus.CanWatch:
                adButton.SetActive(true);
                adButtonTxt.Text = $"{offer.Watched.Text()}/{offer.maxWatchADCount.Text()}";
                break;
            case IapStatus.CanUseCoin:
                coinButton.SetActive(true);
                canBuyUseCoinButtonText.Text = Theme.Count(offer.Price);
                break;
            case IapStatus.Lock:
                lockButton.SetActive(true);
                break;
        }
    }

    public void ClickUseSkinButton()
    {
        // The state is asked again at the click, so only an owned skin can be put on.
        if (Data is not { } row || row.skinShopIap.GetSkinBuyState() != IapStatus.SoldAll)
        {
            return;
        }

        if (SkinSystem.Instance.CurrentUseSkinId.TryGetValue(row.skinShopIap.animalId, out var current))
        {
            current.Value = row.intId;
        }

        RedDotSystem.Instance.SetAnimalSkinRedDotKey(row.skinShopIap.animalId, row.intId, false);

        Dialog.RefreshText();
    }

    public void ClickCashButton() => Buy(isAdvert: false);

    public void ClickADButton() => Buy(isAdvert: true);

    public void ClickCoinButton() => Buy(isAdvert: false);

    protected override void OnEnabled()
    {
        canUseButton.Clicked += ClickUseSkinButton;
        cashButton.Clicked += ClickCashButton;
        adButton.Clicked += ClickADButton;
        coinButton.Clicked += ClickCoinButton;
    }

    protected override void OnDisabled()
    {
        canUseButton.Clicked -= ClickUseSkinButton;
        cashButton.Clicked -= ClickCashButton;
        adButton.Clicked -= ClickADButton;
        coinButton.Clicked -= ClickCoinButton;
    }

    private void Buy(bool isAdvert)
    {
        if (Data is not { } row)
        {
            return;
        }

        // The answer may come after the page has been sorted anew, so it acts on the skin that was pressed.
        var offer = row.skinShopIap;
        offer.BuyTishObj(status =>
        {
            // A cash or coin purchase pays out at once, an advert only when it was the last one
            // needed. An earlier advert just redraws the counter, and only if this view still
            // shows the same row.
            if (!isAdvert || offer.IsLastWatchAdToReward())
            {
                RewardClaimHandle.ClaimReward(offer.Rewards[0], SkinSystem.SkinShopSource, status);

                // Written again unchanged, so every view of the animal redraws.
                if (SkinSystem.Instance.CurrentUseSkinId.TryGetValue(offer.animalId, out var current))
                {
                    current.Value = current.Value;
                }

                // The page sorts its skins again and redraws every view, this one with whatever skin it now shows.
                Dialog.RefreshText();
            }
            else if (Data == row)
            {
                Refresh(row);
            }
        });
    }

    // A view shows another skin after a sort or another animal; the skin it showed must stop drawing on its badge.
    private void PointBadgeAt(string path)
    {
        // Cleared only when the handler is this badge's own: delegates compare by target and
        // method, so another view that has since taken over the path keeps its drawing. This comes
        // before SetShowByString, while appriseString still names the old path.
        if (RedDotSystem.Instance.GetRedPointByString(skinRedDot.appriseString) is { } before
            && before.numChangeFunc == (OnPointNumChange)skinRedDot.SetShow)
        {
            before.numChangeFunc = null;
        }

        skinRedDot.SetShowByString(path);
    }
}
