namespace PebbleSort.UIKit;

/// <summary>Keeps a stretched panel out of the screen's unsafe bands, with margins of its own.</summary>
public sealed class SafeAreaFitSize : Component
{
    private float _originTop;
    private float _originBottom;
    private Node? _thisRect;

    public float OriginTop { get => _originTop; init => _originTop = value; }
    public float OriginBottom { get => _originBottom; init => _originBottom = value; }
    public Node? ThisRect { get => _thisRect; init => _thisRect = value; }

    protected override void OnEnabled()
    {
        var rect = _thisRect ??= Node;
        rect.SetInsets(
            0, ScreenSizeFitter.SafeAreaTopHeight + _originTop, 0, ScreenSizeFitter.SafeAreaBottomHeight + _originBottom);
    }
}
