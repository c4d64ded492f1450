namespace PebbleSort.Services;

/// <summary>Decides when an interstitial may show. Its counters last for the run only.</summary>
public sealed class ADStrategySystem : TalSystem
{
    private int _accPlayLevel;
    private int _accBackHome;

    public int AccIntersistalTime { get; private set; }

    public override void Init()
    {
        _accPlayLevel = 0;
        _accBackHome = 0;
    }

    public override void Destroy()
    {
    }

    /// <summary>Asked each time a level's win or lose panel shows, after <see cref="PlusBackHomeTime"/>.</summary>
    public bool NeedBackHomeShowIntersistal() =>
        NeedBackHomeShowIntersistal(ADsRuleConfig.Instance.All, App.Instance.LevelModel.MaxUnlockLevel.Value, _accBackHome);

    /// <summary>True when any row of the level's range has had enough result panels; a row not yet reached stops no other.</summary>
    public static bool NeedBackHomeShowIntersistal(IReadOnlyList<ADsRuleData> rules, int level, int backHomeSteps)
    {
        if (rules.Count == 0 || level < rules.Min(rule => rule.Start))
        {
            return false;
        }

        return rules.Any(rule => level >= rule.Start && (rule.End == -1 || level <= rule.End) && backHomeSteps >= rule.Num);
    }

    public bool NeedShowSubLevelIntersistal()
    {
        var app = App.Instance;
        var remote = App.GetSystem<RemoteControlSystem>();
        return remote.IntersistalEffectLevel.Value < app.LevelModel.MaxUnlockLevel.Value && !app.Model.IsAdRemoved.Value
            && AccIntersistalTime >= remote.InsertAdShowTime.Value;
    }

    public bool NeedNextLevelShowIntersistal()
    {
        var levels = App.Instance.LevelModel;
        var remote = App.GetSystem<RemoteControlSystem>();
        var (level, effect) = (levels.MaxUnlockLevel.Value, remote.IntersistalEffectLevel.Value);
        if (level <= effect)
        {
            return false;
        }

        var needed = level > effect + 20 && levels.TodayHasPlayedLevel.Value >= remote.DailySlowLevel.Value ? 1 : 2;
        return _accPlayLevel >= needed;
    }

    public bool NeedShowBanner() =>
        App.GetSystem<RemoteControlSystem>().BannerOpenLevel.Value < App.Instance.LevelModel.MaxUnlockLevel.Value;

    public void PluseIntersistalTime(int value) => AccIntersistalTime += value;

    public void ResetIntersistalTime() => AccIntersistalTime = 0;

    public void PlusLevelTime() => _accPlayLevel++;

    public void ResetLevelTime() => _accPlayLevel = 0;

    public void PlusBackHomeTime() => _accBackHome++;

    public void ResetBackHomeTime() => _accBackHome = 0;
}
