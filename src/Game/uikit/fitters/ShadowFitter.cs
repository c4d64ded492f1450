/*
 * Every 60th frame, maps the node's width from RectWidthRange onto ShadowYRange and writes the
 * result as the shadow's vertical offset. A node without a Visual or a shadow is left alone.
 */
namespace PebbleSort.UIKit;

/// <summary>Deepens its node's shadow as the node widens, checked once every 60 frames.</summary>
public sealed class ShadowFitter : Component
{
    private const int CheckFrames = 60;

    private Vector2 _shadowYRange;
    private Vector2 _rectWidthRange;
    private bool _hasWarned;

    /// <summary>The shadow's depth at the narrowest and at the widest width.</summary>
    public Vector2 ShadowYRange { get => _shadowYRange; init => _shadowYRange = value; }

    public Vector2 RectWidthRange { get => _rectWidthRange; init => _rectWidthRange = value; }

    protected override void OnFrame()
    {
        if (Clock.FrameCount % CheckFrames != 0 || Node.Get<Visual>() is not { Shadow: { } shadow })
        {
            return;
        }

        // An empty range has no span to divide by. The flag limits the error to one per component,
        // while the depth is still set at each check.
        if (_rectWidthRange.X == _rectWidthRange.Y)
        {
            if (!_hasWarned)
            {
                _hasWarned = true;
                Log.Error($"{Node.Path}: the width range of a shadow fitter is empty; the shadow keeps its lowest depth.");
            }

            shadow.Offset = new Vector2(0, -_shadowYRange.X);
            return;
        }

        // A width of 200 in a range of 100 to 300, with depths 4 to 12, gives 8 and an offset of
        // -8.
        var depth = Kiro7.MathHelpers.map(Node.Width, _rectWidthRange.X, _rectWidthRange.Y, _shadowYRange.X, _shadowYRange.Y);
        shadow.Offset = new Vector2(0, -depth);
    }
}
