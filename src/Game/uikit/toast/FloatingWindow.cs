using System.Collections;

namespace PebbleSort.UIKit;

/// <summary>The toast: a short notice that rises into view, stays a moment and goes.</summary>
public sealed class FloatingWindow : ComponentSingleton<FloatingWindow>
{
    // The toast rests in the middle of the screen: the buttons of the screens and panels lie nearer their edges, and
    // a toast lower down hid the result panel's buttons for as long as it showed.
    private const float RestingY = Screen.Height / 2f;

    private float _waitTime = 0.5f;
    private Label _text = null!;
    private GroupDisplay _display = null!;
    private bool _isUseSetTime;
    private float _setWaitTime;
    private Routine? _wait;
    private float _restingY;

    public float WaitTime { get => _waitTime; set => _waitTime = value; }

    /// <summary>The text that shows, or showed last.</summary>
    public string Text => _text.Text;

    /// <summary>How many toasts have come up, counting one that came again with the same text while it showed.</summary>
    public int Shown { get; private set; }

    /// <summary>Shows a text for the usual time, with the tips sound.</summary>
    public void Show(string text) => ShowAt(text, null);

    /// <summary>
    /// Shows a text for the usual time, with the tips sound, resting at a height of the screen (from its bottom)
    /// instead of the middle: for a panel that holds something in its middle that the toast would hide.
    /// </summary>
    public void ShowAt(string text, float? restingY)
    {
        _isUseSetTime = false;
        if (AudioClipHelper.IsInited)
        {
            AudioClipHelper.Instance.PlaySound(AudioClipEnum.Tips, AudioClipHelper.EffectSeconds, 1);
        }

        Open(text, restingY);
    }

    /// <summary>Shows a text for some seconds, silently.</summary>
    public void Show(string text, float duration)
    {
        (_isUseSetTime, _setWaitTime) = (true, duration);
        Open(text);
    }

    /// <summary>The notice that a feature is not open yet.</summary>
    public void Test() => Show("功能暂未开放");

    protected override void HandleAwake()
    {
        if (Node.GetBelow<GroupDisplay>(includeInactive: true) is { } display)
        {
            (_display, _text) = (display, display.Node.GetBelow<Label>(includeInactive: true)!);
            _restingY = display.Node.Y;
            return;
        }

        // A scene without a toast of its own gets the standard one.
        _text = Theme.Label(TextStyle.Outlined(48)).Sized(820, 90);
        _display = Theme.Pill(900, 130, _text).Tinted(Theme.Ink.WithAlpha(0.9f)).Named("Toast")
            .At(Anchor.Bottom, 0, RestingY).With(new GroupDisplay()).Node.Need<GroupDisplay>();
        _text.Color = Color.White;
        _display.Node.Active = false;
        _restingY = RestingY;
        Node.Add(Canvas.Of("Canvas", SortOrder.Toast, _display).With(new Fader { TakesPointer = false }));
    }

    private void Open(string text, float? restingY = null)
    {
        _text.Text = text;
        Shown++;
        _display.RestAt(restingY ?? _restingY);
        _display.Show();
        _wait?.Stop();
        _wait = Run(Wait());
    }

    private IEnumerator Wait()
    {
        yield return Yielders.Get(_isUseSetTime ? _setWaitTime : _waitTime);
        _display.Hide(static () => { });
    }
}
