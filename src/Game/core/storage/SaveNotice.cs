namespace PebbleSort.Core;

/// <summary>
/// Tells the player once when progress stops reaching the disk (a full disk, say), and again when it has caught up.
/// Saving is tried again meanwhile.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string FailingTag = "save_failing";
    public const string CaughtUpTag = "save_caught_up";
    private const float ShowSeconds = 4;

    private bool _isFailing;

    protected override void OnFrame()
    {
        if (Prefs.IsFailing == _isFailing)
        {
            return;
        }

        _isFailing = Prefs.IsFailing;
        FloatingWindow.Instance.Show(LocalizationManager.Instance.GetTextByTag(_isFailing ? FailingTag : CaughtUpTag), ShowSeconds);
    }
}
