using System.Text.Json.Serialization;

namespace PebbleSort.Meta;

public enum WeekMonthCardType
{
    Monthly = 1,
    Forever = 2,
}

/// <summary>The month card and the forever card.</summary>
public sealed class WeekMonthCardConfig : ScriptableConfigGroup<WeekMonthCardData, WeekMonthCardConfig>;

/// <summary>A card: its first reward is the big one of each purchase, its second the daily one.</summary>
public sealed class WeekMonthCardData : CanWatchAdIap
{
    /// <summary>Days that a purchase of the month card adds.</summary>
    public int expiration { get; init; }

    [JsonIgnore]
    public PersistenceData<bool>? IsCanClaim { get; set; }

    [JsonIgnore]
    public PersistenceData<bool>? IsCanClaimBigReward { get; set; }

    public WeekMonthCardType GetCardType() => (WeekMonthCardType)IntID;

    /// <summary>
    /// Points <see cref="IsCanClaimBigReward"/> at the oldest purchase whose big reward is still unclaimed, or at
    /// the latest purchase when every earlier one was claimed. Each purchase keeps its own flag, so a card bought
    /// again before its big reward was claimed owes both.
    /// </summary>
    /// <param name="latestDefault">The latest purchase's flag when none was stored yet.</param>
    public void FindBigReward(bool latestDefault)
    {
        var bought = storeBuyCount?.Value ?? 0;
        for (var purchase = 1; purchase < bought; purchase++)
        {
            if (new PersistenceData<bool>(BigRewardKey(purchase), false) is { Value: true } owed)
            {
                IsCanClaimBigReward = owed;
                return;
            }
        }

        IsCanClaimBigReward = new PersistenceData<bool>(BigRewardKey(bought), latestDefault);
    }

    /// <summary>The big reward of the purchase just made is owed, beside any still owed from earlier ones.</summary>
    public void OweBigReward()
    {
        new PersistenceData<bool>(BigRewardKey(storeBuyCount?.Value ?? 0), true).Value = true;
        FindBigReward(latestDefault: true);
    }

    private string BigRewardKey(int purchase) => $"{GetCardType()}_{purchase.Text()}";
    public override string GetProductName() =>
        LocalizationManager.Instance.GetTextByTag(GetCardType() == WeekMonthCardType.Forever ? "card_forever" : "card_month");

    public RewardData? BigReward => Rewards.ElementAtOrDefault(0);

    public RewardData? DailyReward => Rewards.ElementAtOrDefault(1);

    /// <summary>Seconds left; -1 for an owned forever card, 0 or less for a card not running.</summary>
    public static long GetCardTime(WeekMonthCardType type) => type switch
    {
        WeekMonthCardType.Forever => GetForeverCard() ? -1 : 0,
        _ => GetMonthCardTime() - ServerTimeManager.ConvertDateTimeToUtc_10(ServerTimeManager.Instance.CurrentDateTime),
    };

    public static bool IsActive(WeekMonthCardType type) => GetCardTime(type) is > 0 or -1;

    /// <summary>The month card's expiry, in seconds since 1970 UTC.</summary>
    public static long GetMonthCardTime() => TalProfile.Get(TalProfileConst.MonthCard, 0L);

    public static bool GetForeverCard() => TalProfile.Get(TalProfileConst.ForeverCard, false);

    /// <summary>A month card bought while it runs is extended from its expiry, else from today's midnight.</summary>
    public void BuyCard(WeekMonthCardType type)
    {
        if (type == WeekMonthCardType.Forever)
        {
            TalProfile.Set(TalProfileConst.ForeverCard, true);
            return;
        }

        var clock = ServerTimeManager.Instance.CurrentDateTime;
        var from = GetCardTime(type) > 0 ? GetMonthCardTime() : ServerTimeManager.ConvertDateTimeToUtc_10(clock.Date);
        TalProfile.Set(TalProfileConst.MonthCard, from + (long)expiration * ShopSystem.DayTime);
    }
}
