/*
 * Forwards presses and releases on one square to the piece's OnSelect with the ShapeID. A hint
 * square is shut off twice by SetIsTips: its hit box is disabled, and both handlers ignore what
 * still arrives.
 */
namespace PebbleSort.Puzzle;

/// <summary>One slot square of a piece; it takes the touches for the piece.</summary>
public sealed class InGameLevelShapeChild : Component, IPressHandler
{
    public ShapeID ShapeID { get; set; }

    public Action<bool, ShapeID>? OnSelect { get; set; }

    public bool isTips { get; private set; }

    public Image? Square => Node.Get<Image>();

    public void SetIsTips(bool b)
    {
        isTips = b;
        Node.Get<HitBox>()?.Enabled = !b;
    }

    void IPressHandler.OnPress(in PointerEvent pointer)
    {
        if (!isTips)
        {
            OnSelect?.Invoke(true, ShapeID);
        }
    }

    void IPressHandler.OnRelease(in PointerEvent pointer)
    {
        if (!isTips)
        {
            OnSelect?.Invoke(false, ShapeID);
        }
    }
}
