namespace PebbleSort.Meta;

/// <summary>A play button that starts the main line straight away, with no energy check.</summary>
public sealed class HomePlayPage : ElementUI<Home>
{
    public Button? _btnPlayGame { get; init; }

    public void ClickPlay() => App.Instance.EnterGame(CopiesType.Thread);

    public void Refresh()
    {
    }

    protected override void OnEnabled() => _btnPlayGame?.Clicked += ClickPlay;

    protected override void OnDisabled() => _btnPlayGame?.Clicked -= ClickPlay;
}
