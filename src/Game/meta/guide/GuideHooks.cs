namespace PebbleSort.Meta;

/// <summary>For screens that move a tutorial on themselves: the coin shop and the ranking.</summary>
public static class GuideHooks
{
    /// <summary>Whether the tutorial stands on this step of this group.</summary>
    public static bool IsStep(int type, int index) =>
        GuideManager.IsInited && GuideManager.Instance.IsTutorialRunning
        && GuideManager.Instance.GetGuideType() == type && GuideManager.Instance.GetGuideIndex() == index;

    /// <summary>Moves the tutorial on when it stands on this step, which waits for the screen.</summary>
    public static void NextFrom(int type, int index)
    {
        if (IsStep(type, index))
        {
            GuideManager.Instance.NextGuide(false);
        }
    }
}
