/*
 * Drives the node's angle back and forth at a constant speed. Enabling puts it at the left bound,
 * heading up; each frame then adds or subtracts a step scaled by the frame time, and the direction
 * flag flips at a bound. The angle is kept here and written over the node's own, so turns made
 * elsewhere are lost.
 */
namespace PebbleSort.UIKit;

/// <summary>Swings its node to and fro between two angles.</summary>
public sealed class ObjectRotatorBreath : Component
{
    private float _rotationToLeft;
    private float _rotationToRight = 10;
    private float _rotateSpeed = 10;
    private float _currentAngle = 1;
    private bool _isToRight;

    public float RotationToLeft { get => _rotationToLeft; init => _rotationToLeft = value; }
    public float RotationToRight { get => _rotationToRight; init => _rotationToRight = value; }

    /// <summary>Degrees a second.</summary>
    public float RotateSpeed { get => _rotateSpeed; init => _rotateSpeed = value; }

    public float CurrentAngle => _currentAngle;
    public bool IsToRight => _isToRight;

    protected override void OnEnabled()
    {
        if (_rotationToLeft >= _rotationToRight)
        {
            Log.Warning($"{Node.Path} swings between {_rotationToLeft} and {_rotationToRight} degrees, which is no range.");
        }

        Node.Angle = _currentAngle = _rotationToLeft;
        _isToRight = true;
    }

    protected override void OnFrame()
    {
        var step = _rotateSpeed * Clock.Delta;
        var angle = _isToRight ? _currentAngle + step : _currentAngle - step;

        // It turns round once it has reached a bound, also when it lands on it exactly.
        if (_isToRight && angle >= _rotationToRight)
        {
            _isToRight = false;
        }
        else if (!_isToRight && angle <= _rotationToLeft)
        {
            _isToRight = true;
        }

        // The step that reaches a bound is kept whole: with a right bound of 10, 9.9 plus 0.2
        // shows 10.1, and the next frame turns back.
        Node.Angle = _currentAngle = angle;
    }
}
