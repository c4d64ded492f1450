namespace PebbleSort.Meta;

/// <summary>For screens that ask after the tutorial or move it on themselves: the coin shop, the ranking, the top bar.</summary>
public static class GuideHooks
{
    /// <summary>Whether a tutorial group is under way, in a scene that has the tutorial.</summary>
    public static bool IsRunning => GuideManager.IsInited && GuideManager.Instance.IsTutorialRunning;

    /// <summary>Whether a tutorial step is on the screen, where only its hole takes a press.</summary>
    public static bool IsStepShown => IsRunning && GuideManager.Instance.IsStepShown;

    /// <summary>Whether the tutorial stands on this step of this group.</summary>
    public static bool IsStep(int type, int index) =>
        IsRunning && GuideManager.Instance.GetGuideType() == type && GuideManager.Instance.GetGuideIndex() == index;

    /// <summary>
    /// Whether the tutorial stands on this step and the step has come on the screen (it shows, or its press has
    /// closed it), so that what the player does now is the step's own work.
    /// </summary>
    public static bool HasStepCome(int type, int index) => IsStep(type, index) && !GuideManager.Instance.IsStepWaiting;

    /// <summary>Moves the tutorial on when it stands on this step, which waits for the screen.</summary>
    public static void NextFrom(int type, int index)
    {
        if (IsStep(type, index))
        {
            GuideManager.Instance.NextGuide(false);
        }
    }

    /// <summary>
    /// Ends a group that stands on one of its steps as its last step's end would: for the screen that the group
    /// shows, closed before the group came to the step that closes it.
    /// </summary>
    public static void EndGroup(int type, int lastIndex)
    {
        if (IsRunning && GuideManager.Instance.GetGuideType() == type)
        {
            GuideManager.Instance.EndStepAs(lastIndex);
        }
    }

    /// <summary>The magic stick's lesson asks for a stick: a player without one is given one for it.</summary>
    public const int StickGroup = 5;

    public static void GiveLessonStick()
    {
        var currency = App.Instance.CurrencyModel;
        if (currency.MagicStickNum == 0)
        {
            currency.RewardMagicStick(1, "", StaticModule.ItemType.Game);
        }
    }
}
