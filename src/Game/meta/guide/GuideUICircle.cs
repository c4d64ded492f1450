/*
 * Eases one radius from beyond the canvas corners down to the target. The base class calls OpenOn
 * once the centre is set, then Shrink each frame while there is a target; both work in canvas
 * positions.
 */
namespace PebbleSort.Meta;

/// <summary>A round hole that starts as large as the screen and shrinks onto its target.</summary>
public sealed class GuideUICircle : GuideUIMask
{
    public float _radius;
    public float _currentRadius;
    public float _shrinkVelocity;

    public override void Full()
    {
        _material.SetVector("_Center", Vector4.Zero);
        _material.SetFloat("_Slider", 0);
        _material.Overlay.Shape = HoleShape.None;
        _material.Overlay.Window = null;
    }

    protected override void OpenOn(Vector2 center)
    {
        _material.Overlay.Shape = HoleShape.Circle;
        // Half the target's diagonal, so the circle passes through its corners: 60 by 80 gives 50.
        _radius = Vector2.Distance(CanvasPos(_corners[0]), CanvasPos(_corners[2])) / 2;
        foreach (var corner in CanvasCorners())
        {
            // Starting from the present radius, reopening never makes the hole jump smaller.
            _currentRadius = MathF.Max(_currentRadius, Vector2.Distance(corner, center));
        }

        _shrinkVelocity = 0;
        _material.SetFloat("_Slider", _currentRadius);
    }

    protected override void Shrink(float delta)
    {
        var next = Numbers.Damp(_currentRadius, _radius, ref _shrinkVelocity, _shrinkTime, delta);
        // A negligible step leaves the radius and the overlay as they are.
        if (Numbers.Near(next, _currentRadius))
        {
            return;
        }

        _currentRadius = next;
        _material.SetFloat("_Slider", next);
    }
}
