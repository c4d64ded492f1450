/*
 * Builds the star rating dialog, with a row of five stars between the question and the rate
 * button. Build creates the dialog and fills its fields as the tree is assembled, while Star makes
 * one star with its lit and unlit pictures. The fifth star alone gets a blinking animator and is
 * kept in the dialog's _lastStar, which the dialog uses as its reminder.
 */
namespace PebbleSort.Meta;

public sealed partial class RatingStarDialog
{
    private const float StarPitch = 150;

    [Template("Dialogs/RatingStarDialog")]
    private static Node Build()
    {
        var dialog = new RatingStarDialog();
        // ToList runs Star for all five here, so _lastStar is set before the panel is put
        // together.
        var stars = Enumerable.Range(1, 5).Select(index => Star(index, out var star, index == 5 ? dialog : null)).ToList();
        return dialog.Popup(
            Theme.Panel(900, 820,
                Theme.Ribbon("Txt_rate_title"),
                Theme.Picture("meta/rate_heart").Below(Anchor.Top, 215),
                Theme.Text(TextStyle.Body, "Txt_rate_ask").Sized(760, 130).Below(Anchor.Top, 375),
                new Node("Stars", [.. stars]).Sized(760, 150).Below(Anchor.Top, 525),
                dialog._rateButton = Theme.Button(ButtonColor.Green, "Txt_rate_button")
                    .Named("BtnRate").Sized(420, 140).Above(Anchor.Bottom, 120),
                dialog.CloseButton()));
    }

    private static Node Star(int index, out RatingClickableStar star, RatingStarDialog? reminded)
    {
        star = new RatingClickableStar { _starIndex = index };
        var on = Theme.Picture("meta/rate_star_on").Named("On");
        var off = Theme.Picture("meta/rate_star_off").Named("Off");
        (star._starOnImg, star._starOffImg) = (on.Node, off.Node);
        // Index 3 is the centre: at a pitch of 150 the stars sit at -300, -150, 0, 150 and 300.
        var button = Theme.Pressable(new Image { Color = Color.Clear }.OnNode("Face").Sized(130, 130)).Named($"Star{index}").At((index - 3) * StarPitch, 0);
        button.Node.Holding(on, off).Attach(star);
        if (reminded is not null)
        {
            var node = button.Node;
            // The blink scale is 1 at t = 0, 1.18 at t = 0.5 and 1 again at t = 1. The still state
            // writes the scale back to 1, so a blink stopped midway leaves no enlarged star.
            star._reminderAnimator = node.Attach(new Animator()
                .Once("still", 0.01f, _ => node.Scale = Vector2.One)
                .Loop("blink", 0.7f, t => node.Scale = new Vector2(1 + 0.18f * MathF.Sin(t * MathF.PI)))
                .Parameter(BlinkParameterName, "blink", "still"));
            reminded._lastStar = star;
        }

        return button.Node;
    }

    private const string BlinkParameterName = RatingClickableStar.BlinkParameter;
}
