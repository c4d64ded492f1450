namespace PebbleSort.Engine;

/// <summary>
/// Makes its subtree user interface: measured in screen pixels, drawn in tree order, and sorted as a whole.
/// The outermost canvas covers the screen; one inside another only changes the sorting and escapes its clipping.
/// </summary>
public sealed class Canvas : Component
{
    private float _heightMatch;

    public int SortingOrder { get; set; }
    public string SortingLayer { get; set; } = SortingLayers.UI;

    /// <summary>The view of the canvas; none shows it as it lies.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The screen that the layout was made for.</summary>
    public Vector2 ReferenceSize { get; init; } = Screen.Size;

    /// <summary>Scales the layout so that its width (0) or its height (1) matches the screen's.</summary>
    public float HeightMatch
    {
        get => _heightMatch;
        set
        {
            _heightMatch = value;
            CoverScreen();
        }
    }

    /// <summary>A canvas of the screen's size with some children.</summary>
    public static Canvas Of(string name, int sortingOrder, params IEnumerable<IHasNode> children) =>
        new Canvas { SortingOrder = sortingOrder }.OnNode(name).Sized(Screen.Width, Screen.Height).Holding(children);

    protected override void OnCreated() => CoverScreen();

    private void CoverScreen()
    {
        if (Node.Parent is not null && Node.Parent.GetAbove<Canvas>() is null)
        {
            var ratio = Screen.Size / ReferenceSize;
            var scale = MathF.Pow(ratio.X, 1 - _heightMatch) * MathF.Pow(ratio.Y, _heightMatch);
            Node.Scale = new Vector2(scale);
            Node.Size = Screen.Size / scale;
            Node.WorldPosition = Screen.Size / 2;
        }
    }
}
