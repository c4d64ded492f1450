namespace PebbleSort.UIKit;

public static partial class Theme
{
    // The darker edge under a button, which its content stays clear of.
    private const float Lip = 12;

    /// <summary>The standard button with a tag's text.</summary>
    public static Button Button(ButtonColor color, string tag) => Button(color, Text(TextStyle.Button, tag));

    /// <summary>The standard button with a label that fills it.</summary>
    public static Button Button(ButtonColor color, Label label) => ButtonOf(color, label.Fill(30, 12, 30, 12));

    /// <summary>The standard button with an icon on the left and a label beside it, as for a price.</summary>
    public static Button Button(ButtonColor color, string icon, Label label) =>
        ButtonOf(color, Icon(icon, 76).At(Anchor.Left, 68, 0), label.Fill(112, 12, 26, 12));

    /// <summary>A square button with an icon.</summary>
    public static Button IconButton(ButtonColor color, string icon, float size = 130) =>
        ButtonOf(color, Icon(icon, size * 0.62f)).Sized(size, size + Lip / 2);

    /// <summary>The round red button on a panel's upper right corner.</summary>
    public static Button CloseButton()
    {
        var button = Pressable(Picture("ui/close")).Named("BtnClose").At(Anchor.TopRight, -24, -24);
        button.Node.Get<ButtonTapAudio>()!._btnClick = false;
        return button;
    }

    /// <summary>The standard button with any content, placed about the middle of its face.</summary>
    public static Button ButtonOf(ButtonColor color, params IEnumerable<IHasNode> content) => Pressable(
        new Image { Sprite = ButtonSprite(color) }.OnNode("Face").Sized(420, 140)
            .Holding(new Node("Content").Fill(0, 0, 0, Lip).Holding(content)));

    /// <summary>Makes a button of any picture, with its size and children. It taps when clicked.</summary>
    public static Button Pressable(Image face)
    {
        var size = face.Node.Size;
        return new Button { Image = face, Face = face.Node.Attach<Fader>() }
            .OnNode("Button").Sized(size.X, size.Y).With(new HitBox()).With(new ButtonTapAudio()).Holding(face.Named("Face").Fill());
    }

    /// <summary>
    /// A button that only shows a state in which there is nothing to do, such as sold out or owned: it is greyed
    /// and takes no press, so it does not look as if it ought to do something.
    /// </summary>
    public static Button Inert(this Button button)
    {
        button.Interactable = false;
        return button;
    }

    public static Sprite? ButtonSprite(ButtonColor color) => Assets.Sprite($"ui/button_{color.ToString().ToLowerInvariant()}");
}
