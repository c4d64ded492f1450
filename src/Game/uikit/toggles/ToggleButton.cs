namespace PebbleSort.UIKit;

/// <summary>An on/off button that shows one of two objects.</summary>
public sealed class ToggleButton : Component
{
    private Button? _button;
    private Node? _onObject;
    private Node? _offObject;
    private bool _isOn;

    public event Action<bool, ToggleButton> OnChange = static (_, _) => { };

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                Reset(value);
                OnChange(value, this);
            }
        }
    }

    /// <summary>A button of any content, with the two objects that its states show.</summary>
    public static ToggleButton On(Button button, Node onObject, Node offObject) =>
        button.With(new ToggleButton { _button = button, _onObject = onObject, _offObject = offObject }).Node.Need<ToggleButton>();

    /// <summary>Shows a state without telling anyone.</summary>
    public void Reset(bool isOn)
    {
        _isOn = isOn;
        ShowState();
    }

    protected override void OnEnabled()
    {
        ShowState();
        _button?.Clicked += Flip;
    }

    protected override void OnDisabled() => _button?.Clicked -= Flip;

    private void Flip() => IsOn = !IsOn;

    private void ShowState()
    {
        _onObject?.Active = _isOn;
        _offObject?.Active = !_isOn;
    }
}
