namespace PebbleSort.Meta;

/// <summary>Looks for the tutorial group that is due each time the home screen shows.</summary>
public sealed class HomeGuideCheck : Component
{
    private bool _checked;

    // A frame after the home screen is in, when its element has shown or hidden its buttons.
    protected override void OnFrame()
    {
        if (!_checked)
        {
            _checked = true;
            HomeGuide.CheckGuid();
        }
    }
}
