/*
 * Keeps the saved counters and flags behind the shop's offers and works out the badges from them.
 * OnClockReady must run first, because many save keys contain the server's day or week and the
 * state properties are null until then. At a rollover OnDayOver or OnWeekOver creates the dated
 * values again under new keys, which starts them from their defaults. The Set...RedDot methods
 * then recompute the badges and pass them through Lit, which both informs RedDotSystem and returns
 * the value kept here. Growth fund ownership has undated keys and so outlives every rollover.
 */
namespace PebbleSort.Meta;

/// <summary>
/// The day and week state of the offers: the coin shop's counters and its free row, the week's chain step, the
/// first-charge days, the card claims and the growth fund's tiers, with the badges that they light.
/// </summary>
public sealed class ShopSystem : TalSystem
{
    public const int DayTime = 86400;
    public const int firstRechargeMaxDay = 3;

    /// <summary>The price-list rows of the two bought tiers of the growth fund.</summary>
    public const int ElitesPackRow = 2;

    public const int BossPackRow = 3;

    /// <summary>
    /// These keys carry no date, so a bought tier stays bought. Changing either text would lose the
    /// ownership that players have saved.
    /// </summary>
    private const string ElitesKey = "GrowFund_Elites";
    private const string BossKey = "GrowFund_Boss";

    /// <summary>
    /// Null until the matching Init method has run. The dated ones are replaced by new objects at a
    /// rollover, so read them through the property and don't hold on to an object.
    /// </summary>
    public PersistenceData<int> CurrentLevel { get; private set; } = null!;
    public PersistenceData<bool> ClickDialog { get; private set; } = null!;
    public PersistenceData<int> FirstRechargeReceivedDay { get; private set; } = null!;
    public PersistenceData<bool> FirstRechargeReceivedCanGet { get; private set; } = null!;
    public PersistenceData<bool> FirstRechargeIsOpenToday { get; private set; } = null!;
    public PersistenceData<bool> MonthsOpenToday { get; private set; } = null!;

    /// <summary>
    /// Filled by InitPackIap; a tier whose price-list row is missing has no entry here and can't be
    /// bought.
    /// </summary>
    public Dictionary<GrowFundType, IAPItemData> PackDictionary { get; } = [];
    public List<GrowthFundData> GrowthFundDataList { get; } = [];

    public bool IsBuyElites { get => CPlayerPrefs.GetBool(ElitesKey); set => CPlayerPrefs.SetBool(ElitesKey, value); }
    public bool IsBuyBoss { get => CPlayerPrefs.GetBool(BossKey); set => CPlayerPrefs.SetBool(BossKey, value); }

    // The badges of the offers: 1 lit, 0 not.
    public int ShopEnterDot { get; private set; }
    public int ChainPackDot { get; private set; }
    public int FirstChargeDot { get; private set; }
    public int MonthCardDot { get; private set; }
    public int MonthCardBigRewardDot { get; private set; }
    public int ForeverCardDot { get; private set; }
    public int ForeverCardBigRewardDot { get; private set; }
    public int CardPackDialogDot { get; private set; }
    public int GrowthFundEnterDot { get; private set; }

    /// <summary>
    /// Read from the clock at each use, but a value already created keeps the key it was given.
    /// That is why the day's values must be created again at a rollover.
    /// </summary>
    private static string Day => ServerTimeManager.Instance.DayStamp.Text();

    /// <summary>
    /// The end time of the running week as text, which serves as the week's name in the chain's
    /// save key.
    /// </summary>
    private static string Week => ServerTimeManager.ConvertDateTimeToUtc_10(ServerTimeManager.Instance.GetWeekOverTime()).Text();

    public override void Init()
    {
    }

    public override void Destroy()
    {
    }

    /// <summary>Everything that the clock must be set for, in the order the loading scene runs it.</summary>
    public void OnClockReady()
    {
        InitCoinShopData();
        InitChainPack();
        InitFirstRecharge();
        InitMonthCard();
        InitGrowFund();
    }

    /// <summary>
    /// The chain's step is left alone here, since it belongs to the week; only its daily looked-at
    /// flag is renewed before its badge is set. The growth fund has no dated state and is not
    /// touched.
    /// </summary>
    public void OnDayOver()
    {
        InitCoinShopData();
        OnDayOver_Chain();
        SetChainPackRedDot();
        FirstRecharge_RefreshOnDayOver();
        InitMonthCard();
    }

    public void InitCoinShopData()
    {
        foreach (var row in CoinShopConfig.Instance.All)
        {
            var (id, offer) = (row.intId.Text(), row.coinShopIap);
            offer.CreateCounters($"CoinShopBuyCount_{id}", $"CoinShopWatchAdCount_{id}_{Day}", $"CoinShopShareCount_{id}_{Day}");
            // Only the free row starts the day as true. The day in the key brings the free claim
            // back after a rollover, while a claim already used today is still read as used after
            // a restart.
            row.firstIsFree = new PersistenceData<bool>($"CoinShopFirstIsFree_{id}_{Day}", row.intId == CoinShopConfig.FreeRow);
            if (row.firstIsFree.Value)
            {
                offer.ItemType = ShopItemType.Cash;
            }
        }

        SetShopRedDot();
    }

    /// <summary>
    /// Looks at the first row in table order. An empty table, or a row whose flag has not been
    /// created yet, leaves the badge unlit.
    /// </summary>
    public void SetShopRedDot() =>
        ShopEnterDot = Lit(AppriseType.ShopEnter, CoinShopConfig.Instance.All.FirstOrDefault()?.firstIsFree?.Value == true);

    public void InitChainPack()
    {
        // The week in the key makes a new week begin at step 1 with no explicit reset.
        CurrentLevel = new PersistenceData<int>($"ChainGiftPackCurrentLevel_{Week}", 1);
        OnDayOver_Chain();
        SetChainPackRedDot();
    }

    public void OnDayOver_Chain()
    {
        ClickDialog = new PersistenceData<bool>($"ChainGiftPackClickDialog_{Day}", false);
        // Counters are created once per row and then kept, so a day rollover doesn't replace those
        // in use.
        foreach (var row in ChainGiftConfig.Instance.All.Where(static row => row.storeBuyCount is null))
        {
            row.CreateTableCounters();
        }
    }

    public void SetChainPackRedDot()
    {
        var rows = ChainGiftConfig.Instance;
        // A step beyond the number of rows means the chain is finished: with 10 rows, step 11
        // gives an unlit badge. Otherwise it is lit while the present step is free, even if the
        // dialog was opened today, or until the dialog has been looked at today.
        ChainPackDot = Lit(AppriseType.ChainPack, CurrentLevel.Value <= rows.All.Count
            && rows.TryGetConfigByID(CurrentLevel.Value, out var step)
            && (step.GetSkinBuyState() == IapStatus.Free || !ClickDialog.Value));
    }

    public void OnWeekOver()
    {
        InitChainPack();
        foreach (var row in ChainGiftConfig.Instance.All)
        {
            // The counters outlive the week because they are created only while null, so they have
            // to be set to zero by hand.
            row.storeBuyCount?.Value = 0;
        }
    }

    public void InitFirstRecharge()
    {
        FirstRechargeReceivedDay = new PersistenceData<int>("FirstRechargeDialog_receivedDay", 0);
        FirstRechargeReceivedCanGet = new PersistenceData<bool>("FirstRechargeDialog_CanGet", false);
        FirstRechargeIsOpenToday = new PersistenceData<bool>($"FirstRechargeIsOpenToday_{Day}", false);
        foreach (var row in FirstChargeConfig.Instance.All.Where(static row => row.storeBuyCount is null))
        {
            row.CreateTableCounters();
        }

        SetRedDotFirstCharge();
    }

    public void FirstRecharge_RefreshOnDayOver()
    {
        // The day moves on only once the present gift is no longer waiting: day 1 claimed becomes
        // day 2 claimable, while an unclaimed day 1 stays day 1, so a missed day loses nothing.
        // After day 3 is claimed the counter reaches 4, which is past firstRechargeMaxDay and
        // lights no badge.
        if (!FirstRechargeReceivedCanGet.Value)
        {
            FirstRechargeReceivedDay.Value++;
            FirstRechargeReceivedCanGet.Value = true;
        }

        // Creates the looked-at flag under the new day's key and sets the badge; it must follow
        // the step above so that the badge sees the new day.
        InitFirstRecharge();
    }

    /// <summary>The first store purchase of all: day 1 of the gift, claimable now.</summary>
    public void OnFirstPurchase()
    {
        // The counter exists only after InitFirstRecharge, so a purchase reported before that
        // changes nothing here.
        if (FirstRechargeReceivedDay is null)
        {
            return;
        }

        // Set outright, not counted up, because rollovers may already have moved the counter for a
        // player who had not bought.
        FirstRechargeReceivedDay.Value = 1;
        FirstRechargeReceivedCanGet.Value = true;
        SetRedDotFirstCharge();
    }

    /// <summary>
    /// Lit while a gift bought for can be claimed, and, until something is bought, once a day until the offer is
    /// looked at. The day counter moves on also for a player who never bought, so its claim flag alone says nothing.
    /// </summary>
    public void SetRedDotFirstCharge()
    {
        var hasBought = App.Instance.Model.PurchaseTime.Value > 0;
        var canClaim = hasBought && FirstRechargeReceivedDay.Value is >= 1 and <= firstRechargeMaxDay && FirstRechargeReceivedCanGet.Value;
        FirstChargeDot = Lit(AppriseType.FirstCharge, canClaim || (!hasBought && !FirstRechargeIsOpenToday.Value));
    }

    public void InitMonthCard()
    {
        foreach (var card in WeekMonthCardConfig.Instance.All)
        {
            var name = card.GetCardType().ToString();
            var isActive = WeekMonthCardData.IsActive(card.GetCardType());

            // The purchase count is read back, so a big reward paid for before a restart is still there after it.
            if (card.storeBuyCount is null)
            {
                card.CreateTableCounters(readBack: true);
            }

            // The day's claim starts open only for an active card; once it has been used, the
            // stored value wins over this default until the day changes.
            card.IsCanClaim = new PersistenceData<bool>($"{name}_ClaimToday_{Day}", isActive);
            card.FindBigReward(isActive && card.storeBuyCount!.Value > 0);
        }

        MonthsOpenToday = new PersistenceData<bool>($"MonthsOpenToday_{Day}", false);
        SetMonthCardRedDot();
    }

    public void SetMonthCardRedDot()
    {
        var cards = WeekMonthCardConfig.Instance;
        // A card without a row keeps its badges as they were.
        if (cards.TryGetConfigByID((int)WeekMonthCardType.Monthly, out var month))
        {
            MonthCardDot = Lit(AppriseType.MonthCard, month.IsCanClaim?.Value == true);
            MonthCardBigRewardDot = Lit(AppriseType.MonthCardBigReward, month.IsCanClaimBigReward?.Value == true);
        }

        if (cards.TryGetConfigByID((int)WeekMonthCardType.Forever, out var forever))
        {
            ForeverCardDot = Lit(AppriseType.ForeverCard, forever.IsCanClaim?.Value == true);
            ForeverCardBigRewardDot = Lit(AppriseType.ForeverCardBigReward, forever.IsCanClaimBigReward?.Value == true);
        }

        // Before InitMonthCard the flag is null, which is not equal to false, so the badge stays
        // unlit.
        CardPackDialogDot = Lit(AppriseType.CardPackDialog, MonthsOpenToday?.Value == false);
    }

    public void InitGrowFund()
    {
        InitRewardObj();
        InitPackIap(ElitesPackRow, GrowFundType.Elites);
        InitPackIap(BossPackRow, GrowFundType.Boss);
        SetGrowthFundRedDot();
    }

    /// <summary>The tier's pack is the price-list row of that id.</summary>
    public void InitPackIap(int rewardId, GrowFundType type)
    {
        if (PriceListConfig.Instance.TryGetConfigByID(rewardId, out var row))
        {
            PackDictionary[type] = new GrowthFundPackData
            {
                Tier = type,
                IntID = row.rewardId,
                Price = row.price,
                ItemType = ShopItemType.Cash,
                StoreId = row.storeId,
                LimitPurchaseTime = 1,
            };
        }
    }

    public void SetGrowthFundRedDot() => GrowthFundEnterDot = Lit(AppriseType.GrowthFundEnter, GrowthFundDataList.Any(static row =>
        row.GetStatus(GrowFundType.Normal) == ClaimStatus.UnclaimedButUnlock
        || row.GetStatus(GrowFundType.Elites) == ClaimStatus.UnclaimedButUnlock
        || row.GetStatus(GrowFundType.Boss) == ClaimStatus.UnclaimedButUnlock));

    public bool IsTierOwned(GrowFundType type) => type switch
    {
        GrowFundType.Elites => IsBuyElites,
        GrowFundType.Boss => IsBuyBoss,
        _ => true,
    };

    public void BuyGrowthFundPackRequest(GrowFundType type, Action<bool> refreshDialog)
    {
        // Returns without calling refreshDialog when the tier is owned or has no pack. IsTierOwned
        // is true for any tier but Elites and Boss, so the else branch below can only mean Boss.
        if (IsTierOwned(type) || !PackDictionary.TryGetValue(type, out var pack))
        {
            return;
        }

        IAPModule.Purchase(pack, success =>
        {
            if (success)
            {
                if (type == GrowFundType.Elites)
                {
                    IsBuyElites = true;
                }
                else
                {
                    IsBuyBoss = true;
                }

                // Comes after the ownership flag is set, so the badge and the dialog's refresh
                // both work with the new ownership.
                SetGrowthFundRedDot();
            }

            refreshDialog(success);
        });
    }

    /// <summary>Sets a badge of the home screen and gives back its value.</summary>
    internal static int Lit(AppriseType type, bool isLit)
    {
        var value = isLit ? 1 : 0;
        RedDotSystem.Instance.SetInvoke(type, value);
        return value;
    }

    private void InitRewardObj()
    {
        // Cleared first so that a repeated InitGrowFund doesn't list the rows twice.
        GrowthFundDataList.Clear();
        GrowthFundDataList.AddRange(GrowthFundConfig.Instance.All);
    }
}
