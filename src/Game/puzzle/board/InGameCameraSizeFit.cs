namespace PebbleSort.Puzzle;

/// <summary>Widens the camera's view on a screen narrower than the game was laid out for, so the board fits.</summary>
public sealed class InGameCameraSizeFit : Component
{
    public int fitHeight { get; init; } = 1920;
    public int fitWidth { get; init; } = 1080;

    /// <summary>The screen's shape; the game's own screen unless a window reports another.</summary>
    public Vector2 ScreenSize { get; init; } = Screen.Size;

    public void FitCameraSize()
    {
        if (Node.Get<Camera>() is not { } camera)
        {
            return;
        }

        float design = (float)fitWidth / fitHeight, screen = ScreenSize.X / ScreenSize.Y, w = design * 9.6f;
        if (design >= screen)
        {
            var size = w / screen;
            if (size > 9.6f)
            {
                camera.OrthographicSize = size;
            }
        }
        else if (2 * camera.OrthographicSize * screen < w)
        {
            camera.OrthographicSize = w / (2 * screen);
        }
    }

    protected override void OnCreated() => FitCameraSize();
}
