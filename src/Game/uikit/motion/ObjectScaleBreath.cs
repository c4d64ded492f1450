/*
 * Moves one scale value up and down at constant speed and writes it to both axes of the node each
 * frame, replacing a scale set elsewhere. The direction flag flips when a bound is reached.
 * Enabling resets nothing here, so the breath goes on from its last scale.
 */
namespace PebbleSort.UIKit;

/// <summary>Breathes its node's size in and out between two scales, shrinking first.</summary>
public sealed class ObjectScaleBreath : Component
{
    private float _scaleSpeed = 0.1f;
    private float _scaleToBig = 1.3f;
    private float _scaleToSmall = 0.9f;
    private float _currentScele = 1;
    private bool _isToBig;
    /// <summary>
    /// Limits the range check, which runs each frame, to one log entry.
    /// </summary>
    private bool _hasWarned;

    /// <summary>Scale units a second.</summary>
    public float ScaleSpeed { get => _scaleSpeed; init => _scaleSpeed = value; }

    public float ScaleToBig { get => _scaleToBig; init => _scaleToBig = value; }
    public float ScaleToSmall { get => _scaleToSmall; init => _scaleToSmall = value; }
    public float CurrentScale => _currentScele;
    public bool IsToBig => _isToBig;

    protected override void OnFrame()
    {
        if (_scaleToSmall >= _scaleToBig && !_hasWarned)
        {
            _hasWarned = true;
            Log.Warning($"{Node.Path} breathes between the scales {_scaleToSmall} and {_scaleToBig}, which is no range.");
        }

        var step = _scaleSpeed * Clock.Delta;
        // With the defaults it takes about one second from 1 down to 0.9, then about four up to
        // 1.3.
        var scale = _isToBig ? _currentScele + step : _currentScele - step;
        if (_isToBig && scale >= _scaleToBig)
        {
            _isToBig = false;
        }
        else if (!_isToBig && scale <= _scaleToSmall)
        {
            _isToBig = true;
        }

        _currentScele = scale;
        Node.Scale = new Vector2(scale);
    }
}
