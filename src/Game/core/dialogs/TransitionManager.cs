namespace Tallow.Dialog;

/// <summary>The full-screen fade that hides a change. It takes the pointer from start to end.</summary>
public sealed class TransitionManager : ComponentSingleton<TransitionManager>
{
    private readonly Color _white = Color.White;
    private readonly Color _black = Color.Black;
    private Image _transitionImage = null!;
    private Action? _onTransitionComplete;
    private Action? _onWaitComplete;
    private float _fadeinDuration;

    public bool IsFading => _transitionImage.Node.Active;

    public static Node Build()
    {
        var manager = new TransitionManager();
        return Canvas.Of("TransitionManager", SortOrder.Transition, manager._transitionImage = Theme.Shade().Hidden())
            .With(manager).Node;
    }

    /// <param name="onTransitionComplete">Runs while the screen is fully covered.</param>
    /// <param name="onWaitComplete">Runs when the screen is clear again.</param>
    public void Transition(
        float fadeoutDuration, Action? onTransitionComplete, float fadeinDuration, Action? onWaitComplete, bool useBlck)
    {
        (_onTransitionComplete, _onWaitComplete, _fadeinDuration) = (onTransitionComplete, onWaitComplete, fadeinDuration);
        _transitionImage.StopTweens();
        _transitionImage.Color = (useBlck ? _black : _white).Alpha0();
        _transitionImage.SetActive(true);
        _transitionImage.FadeTo(1, fadeoutDuration).OnDone(FadeIn);
    }

    private void FadeIn()
    {
        _transitionImage.FadeTo(0, _fadeinDuration).OnDone(Finish);
        _onTransitionComplete?.Invoke();
    }

    private void Finish()
    {
        _transitionImage.SetActive(false);
        _onWaitComplete?.Invoke();
    }
}
