namespace PebbleSort.Engine;

/// <summary>A switch that a click turns on and off. It shows one mark while on and another while off.</summary>
public class Toggle : Component, IClickHandler
{
    private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    public Node? OffMark { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetWithoutNotify(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Changes the state and its marks without telling the listeners, as when a screen shows a saved value.</summary>
    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        ShowMarks();
    }

    public void ClearHandlers() => Changed = null;

    void IClickHandler.OnClick(in PointerEvent pointer)
    {
        if (Interactable)
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnCreated() => ShowMarks();

    private void ShowMarks()
    {
        OnMark?.Active = _isOn;
        OffMark?.Active = !_isOn;
    }
}
