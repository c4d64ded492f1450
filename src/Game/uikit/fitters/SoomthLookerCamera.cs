namespace PebbleSort.UIKit;

/// <summary>Turns its node to face the way the main camera faces, every frame.</summary>
public sealed class SoomthLookerCamera : Component
{
    private Node? _transform;
    private Node? _cameraTransform;

    protected override void OnFrame()
    {
        _transform ??= Node;
        _cameraTransform ??= Camera.Main?.Node;
        if (_cameraTransform is not { } camera)
        {
            return;
        }

        _transform.Angle = WorldAngle(camera) - (_transform.Parent is { } parent ? WorldAngle(parent) : 0);
        _transform.Tilt = camera.Tilt;
    }

    private static float WorldAngle(Node node) => node.Angle + (node.Parent is { } parent ? WorldAngle(parent) : 0);
}
