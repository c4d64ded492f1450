namespace PebbleSort.Meta;

/// <summary>Click events for a tutorial target that has no button of its own; lives for one step.</summary>
public sealed class GuideEvents : Component, IClickHandler
{
    public float _clickInterval = 0.2f;
    public float _time1;
    public float _time2 = float.NegativeInfinity;

    public event Action? SingleClick;

    public event Action? DoubleClick;

    public void OnClick(in PointerEvent pointer) => Clicked();

    public void Clicked()
    {
        SingleClick?.Invoke();
        var now = Scene.Age;
        _time1 = now;
        if (now - _time2 < _clickInterval)
        {
            DoubleClick?.Invoke();
        }

        _time2 = now;
    }
}
