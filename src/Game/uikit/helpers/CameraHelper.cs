namespace PebbleSort.UIKit;

/// <summary>Carries points between the views of two cameras.</summary>
public static class CameraHelper
{
    /// <summary>
    /// The point of the second camera's world that shows where the first camera shows a world point, as far in front
    /// of the second camera as the point is from the first, measured across the first camera's up direction.
    /// </summary>
    public static Vector3 TransitionToCameraSpace(Vector3 worldPosition, Camera from, Camera to)
    {
        var screen = from.WorldToScreen(worldPosition.XY());
        var toWorld = from.Node.ToWorld;
        var up = new Vector3(toWorld.M21, toWorld.M22, 0);
        up = up == default ? Vector3.UnitY : Vector3.Normalize(up);
        var offset = worldPosition - new Vector3(from.Node.WorldPosition, from.Node.Depth);
        var depth = (offset - up * Vector3.Dot(offset, up)).Length();
        return new Vector3(to.ScreenToWorld(screen), to.Node.Depth + depth);
    }
}
