namespace PebbleSort.Puzzle;

/// <summary>
/// A panel over the level: it dims the playing screen while shown, shows the title drawn for Chinese or the one
/// for every other language, and plays the closing sound when it goes.
/// </summary>
public abstract class InGamePanelUI : ElementUI<InGame>
{
    protected Node _titleCn = null!;
    protected Node _titleEn = null!;

    public override void Activate()
    {
        base.Activate();
        _context.GetView<InGamePlayingUI>().SetBackground(true);
        var chinese = LocalizationManager.Instance.IsUsingChinese;
        (_titleCn.Active, _titleEn.Active) = (chinese, !chinese);
    }

    public override void Deactivate()
    {
        PuzzleSounds.Play(AudioClipEnum.Close);
        base.Deactivate();
        _context.GetView<InGamePlayingUI>().SetBackground(false);
    }
}
