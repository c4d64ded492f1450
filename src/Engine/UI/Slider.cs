namespace PebbleSort.Engine;

/// <summary>
/// A value between two ends, set by pressing or dragging along the node's width. A fill image shows the part below
/// the value, and a handle rides at it.
/// </summary>
public class Slider : Component, IPressHandler, IDragHandler
{
    private float _value;

    public event Action<float>? Changed;

    public float MinValue { get; set { field = value; Value = _value; } }

    public float MaxValue { get; set { field = value; Value = _value; } } = 1;

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Filled from the left up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Hung at the value along the slider's width.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var old = _value;
            SetWithoutNotify(value);
            if (_value != old)
            {
                Changed?.Invoke(_value);
            }
        }
    }

    /// <summary>The value as a fraction of the way from the lower end to the upper.</summary>
    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, Numbers.Clamp01(value));
    }

    public void SetWithoutNotify(float value)
    {
        var (low, high) = (MathF.Min(MinValue, MaxValue), MathF.Max(MinValue, MaxValue));
        value = float.IsNaN(value) ? low : Math.Clamp(value, low, high);
        _value = WholeNumbers ? MathF.Round(value) : value;
        ShowValue();
    }

    public void ClearHandlers() => Changed = null;

    void IPressHandler.OnPress(in PointerEvent pointer) => Follow(pointer.Position);

    void IPressHandler.OnRelease(in PointerEvent pointer)
    {
    }

    void IDragHandler.OnDragBegin(in PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(in PointerEvent pointer) => Follow(pointer.Position);

    void IDragHandler.OnDragEnd(in PointerEvent pointer)
    {
    }

    protected override void OnCreated() => ShowValue();

    private void Follow(Vector2 screenPoint)
    {
        var area = Node.Rect;
        if (Interactable && area.Width > 0)
        {
            NormalizedValue = (Node.ToLocal(screenPoint).X - area.X) / area.Width;
        }
    }

    private void ShowValue()
    {
        var fraction = NormalizedValue;
        Fill?.FillAmount = fraction;
        if (Handle is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = fraction };
            handle.AnchorMax = handle.AnchorMax with { X = fraction };
        }
    }
}
