namespace PebbleSort.UIKit;

/// <summary>Makes a bar along the bottom or top edge cover the unsafe band there as well as its own height.</summary>
public sealed class SafeAreaFitStretch : Component
{
    private float _originHeight;
    private Node? _thisRect;

    public bool IsBottom { get; init; } = true;

    /// <summary>The bar's height on a screen without an unsafe band.</summary>
    public float OriginHeight { get => _originHeight; init => _originHeight = value; }

    public Node? ThisRect { get => _thisRect; init => _thisRect = value; }

    protected override void OnEnabled()
    {
        var rect = _thisRect ??= Node;
        var inset = IsBottom ? ScreenSizeFitter.SafeAreaBottomHeight : ScreenSizeFitter.SafeAreaTopHeight;
        var height = inset + _originHeight;
        rect.ExtraSize = new Vector2(0, height);
        rect.Position = new Vector2(0, IsBottom ? height / 2 : -height / 2);
    }
}
