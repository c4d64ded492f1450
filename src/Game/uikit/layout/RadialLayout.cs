namespace PebbleSort.UIKit;

/// <summary>Places the children on an arc about the node's middle, the first at the start angle.</summary>
public sealed class RadialLayout : LayoutGroup
{
    public float fDistance { get; set { field = value; Request(); } }
    public float MinAngle { get; set { field = value; Request(); } }
    public float MaxAngle { get; set { field = value; Request(); } }
    public float StartAngle { get; set { field = value; Request(); } }

    /// <summary>Also turns each child by its angle, adding to the turns of the passes before.</summary>
    public bool selfRotate { get; set { field = value; Request(); } }

    public override Vector2 PreferredSize => Node.Size;

    public void CalculateRadial()
    {
        var children = Node.Children;
        if (children.Count == 0)
        {
            return;
        }

        // A single child sits at the start angle; no spread is shared out.
        var step = children.Count > 1 ? (MaxAngle - MinAngle) / (children.Count - 1) : 0;
        var angle = StartAngle;
        foreach (var child in children)
        {
            child.Pivot = child.AnchorMin = child.AnchorMax = Anchor.Center;
            var (sin, cos) = float.SinCosPi(angle / 180);
            child.LocalPosition = new Vector2(cos * fDistance, sin * fDistance);
            angle += step;
            if (selfRotate)
            {
                RotateAround(child, Node.Position, angle);
            }
        }
    }

    protected override void Arrange() => CalculateRadial();

    private static void RotateAround(Node child, Vector2 worldPoint, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var offset = child.WorldPosition - worldPoint;
        child.WorldPosition = worldPoint + new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos);
        child.Angle += degrees;
    }
}
