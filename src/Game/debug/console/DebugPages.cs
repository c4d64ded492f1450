
/*
 * Draws four console pages with buttons that are shown and tested in the same call: when a button
 * reports a press, the code in its if block runs during that Draw. The pages keep no state of
 * their own, so labels read the models and systems anew on each Draw and show changes at the next
 * one. Actions go straight to the game's own systems, such as the level model, the currency model
 * and the dialog manager. DebugGoldenKey also borrows DebugLevel.Invariant for its captions and
 * passes levels through PassLevels.
 */
namespace Tallow.Debug;

/// <summary>The highest level, and the game worker that plays on by itself.</summary>
public sealed class DebugLevel : IDebugPage
{
    public string Title => "Level";

    public void Draw()
    {
        DebugGui.Label(Invariant($"MaxUnlock:{App.Instance.LevelModel.MaxUnlockLevel.Value}"));
        if (DebugGui.Button("Open GameWorker"))
        {
            Tallow.GameWorker.GameWorker.Instance.StartWork();
            DebugConsoleControl.Instance.SwitchDebug();
        }
    }

    /// <summary>
    /// Taking a FormattableString makes the compiler hand over the text unformatted, so the numbers
    /// are written the same way whatever the device's culture is.
    /// </summary>
    internal static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}

/// <summary>The player's language and purchase habit, tables and dialogs.</summary>
public sealed class DebugPlayer : IDebugPage
{
    public string Title => "Player";

    public void Draw()
    {
        // CurrentLanguage may be null, and the label then shows just its prefix.
        DebugGui.Label("language:" + (LocalizationManager.Instance.Model.CurrentLanguage?.LanguageName ?? ""));
        if (DebugGui.Button("Clear"))
        {
            ScriptableResourcesHelper.FreeConfig();
        }

        if (DebugGui.Button("Show ad loading dialog"))
        {
            // A dialog that the manager does not give is skipped, so the press then does nothing.
            DialogManager.Instance.GetDialog<ADLoadingDialog>()?.ShowDialog();
        }

        if (DebugGui.Button("Show Rating simple dialog"))
        {
            DialogManager.Instance.GetDialog<RatingSimpleDialog>()?.ShowDialog();
        }

        if (DebugGui.Button("Show Rating star dialog"))
        {
            RatingStarDialog.Open();
        }

        var habit = App.GetSystem<UserPurchaseHabitSystem>();
        DebugGui.Label("UserPurchaseHabit:" + habit.CurrentType);
        DebugGui.Label(habit.Habit?.ToString() ?? "");
    }
}

/// <summary>Adverts on demand.</summary>
public sealed class DebugAD : IDebugPage
{
    public string Title => "AD";

    public void Draw()
    {
        if (DebugGui.Button("Set ad remove false"))
        {
            TalProfile.Set(TalProfileConst.ADRemoved, false);
        }

        if (DebugGui.Button("ShowBanner"))
        {
            ADMudule.ShowBanner();
        }

        if (DebugGui.Button("HideBanner"))
        {
            ADMudule.HideBanner();
        }

        if (DebugGui.Button("ShowInterstitial"))
        {
            ADMudule.ShowInterstitialAds("test", null);
        }

        if (DebugGui.Button("ShowRewarded"))
        {
            ADMudule.ShowRewardedAd("test", null);
        }

        if (DebugGui.Button("Show waiting ad dialog"))
        {
            DialogManager.Instance.GetDialog<ADLoadingDialog>()?.ShowDialog();
        }
    }
}

/// <summary>Cheats: the saved state, coins, magic sticks, active hours and levels.</summary>
public sealed class DebugGoldenKey : IDebugPage
{
    /// <summary>
    /// Passed with the currency changes below, so that they carry one common reason text.
    /// </summary>
    private const string Reason = "Debug";

    public string Title => "GoldenKey";

    public void Draw()
    {
        var currency = App.Instance.CurrencyModel;
        if (DebugGui.Button("Delete All PlayerPrefs"))
        {
            CPlayerPrefs.DeleteAll();
        }

        if (DebugGui.Button("Add 1000 Coin"))
        {
            currency.RewardCoin(1000, Reason, StaticModule.ItemType.Game);
        }

        if (DebugGui.Button("Consume 1000 Coin"))
        {
            currency.ConsumeCoin(1000, Reason, StaticModule.ItemType.Game);
        }

        if (DebugGui.Button("Add 1000 MagicStick"))
        {
            currency.RewardMagicStick(1000, Reason, StaticModule.ItemType.Game);
        }

        if (DebugGui.Button("Consume 1000 MagicStick"))
        {
            currency.ConsumeMagicStick(1000, Reason);
        }

        if (DebugGui.Button("Test set Active habit Hour 1"))
        {
            GameHabitTimeHelper.SaveActiveHour(1);
        }

        if (DebugGui.Button("Test set Active habit Hour 5"))
        {
            GameHabitTimeHelper.SaveActiveHour(5);
        }

        // One button per step: for 5 the caption is "Pass Level 5" and a press calls
        // PassLevels(5).
        foreach (var step in (int[])[1, 5, 10])
        {
            if (DebugGui.Button(DebugLevel.Invariant($"Pass Level {step}")))
            {
                PassLevels(step);
            }
        }
    }

    /// <summary>
    /// Sets up the level model as if the highest unlocked level had been entered, then lets the
    /// model record the win.
    /// </summary>
    public static void PassLevels(int step)
    {
        var levels = App.Instance.LevelModel;

        // Before any level was entered the play mode is unset, and a win would be recorded nowhere.
        if (!Enum.IsDefined(levels.CopiesType))
        {
            levels.CopiesType = CopiesType.Thread;
        }

        // The level must be entered before it is passed, because PassCurrentLevel takes no level
        // id. With MaxUnlockLevel at 12 and a step of 5, level 12 is entered and
        // PassCurrentLevel(5) follows.
        levels.SetEnterLevelID(levels.MaxUnlockLevel.Value);
        levels.PassCurrentLevel(step);
    }
}
