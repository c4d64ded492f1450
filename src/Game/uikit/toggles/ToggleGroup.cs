namespace ProjectSpace.Kiro7Utils.Scripts.UIUtils;

/// <summary>Keeps at most one of its buttons on; a click on the one that is on leaves none on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<ToggleButton> _buttons = [];

    public event Action<int> OnToggleChange = static _ => { };

    public IReadOnlyList<ToggleButton> Buttons => _buttons;

    /// <summary>Switches on the button at an index and every other off, silently; -1 switches all off.</summary>
    public void Init(int index)
    {
        for (var i = 0; i < _buttons.Count; i++)
        {
            _buttons[i].Reset(i == index);
        }
    }

    public void AddToggle(ToggleButton button)
    {
        _buttons.Add(button);
        if (IsRunning)
        {
            button.OnChange += OnButtonChange;
        }
    }

    protected override void OnEnabled() => _buttons.ForEach(button => button.OnChange += OnButtonChange);

    protected override void OnDisabled() => _buttons.ForEach(button => button.OnChange -= OnButtonChange);

    private void OnButtonChange(bool isOn, ToggleButton sender)
    {
        if (!isOn)
        {
            return;
        }

        foreach (var button in _buttons)
        {
            if (button != sender)
            {
                button.IsOn = false;
            }
        }

        OnToggleChange(_buttons.IndexOf(sender));
    }
}
