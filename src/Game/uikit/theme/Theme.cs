namespace PebbleSort.UIKit;

/// <summary>
/// The look of the game: its colours, and the pictures, labels, panels and buttons that every layout is made of.
/// Sizes are screen pixels. Everything is placed by its centre; see <see cref="Placing"/>.
/// </summary>
public static partial class Theme
{
    public const float BannerHeight = 100;
    public const float PopupHideSeconds = 0.15f;

    public static readonly Color Ink = Color.Hex(0x4a3226);
    public static readonly Color SoftInk = Color.Hex(0x93765f);
    public static readonly Color Cream = Color.Hex(0xfff6e0);
    public static readonly Color Sand = Color.Hex(0xf3ddaf);
    public static readonly Color Gold = Color.Hex(0xffd23f);
    public static readonly Color Green = Color.Hex(0x6fd05a);
    public static readonly Color Orange = Color.Hex(0xffb347);
    public static readonly Color Red = Color.Hex(0xf2646c);
    public static readonly Color Blue = Color.Hex(0x56b4f5);
    public static readonly Color Purple = Color.Hex(0xa97af0);

    private const float PopupShowSeconds = 0.28f;
    private const float ShadeAlpha = 0.62f;

    // Longer languages shrink a text this far before it may spill out of its box.
    private const float SmallestTextShare = 0.55f;

    /// <summary>A sprite of content/art at its own size.</summary>
    public static Image Picture(string sprite)
    {
        var image = new Image { Sprite = Assets.Sprite(sprite) }.OnNode(sprite[(sprite.LastIndexOf('/') + 1)..]);
        image.SetNativeSize();
        return image;
    }

    /// <summary>A sprite fitted into a square; without a name, an empty place for one.</summary>
    public static Image Icon(string? sprite, float size) =>
        new Image { Sprite = sprite is null ? null : Assets.Sprite(sprite), KeepsAspect = true }.OnNode("Icon").Sized(size, size);

    /// <summary>A label for numbers and other texts that code writes.</summary>
    public static Label Label(TextStyle style, string text = "") => Styled(new Label { Text = text }, style);

    /// <summary>A label that shows a tag's text in the current language; code may set the tag later.</summary>
    public static SmartLocalizedText Text(TextStyle style, string tag = "") =>
        Styled(new SmartLocalizedText { Tag_Localized = tag }, style);

    public static T Aligned<T>(this T label, Vector2 alignment) where T : Label
    {
        label.Alignment = alignment;
        return label;
    }

    public static T Tinted<T>(this T visual, Color color) where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    /// <summary>The cream body of a dialog. Its ribbon takes the top 90 pixels and its lip the lowest 30.</summary>
    public static Image Panel(float width, float height, params IEnumerable<IHasNode> children)
    {
        var panel = Picture("ui/panel").Named("Panel").Sized(width, height).Holding(children);
        panel.BlocksPointer = true;
        return panel;
    }

    /// <summary>A panel's title, astride its top edge.</summary>
    public static Image Ribbon(string tag) => Ribbon(Text(TextStyle.Title, tag));

    /// <param name="titles">Labels of which the owner shows one at a time.</param>
    public static Image Ribbon(params IEnumerable<Label> titles) =>
        Picture("ui/ribbon").Named("Ribbon").Sized(620, 140).Below(Anchor.Top, 6)
            .Holding(titles.Select(title => title.Fill(44, 16, 44, 30)));

    /// <summary>A white tile with an outline, for one item of a list or grid.</summary>
    public static Image Card(float width, float height, params IEnumerable<IHasNode> children) =>
        Picture("ui/card").Named("Card").Sized(width, height).Holding(children);

    /// <summary>A darker hollow in a panel, behind a list or a picture.</summary>
    public static Image Well(float width, float height, params IEnumerable<IHasNode> children) =>
        Picture("ui/round").Named("Well").Tinted(Sand).Sized(width, height).Holding(children);

    /// <summary>A cream capsule, for a counter or a short caption.</summary>
    public static Image Pill(float width, float height, params IEnumerable<IHasNode> children) =>
        Picture("ui/pill").Named("Pill").Sized(width, height).Holding(children);

    /// <summary>A progress bar's track with its fill, which starts empty.</summary>
    public static Image Bar(float width, out Image fill, float height = 56)
    {
        fill = Picture("ui/bar_fill").Named("Fill").Fill(6);
        fill.FillAmount = 0;
        return Picture("ui/bar_track").Named("Bar").Sized(width, height).Holding(fill);
    }

    /// <summary>Darkens the whole of its parent and stops the pointer.</summary>
    public static Image Shade(float alpha = ShadeAlpha) =>
        new Image { Color = Color.Hex(0x1d1410, alpha), BlocksPointer = true }.OnNode("Shade").Fill();

    /// <summary>A canvas that shades the screen and pops its content in; its animator has "Show" and "Hide".</summary>
    public static Animator Popup(int sortingOrder, params IEnumerable<IHasNode> children)
    {
        var shade = Shade();
        var content = new Fader().OnNode("Content").Fill().Holding(children);
        return Canvas.Of("Canvas", sortingOrder, shade, content).Node.Attach(new Animator()
            .Once("Show", PopupShowSeconds, t => Pose(Ease.OutQuad.At(2 * t), 0.8f + 0.2f * Ease.OutBack.At(t), isLeaving: false))
            .Once("Hide", PopupHideSeconds, t => Pose(1 - t, 1 - 0.1f * t, isLeaving: true)));

        void Pose(float alpha, float scale, bool isLeaving)
        {
            shade.Alpha = ShadeAlpha * alpha;
            content.Alpha = alpha;
            content.Node.Scale = new Vector2(scale);

            // The second click of a double click must not press a button of a dialog that has closed.
            content.TakesPointer = !isLeaving;
        }
    }

    /// <summary>The sky and sea behind the screens that show before home.</summary>
    public static Image SplashBackdrop() => Picture("ui/splash").Fill();

    /// <summary>The game's name, in sunny letters that bob gently.</summary>
    public static Node Logo() => new Node(
            "Logo",
            Label(new TextStyle(190, Gold, 17), "Zavu").Sized(900, 220).At(0, 80)
                .With(new UI.Extension.TextGradientColor { gradientColor = Gradient.Between(Color.Hex(0xfff27a), Orange) }),
            Label(new TextStyle(124, Color.White, 15), "Vedidu Vudi").Sized(1000, 160).At(0, -80))
        .With(new ObjectFloater { Curve = Curve.EaseInOut(0, -1, 1.6f, 1), Speed = new Vector3(0, 10, 0) });

    private static T Styled<T>(T label, TextStyle style) where T : Label
    {
        (label.FontSize, label.MinFontSize) = (style.Size, style.Size * SmallestTextShare);
        (label.Color, label.OutlineWidth, label.OutlineColor) = (style.Color, style.Outline, Ink);
        return label.OnNode("Text").Sized(style.Size * 10, style.Size * 1.4f);
    }
}
