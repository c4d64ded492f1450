namespace Tallow.Dialog;

/// <summary>The two cameras of every scene.</summary>
public sealed class UICamera : ComponentSingleton<UICamera>
{
    /// <summary>Shows the canvases. Its world units are screen pixels.</summary>
    public Camera Camera { get; } = Camera.ForCanvases("Camera");

    /// <summary>Shows the world: the board, the pieces and the map.</summary>
    public Camera MainCamera { get; } = new Camera { IsMain = true }.OnNode("MainCamera");

    public static Node Build()
    {
        var cameras = new UICamera();
        return new Node("UICamera", cameras.Camera, cameras.MainCamera).With(cameras);
    }
}
