/*
 * Keeps the on state of one tab in _isOn and draws it in two ways. Setting IsOn animates the parts
 * and raises OnChange, while Reset and enabling pose them at once and raise nothing. A click goes
 * through IsOn but only ever selects, so switching the tab off is up to code that sets IsOn to
 * false.
 */
namespace PebbleSort.UIKit;

/// <summary>A tab of a tab bar: selected, its title shows and its icon grows and rises.</summary>
public sealed class TabSelectedButton : Component
{
    private bool _isOn;

    public event Action<bool, TabSelectedButton> OnChange = static (_, _) => { };

    public Button? TabButton { get; init; }
    public Visual? SelectedBG { get; init; }
    public Node? Title { get; init; }
    public Node? RectIcon { get; init; }
    public float OnIconScale { get; init; } = 1.15f;
    public float OffIconScale { get; init; } = 1;
    public float OnIconY { get; init; } = 20;
    public float OffIconY { get; init; }
    public float AnimDuration { get; init; } = 0.2f;

    /// <summary>Played when the tab is selected; none plays nothing.</summary>
    public Sound? AudioChange { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            Animate(value);
            // Stored before the event, so a handler that reads IsOn gets the new value, and one
            // that sets the same value again returns early instead of looping.
            _isOn = value;
            OnChange(value, this);
        }
    }

    public void Reset(bool isOn)
    {
        _isOn = isOn;
        ShowState();
    }

    protected override void OnEnabled()
    {
        ShowState();
        TabButton?.Clicked += Click;
    }

    protected override void OnDisabled() => TabButton?.Clicked -= Click;

    private void Click()
    {
        // A press on the selected tab changes nothing, so a tab bar is not left without a
        // selection by it.
        if (!_isOn)
        {
            IsOn = true;
        }
    }

    private void ShowState()
    {
        Title?.Active = _isOn;
        RectIcon?.Scale = new Vector2(_isOn ? OnIconScale : OffIconScale);
        RectIcon?.Y = _isOn ? OnIconY : OffIconY;
        SelectedBG?.Alpha = _isOn ? 1 : 0;
    }

    private void Animate(bool isOn)
    {
        if (isOn && AudioManager.IsInited)
        {
            AudioManager.Instance.PlaySoundEffect(AudioChange, 2.5f, 1);
        }

        // The title has no tween: it switches at once, while by default the icon takes 0.2 seconds
        // to go from scale 1 to 1.15 and from y 0 to 20.
        Title?.Active = isOn;
        var sequence = new Sequence(this);
        if (RectIcon is { } icon)
        {
            sequence.Along(icon.ScaleTo(isOn ? OnIconScale : OffIconScale, AnimDuration))
                .Along(icon.MoveYTo(isOn ? OnIconY : OffIconY, AnimDuration));
        }

        if (SelectedBG is { } highlight)
        {
            sequence.Along(highlight.FadeTo(isOn ? 1 : 0, AnimDuration));
        }
    }
}
