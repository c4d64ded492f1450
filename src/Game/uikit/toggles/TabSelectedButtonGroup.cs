namespace PebbleSort.UIKit;

/// <summary>An animated tab bar: at most one tab selected, a click on another selects it.</summary>
public sealed class TabSelectedButtonGroup : Component
{
    private readonly List<TabSelectedButton> _buttons = [];

    public event Action<int> OnToggleChange = static _ => { };

    /// <summary>Turns the page that belongs to a tab; the paged view that owns the pages sets it.</summary>
    public Action<int> ChangePage { get; set; } = static _ => { };

    public void Init(int index) => ChangeSelected(index);

    public void ChangeSelected(int index)
    {
        for (var i = 0; i < _buttons.Count; i++)
        {
            _buttons[i].Reset(i == index);
        }
    }

    public void AddToggle(TabSelectedButton button)
    {
        _buttons.Add(button);
        if (IsRunning)
        {
            button.OnChange += OnTabChange;
        }
    }

    protected override void OnEnabled() => _buttons.ForEach(button => button.OnChange += OnTabChange);

    protected override void OnDisabled() => _buttons.ForEach(button => button.OnChange -= OnTabChange);

    private void OnTabChange(bool isOn, TabSelectedButton sender)
    {
        if (!isOn)
        {
            return;
        }

        var index = _buttons.IndexOf(sender);
        ChangePage(index);
        foreach (var button in _buttons)
        {
            if (button != sender)
            {
                button.IsOn = false;
            }
        }

        OnToggleChange(index);
    }
}
