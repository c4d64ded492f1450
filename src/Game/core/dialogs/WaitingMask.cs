/*
 * Shows and hides a shaded page with a turning picture on it. Build makes the page hidden, and
 * Show and Hide both stop the picture's tweens, so either can be called twice in a row.
 */
namespace Tallow.Dialog;

/// <summary>A spinner that blocks the screen while the game waits for an answer.</summary>
public sealed class WaitingMask : ComponentSingleton<WaitingMask>
{
    private Node _rectPage = null!;
    private Image _waitingImage = null!;

    public bool IsShown => _rectPage.Active;

    public static Node Build()
    {
        var mask = new WaitingMask();
        return Canvas.Of("WaitingMask", SortOrder.WaitingMask,
            mask._rectPage = Theme.Shade(0.4f).Holding(mask._waitingImage = Theme.Picture("ui/spinner")).Hidden().Node)
            .With(mask).Node;
    }

    public void Show()
    {
        _rectPage.Active = true;
        // Without this, a second Show would add another endless turn to one still running.
        _waitingImage.StopTweens();
        _waitingImage.TurnBy(-360, 1).Eased(Ease.Linear).Repeat(Tween.Forever).Unscaled();
    }

    public void Hide()
    {
        _waitingImage.StopTweens();
        _rectPage.Active = false;
    }
}
