/*
 * Eases the hole's half-width and half-height separately, each with its own velocity, from beyond
 * the canvas edges down to the target. The base class sets the centre and calls OpenOn, which
 * fixes both ends of the movement; Shrink then advances it each frame while there is a target.
 */
namespace PebbleSort.Meta;

/// <summary>A rectangular hole that starts as large as the screen and shrinks onto its target.</summary>
public sealed class GuideUIRect : GuideUIMask
{
    public float _targetOffsetX;
    public float _targetOffsetY;
    public float _currentOffsetX;
    public float _currentOffsetY;
    public float _shrinkVelocityX;
    public float _shrinkVelocityY;

    public override void Full()
    {
        _material.SetVector("_Center", Vector4.Zero);
        _material.SetFloat("_SliderX", 0);
        _material.SetFloat("_SliderY", 0);
        _material.Overlay.Shape = HoleShape.None;
        _material.Overlay.Window = null;
    }

    protected override void OpenOn(Vector2 center)
    {
        _material.Overlay.Shape = HoleShape.Rect;
        var bottomLeft = CanvasPos(_corners[0]);
        // Half-sizes measured from the centre: a target 300 by 100 gives 150 and 50.
        _targetOffsetX = Vector2.Distance(bottomLeft, CanvasPos(_corners[3])) / 2;
        _targetOffsetY = Vector2.Distance(bottomLeft, CanvasPos(_corners[1])) / 2;
        var corners = CanvasCorners();
        // A distance to a corner is at least the distance to its edges, so opposite corners cover
        // both sides. Centred in a 600 by 800 canvas, both axes start at 500 or more, past the 300
        // and 400 needed.
        _currentOffsetX = MathF.Max(_currentOffsetX, MathF.Max(Vector2.Distance(corners[0], center), Vector2.Distance(corners[2], center)));
        _currentOffsetY = MathF.Max(_currentOffsetY, MathF.Max(Vector2.Distance(corners[1], center), Vector2.Distance(corners[3], center)));
        (_shrinkVelocityX, _shrinkVelocityY) = (0, 0);
        _material.SetFloat("_SliderX", _currentOffsetX);
        _material.SetFloat("_SliderY", _currentOffsetY);
    }

    protected override void Shrink(float delta)
    {
        var x = Numbers.Damp(_currentOffsetX, _targetOffsetX, ref _shrinkVelocityX, _shrinkTime, delta);
        // Each axis is tested alone, so one that has settled does not stop the other.
        if (!Numbers.Near(x, _currentOffsetX))
        {
            _currentOffsetX = x;
            _material.SetFloat("_SliderX", x);
        }

        var y = Numbers.Damp(_currentOffsetY, _targetOffsetY, ref _shrinkVelocityY, _shrinkTime, delta);
        if (!Numbers.Near(y, _currentOffsetY))
        {
            _currentOffsetY = y;
            _material.SetFloat("_SliderY", y);
        }
    }
}
