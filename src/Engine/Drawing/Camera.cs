namespace PebbleSort.Engine;

/// <summary>A flat view centred on its node.</summary>
public sealed class Camera : Component
{
    /// <summary>The view that shows the world at 100 pixels a unit.</summary>
    public const float DefaultSize = Screen.Height / 2f / Screen.PixelsPerUnit;

    private static readonly PerRun<Camera?> MainCamera = new();

    /// <summary>The camera that shows everything outside canvases. Without one, the view is the default.</summary>
    public static Camera? Main => MainCamera.Value is { IsRunning: true } camera ? camera : null;

    public bool IsMain { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultSize;

    internal static Matrix3x2 MainView => Main?.View ?? ViewOf(default, DefaultSize);

    internal Matrix3x2 View => ViewOf(Node.WorldPosition, OrthographicSize);

    /// <summary>A camera whose world units are screen pixels, which is the space that canvases lie in.</summary>
    public static Camera ForCanvases(string name) =>
        new Camera { OrthographicSize = Screen.Height / 2f }.OnNode(name).At(Screen.Width / 2f, Screen.Height / 2f);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);

    public Vector2 ScreenToWorld(Vector2 point) =>
        (point - Screen.Size / 2) * (OrthographicSize * 2 / Screen.Height) + Node.WorldPosition;

    protected override void OnEnabled()
    {
        if (IsMain)
        {
            MainCamera.Value = this;
        }
    }

    private static Matrix3x2 ViewOf(Vector2 center, float size) =>
        Matrix3x2.CreateTranslation(-center) * Matrix3x2.CreateScale(Screen.Height / 2f / size)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);
}
