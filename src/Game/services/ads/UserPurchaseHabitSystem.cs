namespace PebbleSort.Services;

/// <summary>Remembers what kind of payer the player is: a purchase, or four rewarded adverts in a day, decide it.</summary>
public sealed class UserPurchaseHabitSystem : TalSystem
{
    private const int RewardedAdvertsOfHighAD = 4;

    private PersistenceData<int> CurrentPurchaseType = null!;
    private PersistenceData<int> _accRewardADTime = null!;

    public UserPurchaseType CurrentType
    {
        get => (UserPurchaseType)CurrentPurchaseType.Value;
        set => CurrentPurchaseType.Value = (int)value;
    }

    /// <summary>The limits of the kind of payer that the player was when the run began.</summary>
    public PurchaseUser Habit { get; private set; } = null!;

    public override void Init()
    {
        CurrentPurchaseType = new("UserPurchaseHabitSystem_CurrentPurchaseType", (int)UserPurchaseType.Guest);
        _accRewardADTime = new($"UserPurchaseHabitSystem_accRewardADTime{DataFormater.GetDayTimeStamp(Clock.Now).Text()}", 0);
        Habit = new PurchaseUser(CurrentType);
    }

    public override void Destroy()
    {
    }

    public void UserIAPHappen()
    {
        CurrentType = UserPurchaseType.HighInAppPurchase;
        StaticModule.PurchaseHabitToHighInAppPurchase();
    }

    public void WatchRewardPlus()
    {
        if (++_accRewardADTime.Value == RewardedAdvertsOfHighAD)
        {
            CurrentType = UserPurchaseType.HighAD;
            StaticModule.PurchaseHabitToHighAD();
        }
    }

    public bool HaveTripleTime() => App.Instance.Model.WatchTripleCoinTime.Value < Habit.TripleCoinADTime;
}
