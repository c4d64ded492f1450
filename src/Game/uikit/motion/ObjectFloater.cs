namespace PebbleSort.UIKit;

/// <summary>Floats its node about where it rests, by a curve that runs back and forth.</summary>
public sealed class ObjectFloater : Component
{
    private float _currentEva;
    private Vector3 _originalPos;
    private Node? _transform;
    private double _startTime;

    public Curve? Curve { get; set; }

    /// <summary>The offset on each axis per unit of the curve's value.</summary>
    public Vector3 Speed { get; set; }

    public float CurrentValue => _currentEva;

    public void ResetOriginalPosition()
    {
        _transform ??= Node;
        _originalPos = new Vector3(_transform.LocalPosition, _transform.Depth);
    }

    protected override void OnStarted()
    {
        ResetOriginalPosition();
        _startTime = Clock.Time;
        Curve?.After = CurveWrap.PingPong;
    }

    protected override void OnFrame()
    {
        if (Curve is null || _transform is null)
        {
            return;
        }

        _currentEva = Curve.Evaluate((float)(Clock.Time - _startTime));
        var position = _originalPos + Speed * _currentEva;
        (_transform.LocalPosition, _transform.Depth) = (position.XY(), position.Z);
    }
}
