namespace PebbleSort.UIKit;

/// <summary>Scales its node on tablet-shaped screens, where a phone layout leaves room to spare.</summary>
public sealed class IpadScaler : Component
{
    private float _scaleTo = 1;

    public float ScaleTo { get => _scaleTo; init => _scaleTo = value; }

    public void FitSize()
    {
        if (ScreenSizeFitter.IsIPad)
        {
            Node.Scale = new Vector2(_scaleTo);
        }
    }

    protected override void OnEnabled() => FitSize();
}
