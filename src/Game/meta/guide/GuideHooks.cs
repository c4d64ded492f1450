namespace PebbleSort.Meta;

/// <summary>For screens that ask after the tutorial or move it on themselves: the coin shop, the ranking, the top bar.</summary>
public static class GuideHooks
{
    /// <summary>Whether a tutorial group is under way, in a scene that has the tutorial.</summary>
    public static bool IsRunning => GuideManager.IsInited && GuideManager.Instance.IsTutorialRunning;

    /// <summary>Whether the tutorial stands on this step of this group.</summary>
    public static bool IsStep(int type, int index) =>
        IsRunning && GuideManager.Instance.GetGuideType() == type && GuideManager.Instance.GetGuideIndex() == index;

    /// <summary>Moves the tutorial on when it stands on this step, which waits for the screen.</summary>
    public static void NextFrom(int type, int index)
    {
        if (IsStep(type, index))
        {
            GuideManager.Instance.NextGuide(false);
        }
    }
}
