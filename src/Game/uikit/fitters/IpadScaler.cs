namespace PebbleSort.UIKit;

/// <summary>Scales its node on tablet-shaped screens, where a phone layout leaves room to spare.</summary>
public sealed class IpadScaler : Component
{
    public float ScaleTo { get; init; } = 1;

    public void FitSize()
    {
        if (ScreenSizeFitter.IsIPad)
        {
            Node.Scale = new Vector2(ScaleTo);
        }
    }

    protected override void OnEnabled() => FitSize();
}
