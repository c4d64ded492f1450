/*
 * Turns parameter names into writes on the overlay: both masks send a centre, the circle one
 * radius, the rectangle a half-size per axis. A name not matched here is dropped without an error.
 */
namespace PebbleSort.Meta;

/// <summary>The mask's drawing parameters by name, written onto the overlay that cuts the hole.</summary>
public sealed class GuideMaterial(HoleOverlay overlay)
{
    public HoleOverlay Overlay { get; } = overlay;

    public void SetVector(string name, Vector4 value)
    {
        if (name == "_Center")
        {
            Overlay.Center = new Vector2(value.X, value.Y);
        }
    }

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case "_Slider":
                Overlay.Radius = value;
                break;
            case "_SliderX":
                // Replaces X and keeps Y, so each axis can be written alone.
                Overlay.HalfSize = Overlay.HalfSize with { X = value };
                break;
            case "_SliderY":
                Overlay.HalfSize = Overlay.HalfSize with { Y = value };
                break;
        }
    }
}
