namespace PebbleSort.Core;

/// <summary>Saved progress: levels, chests, the animals met, the tutorial and the daily challenge.</summary>
public sealed class AppLevelModel
{
    private PersistenceData<string>? _dailyChallenge;

    public PersistenceData<int> TodayHasPlayedLevel { get; } =
        new($"AppModel_tol_{DataFormater.GetDayTimeStamp(Clock.Now).Text()}", 0);

    /// <summary>The main-line level that the play button starts.</summary>
    public PersistenceData<int> MaxUnlockLevel { get; } = new("AppLevelModel_MaxUnlockLevel", 1);

    /// <summary>The list of animals already introduced, such as "ID1|ID7".</summary>
    public PersistenceData<string> NewAnimal { get; } = new("AppLevelModel_NewAnimal", "");

    /// <summary>The last tutorial group that was finished.</summary>
    public PersistenceData<int> GuideGroup { get; } = new("AppLevelModel_GuideGroup", 0);

    public PersistenceData<int> LevelAttemptNum { get; } = new("AppLevelModel_LevelAttemptNum", 0);

    /// <summary>The pair of progress and chests received.</summary>
    public PersistenceData<string> LevelChest { get; } = new("AppLevelModel_LevelChest", Util.ZeroPair);

    public PersistenceData<string> AnimalChest { get; } = new("AppLevelModel_AnimalChest", Util.ZeroPair);

    /// <summary>The level after the last main-line level won.</summary>
    public PersistenceData<int> MaxPassLevel { get; } = new("AppLevelModel_MaxPassLevel", 1);

    /// <summary>The list of days won in the game clock's present month.</summary>
    public PersistenceData<string> DailyChallenge
    {
        get
        {
            var key = $"AppLevelModel_DailyChallenge_{DataFormater.GetMonthTimeStamp(Today).Text()}";
            return _dailyChallenge?.Key == key ? _dailyChallenge : _dailyChallenge = new(key, "");
        }
    }

    public CopiesType CopiesType { get; set; }
    public int EnterLevelID { get; private set; }
    public bool HaveReviveUseAD { get; private set; }

    /// <summary>The largest level number of the main-line table in use.</summary>
    public int GetMaxLevel => LevelDataConfig.InstanceAB.MaxLevel;

    private static DateTime Today => ServerTimeManager.Instance.CurrentDateTime;

    private bool IsMainLine => CopiesType == CopiesType.Thread;

    public void SetEnterLevelID(int id) => EnterLevelID = IsMainLine ? id : EnterLevelID;

    public void PlusLevelAttemptNum() => SetAttempts(LevelAttemptNum.Value + 1);

    public void RestLevelAttemptNum() => SetAttempts(0);

    public void PlusTodayLevelCount() => TodayHasPlayedLevel.Value++;

    public void ResetReviveUseAD() => HaveReviveUseAD = false;

    /// <summary>The month is one too high, which the analytics reports have always relied on.</summary>
    public string GetDailyChallengeId() => $"{Today.Year}/{Today.Month + 1}/{Today.Day}";

    /// <summary>Records a won level: a day of the challenge, or the next main-line level unlocked.</summary>
    public void PassCurrentLevel(int step)
    {
        switch (CopiesType)
        {
            case CopiesType.DailyChallenge:
                LevelDataConfigDaily.Instance.RandomLevelD = -1;
                Util.AddPersistenceSplit(DailyChallenge, [Today.Day.Text()]);
                break;
            case CopiesType.Thread:
                var next = EnterLevelID + step;
                MaxPassLevel.Value = next;
                LevelDataConfig.InstanceAB.RandomLevel = -1;
                if (MaxUnlockLevel.Value >= next || GetMaxLevel < next)
                {
                    return;
                }

                App.GetSystem<RankingSystem>().PostScore(MaxUnlockLevel.Value);
                MaxUnlockLevel.Value = next;
                RestLevelAttemptNum();
                TalProfile.Set(TalProfileConst.NormalLevel, MaxUnlockLevel.Value);
                break;
        }
    }

    public void AddLevelChest(int amount)
    {
        if (IsMainLine)
        {
            Util.AddPersistenceTwo(LevelChest, isLeft: true, amount);
        }
    }

    public void ReceiveLevelChest(int count) => Util.AddPersistenceTwo(LevelChest, isLeft: false, count);

    public int GetLevelChest() => Util.GetPersistenceTwo(LevelChest, isLeft: true);

    public int GetLevelChestId() => Util.GetPersistenceTwo(LevelChest, isLeft: false);

    /// <summary>Level chests earned and not yet received.</summary>
    public int CheckLevelChest() => LevelChestConfig.Instance.GetReadyCount(GetLevelChest(), GetLevelChestId());

    public void AddAnimalChest(int amount) => Util.AddPersistenceTwo(AnimalChest, isLeft: true, amount);

    public void ReceiveAnimalChest(int count) => Util.AddPersistenceTwo(AnimalChest, isLeft: false, count);

    public int GetAnimalChest() => Util.GetPersistenceTwo(AnimalChest, isLeft: true);

    public int GetAnimalChestId() => Util.GetPersistenceTwo(AnimalChest, isLeft: false);

    /// <summary>Animal chests earned and not yet received.</summary>
    public int CheckAnimalChest() => AnimalChestConfig.Instance.GetReadyCount(GetAnimalChest(), GetAnimalChestId());

    private void SetAttempts(int count)
    {
        if (IsMainLine)
        {
            LevelAttemptNum.Value = count;
        }
    }
}
