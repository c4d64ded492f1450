namespace PebbleSort.UIKit;

/// <summary>The size and colour of a text, and the width of its dark outline.</summary>
public readonly record struct TextStyle(float Size, Color Color, float Outline = 0)
{
    public static readonly TextStyle Title = Outlined(66);
    public static readonly TextStyle Button = Outlined(58);
    public static readonly TextStyle Heading = Plain(58);
    public static readonly TextStyle Body = Plain(46);
    public static readonly TextStyle Note = Plain(36) with { Color = Theme.SoftInk };

    /// <summary>Dark text, for cream surfaces.</summary>
    public static TextStyle Plain(float size) => new(size, Theme.Ink);

    /// <summary>White text with an outline, which reads on any colour.</summary>
    public static TextStyle Outlined(float size) => new(size, Color.White, MathF.Round(2 + size / 14));
}
