namespace PebbleSort.UIKit;

/// <summary>Once a second, matches its canvas to the screen's height in landscape and to its width otherwise.</summary>
public sealed class ScreenOrientationChangeFitCanvas : Component
{
    public const float CheckTimeOffset = 1.0f;

    private float localTimer;
    private ScreenOrientation screenOrientation = ScreenOrientation.Portrait;

    protected override void OnFrame()
    {
        if (localTimer < CheckTimeOffset)
        {
            localTimer += Clock.Delta;
            return;
        }

        localTimer = 0;
        var orientation = DeviceOrientation.Current;
        if (orientation != screenOrientation)
        {
            screenOrientation = orientation;
            Node.Get<Canvas>()?.HeightMatch =
                orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight ? 1 : 0;
        }
    }
}
