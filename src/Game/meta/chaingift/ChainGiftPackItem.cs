/*
 * Shows one step of a paid-or-free gift ladder and handles its claim. Refresh binds a row and
 * compares its IntID with the shop's shared CurrentLevel to pick the look and decide whether the
 * buttons respond. Both buttons lead to the same click handler, which starts the row's purchase
 * and, in the callback, advances CurrentLevel, grants the rewards and hands Dialog.BuyPack to the
 * reward flight. Refresh must run before a click can do anything, since the handler needs Data.
 */
namespace PebbleSort.Meta;

/// <summary>One step of the ladder; only the step to take next has a working button.</summary>
public sealed class ChainGiftPackItem : Component
{
    public Image backGround { get; init; } = null!;
    public Label coinNumber { get; init; } = null!;
    public Node coinObj { get; init; } = null!;
    public Label magicNumber { get; init; } = null!;
    public Node magicObj { get; init; } = null!;
    public Node maskObj { get; init; } = null!;
    public Button priceButton { get; init; } = null!;
    public Label priceButtonText { get; init; } = null!;
    public Button freeButton { get; init; } = null!;
    public ChainGiftPackDialog Dialog { get; init; } = null!;

    public ChainGiftDataBase? Data { get; private set; }

    public void Refresh(ChainGiftDataBase row)
    {
        Data = row;
        priceButton.SetActive(false);
        freeButton.SetActive(false);
        (coinObj.Active, magicObj.Active, maskObj.Active) = (false, false, false);
        // Both buttons start dead, and only the branch for the current step turns them on again.
        SetButtons(false);
        foreach (var reward in row.Rewards)
        {
            if (reward.GoodsID == (int)GoodType.Coin)
            {
                coinObj.Active = true;
                coinNumber.Text = Theme.Count(reward.Count);
            }
            else if (reward.GoodsID == (int)GoodType.MagicStick)
            {
                magicObj.Active = true;
                magicNumber.Text = Theme.Count(reward.Count);
            }
        }

        var state = row.GetSkinBuyState();
        freeButton.SetActive(state == IapStatus.Free);
        priceButton.SetActive(state == IapStatus.CanBuy);
        priceButtonText.Text = $"${row.Price.Text()}";
        var current = App.GetSystem<ShopSystem>().CurrentLevel.Value;
        var sprites = SpriteManager.Instance;
        // With CurrentLevel at 3, row 4 is masked and keeps a visible but dead button, row 2 loses
        // both buttons, and row 3 alone can be pressed.
        if (current < row.IntID)
        {
            maskObj.Active = true;
            backGround.Sprite = sprites.GetChainBgIcon(false);
        }
        else if (current > row.IntID)
        {
            priceButton.SetActive(false);
            freeButton.SetActive(false);
        }
        else
        {
            SetButtons(true);
            backGround.Sprite = sprites.GetChainBgIcon(true);
        }
    }

    public void ClickGetReward_Free()
    {
        // The level is read again at the click, so a row that CurrentLevel has already passed
        // cannot be claimed again.
        if (Data is not { } row || App.GetSystem<ShopSystem>().CurrentLevel.Value != row.IntID)
        {
            return;
        }

        row.BuyTishObj(_ =>
        {
            SetButtons(false);
            var shop = App.GetSystem<ShopSystem>();
            // Moving the level on here also makes the check at the top of this handler reject this
            // row from now on.
            shop.CurrentLevel.Value++;
            RewardClaimHandle.ClaimReward(row.Rewards, "ChainGiftPack", IapStatus.Free);
            RewardFlight.Play(row.Rewards, this, Dialog.BuyPack);
            shop.SetChainPackRedDot();
        });
    }

    protected override void OnEnabled()
    {
        priceButton.Clicked += ClickGetReward_Free;
        freeButton.Clicked += ClickGetReward_Free;
    }

    protected override void OnDisabled()
    {
        priceButton.Clicked -= ClickGetReward_Free;
        freeButton.Clicked -= ClickGetReward_Free;
    }

    private void SetButtons(bool isOn) => (priceButton.Interactable, freeButton.Interactable) = (isOn, isOn);
}
