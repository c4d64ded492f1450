namespace PebbleSort.UIKit;

public static partial class Theme
{
    /// <summary>A clipped vertical list; its content hangs from the top and is as tall as its rows make it.</summary>
    public static Node ListView(float width, float height, out Node content, out ScrollView scroll)
    {
        content = new Node("Content").Pivoted(Anchor.Top).Sized(width, 0).At(Anchor.Top, 0, 0);
        scroll = new ScrollView { Horizontal = false, Content = content };
        return new Node("List").Sized(width, height).With(new Clipper()).With(scroll).Holding(content);
    }

    /// <summary>Puts rows one under the other from the top of a list's content.</summary>
    public static void StackRows(Node content, IEnumerable<Node> rows, float spacing = 16)
    {
        var y = 0f;
        foreach (var row in rows)
        {
            row.Below(Anchor.Top, y + row.Size.Y / 2);
            y += row.Size.Y + spacing;
        }

        content.Height = y;
    }
}
