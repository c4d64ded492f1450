namespace PebbleSort.UIKit;

/// <summary>A sliding switch: the knob moves across, and the state shows and is reported when it arrives.</summary>
public sealed class SwitchToggle : Component
{
    public event Action<bool> OnValueChange = static _ => { };

    public bool IsOn { get; set; }

    public Button? BtnToggle { get; init; }

    /// <summary>The knob, which moves along its parent's x axis.</summary>
    public Node? ToggleToy { get; init; }

    public Node? OnImage { get; init; }
    public Node? OffImage { get; init; }
    public float OnX { get; init; } = -1;
    public float OffX { get; init; } = 1;
    public float MoveDuration { get; init; } = 0.5f;

    /// <summary>Sets the state and moves the knob there, without telling anyone.</summary>
    public void Init(bool isOn)
    {
        IsOn = isOn;
        MoveKnob(notify: false);
    }

    protected override void OnEnabled() => BtnToggle?.Clicked += Click;

    protected override void OnDisabled() => BtnToggle?.Clicked -= Click;

    private void Click()
    {
        IsOn = !IsOn;
        MoveKnob(notify: true);
    }

    private void MoveKnob(bool notify)
    {
        var isOn = IsOn;
        if (ToggleToy is null)
        {
            Arrive();
            return;
        }

        // A click while the knob is still moving starts a second move beside the first, as players are used to.
        ToggleToy.MoveXTo(isOn ? OnX : OffX, MoveDuration).OnDone(Arrive);

        void Arrive()
        {
            OnImage?.Active = isOn;
            OffImage?.Active = !isOn;
            if (notify)
            {
                OnValueChange(isOn);
            }
        }
    }
}
