namespace PebbleSort.Meta;

/// <summary>
/// The level's tutorial panel: two marks that tutorial steps point at by path, <see cref="Rabbit1"/> over the first
/// waiting animal and <see cref="Rabbit2"/> over the board.
/// </summary>
public sealed class InGameGuideUI : Component
{
    private const float MarkSize = 280;

    public Node Rabbit1 { get; private set; } = null!;
    public Node Rabbit2 { get; private set; } = null!;

    [Template("Guid/GuideUI")]
    private static Node Build()
    {
        var ui = new InGameGuideUI();
        ui.Rabbit1 = new Node("Rabbit1").Sized(MarkSize, MarkSize);
        ui.Rabbit2 = new Node("Rabbit2").Sized(MarkSize * 2, MarkSize * 2);
        return new Node("GuideUI", ui.Rabbit1, ui.Rabbit2).Fill().With(ui);
    }

    /// <summary>Puts each mark over a point of the world, given in world units.</summary>
    public void Place(Vector2 piece, Vector2 board)
    {
        Rabbit1.Position = Local(piece);
        Rabbit2.Position = Local(board);
    }

    private Vector2 Local(Vector2 world)
    {
        var screen = Camera.Main?.WorldToScreen(world) ?? (world * Screen.PixelsPerUnit) + (Screen.Size / 2);
        return Node.ToLocal(screen);
    }
}
