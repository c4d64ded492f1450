namespace PebbleSort.Core;

/// <summary>The "loading" text with up to three dots after it.</summary>
public static class LoadingDots
{
    private const int FramesPerDot = 30;

    public static string Plain => LocalizationManager.Instance.GetTextByTag("loading");

    /// <summary>Call once a frame.</summary>
    public static void Step(Label label)
    {
        if (Clock.FrameCount % FramesPerDot == 0)
        {
            label.Text = label.Text.EndsWith("...", StringComparison.Ordinal) ? Plain : label.Text + ".";
        }
    }
}
