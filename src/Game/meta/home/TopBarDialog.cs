namespace PebbleSort.Meta;

/// <summary>
/// A home dialog that pays rewards into the top bar's counters or spends from them. While it is open the bar
/// shows above its shade, so that the icons of a claim fly to counters that are lit and the player sees them
/// change; when it has closed the bar goes back, or stays above such a dialog still open below it. It happens on
/// opening and closing themselves, however the dialog is closed.
/// </summary>
public abstract class TopBarDialog : Dialog
{
    public override void Activate(int order)
    {
        var opening = !IsOpen;
        base.Activate(order);
        if (opening && IsOpen)
        {
            Home?.ShowTopUI(Order + 1, SortingLayers.UI);
        }
    }

    public override void Deactivate()
    {
        var closing = IsOpen;
        base.Deactivate();
        if (!closing || IsOpen || Home is not { } home)
        {
            return;
        }

        // While the dialog fades out the bar stays above its fading shade, not under it, and goes back once it is
        // gone: dropped at once, the counters would blink dark as the dialog closes.
        if (Node.Active)
        {
            JobUtils.Delay(home, Theme.PopupHideSeconds, home.HideTopUI);
        }
        else
        {
            home.HideTopUI();
        }
    }

    // In a level there is no home, and so no top bar to lift.
    private static Home? Home => SceneElementManager.Instance.Resolve<Home>();
}
