namespace PebbleSort.UIKit;

/// <summary>Has the size fitter of its node lay out every frame, for content that grows without telling.</summary>
public sealed class ContentSizeFitterUpdater : Component
{
    private readonly DelayGetComponent<SizeFitter> _fitter = new();

    public bool IsVertical { get; set; } = true;

    protected override void OnFrame()
    {
        if (_fitter.Get(this) is not { } fitter)
        {
            return;
        }

        if (IsVertical)
        {
            fitter.LayOutVertically();
        }
        else
        {
            fitter.LayOutHorizontally();
        }
    }
}
