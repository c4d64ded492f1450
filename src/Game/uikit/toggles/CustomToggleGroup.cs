namespace PebbleSort.UIKit;

/// <summary>
/// Reports which of its toolkit toggles went on. It switches none off itself: the screen groups the toggles
/// so that only one is on.
/// </summary>
public sealed class CustomToggleGroup : Component
{
    private readonly List<CustomToggleButton> _buttons = [];

    public event Action<int> OnToggleChange = static _ => { };

    public void Add(CustomToggleButton button)
    {
        _buttons.Add(button);
        if (IsRunning)
        {
            button.OnChange += OnButtonChange;
        }
    }

    /// <param name="index">A valid index of the list.</param>
    public void Init(int index) => _buttons[index].Selected();

    protected override void OnEnabled() => _buttons.ForEach(button => button.OnChange += OnButtonChange);

    protected override void OnDisabled() => _buttons.ForEach(button => button.OnChange -= OnButtonChange);

    private void OnButtonChange(bool isOn, CustomToggleButton sender)
    {
        if (isOn)
        {
            OnToggleChange(_buttons.IndexOf(sender));
        }
    }
}
