namespace PebbleSort.UIKit;

/// <summary>Shrinks a stretched rectangle to the safe area between the top and bottom bands.</summary>
public sealed class SafeAreaFitStretchAll : Component
{
    private Node? _thisRect;

    public Node? ThisRect { get => _thisRect; init => _thisRect = value; }

    public void Set() =>
        (_thisRect ??= Node).SetInsets(0, ScreenSizeFitter.SafeAreaTopHeight, 0, ScreenSizeFitter.SafeAreaBottomHeight);

    protected override void OnEnabled() => Set();
}
