namespace PebbleSort.Puzzle;

/// <summary>
/// The animal's picture over a piece's squares: a press on any opaque part of it, also an ear or a tail that
/// reaches past the squares, takes the piece, as a press on a square does. Its clear corners let presses through.
/// </summary>
public sealed class InGameLevelShapeArt : Component, IPressHandler
{
    public Action<bool, ShapeID>? OnSelect { get; set; }

    public ShapeID ShapeID { get; set; }

    void IPressHandler.OnPress(in PointerEvent pointer) => OnSelect?.Invoke(true, ShapeID);

    void IPressHandler.OnRelease(in PointerEvent pointer) => OnSelect?.Invoke(false, ShapeID);
}
