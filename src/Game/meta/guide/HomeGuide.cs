namespace PebbleSort.Meta;

/// <summary>The home screen's side of the tutorial: which group starts there, and what each step's end means.</summary>
public static class HomeGuide
{
    /// <summary>Where the home screen's objects live; steps below it belong to the home screen.</summary>
    public const string HomePath = "Home/";

    private static readonly PerRun<Job?> _recheck = new();

    private static AppLevelModel Levels => App.Instance.LevelModel;

    private static GuideManager Guide => GuideManager.Instance;

    /// <summary>Run whenever the home screen shows.</summary>
    public static void CheckGuid()
    {
        var level = Levels.MaxUnlockLevel.Value;
        var group = Levels.GuideGroup;
        // A player who has finished the in-level groups keeps them, also when the levels were reset under them.
        if (level <= 3 && group.Value <= 2 && group.Value + 1 != level)
        {
            group.Value = level - 1;
        }

        if (level > 3 && group.Value <= 2)
        {
            group.Value = 3;
        }

        var currency = App.Instance.CurrencyModel;
        if (group.Value == 0 && currency.CoinNum == 0)
        {
            currency.RewardCoin(GlobalDef.INGAME_GET_COIN, "", StaticModule.ItemType.Game);
        }

        if (group.Value is 1 or 2 || Guide.IsTutorialRunning)
        {
            return;
        }

        var type = group.Value == 0 ? 1 : group.Value + 1;
        var rows = GuideUIConfig.Instance.GetGuideByType(type);
        if (rows.Count == 0)
        {
            return;
        }

        // A group whose first button this home screen does not show (the ranking outside its countries) would
        // leave the player with nothing to press; it waits for a home screen that shows it.
        if (rows[0].Path != "" && Scene.Find(rows[0].Path) is null)
        {
            return;
        }

        if (type == GuideHooks.StickGroup)
        {
            GuideHooks.GiveLessonStick();
        }

        Guide.OnGuideStepEnd = OnGuideStepEnd;
        Guide.InitGuideData(rows, null, true);
    }

    public static bool OnGuideStepEnd(int type, int index)
    {
        switch (type)
        {
            case 1 when index <= 0:
                Guide.OnGuideStepEnd = null;
                return true;
            case 4 when index <= 0:
            case 6 when index <= 0:
                return false;
            case 4 when index == 2:
                Guide.OnGuideStepEnd = null;
                Levels.GuideGroup.Value = 4;
                _recheck.Value = JobUtils.Delay(0.1f, CheckGuid);
                return true;
            case 5 when index <= 0:
                Guide.OnGuideStepEnd = null;
                return false;
            case 6 when index == 1:
                Guide.OnGuideStepEnd = null;
                Levels.GuideGroup.Value = 6;
                return true;
            default:
                return true;
        }
    }
}
