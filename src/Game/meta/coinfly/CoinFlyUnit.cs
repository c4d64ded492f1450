namespace PebbleSort.Meta;

/// <summary>A coin flight between two fixed points, for a counter that shows its own gains.</summary>
public sealed class CoinFlyUnit : Component
{
    public Node? form { get; init; }
    public Node? to { get; init; }

    /// <summary>Flies that many coins, with no cap; calls back when they land.</summary>
    public void Play(int count, Action? completed)
    {
        if (form is null || to is null)
        {
            completed?.Invoke();
            return;
        }

        var camera = UICamera.Instance.Camera;
        CoinFlyAnim.Instance.Play(
            count, camera.WorldToScreen(form.WorldPosition), camera.WorldToScreen(to.WorldPosition), completed, AnimIconType.Coin);
    }
}
