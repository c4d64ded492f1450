namespace PebbleSort.Meta;

/// <summary>Lets the pointer through the mask inside the event area only.</summary>
public sealed class GuideUIPenetrate : Component, IPointerFilter
{
    public Rect? _target;

    public bool Blocks(Vector2 screenPoint) => _target is not { } area || !area.Contains(screenPoint);
}
