/*
 * Builds the daily result panel in code and fills the private fields that the other half of the
 * class uses without null checks. The component is attached to a root that starts hidden, and Show
 * brings it up later.
 */
namespace PebbleSort.Puzzle;

public sealed partial class InGameChallengeUI
{
    public static Node Build()
    {
        var ui = new InGameChallengeUI();
        var titleCn = Theme.Text(TextStyle.Title, "puzzle_challenge_title");
        var titleEn = Theme.Text(TextStyle.Title, "puzzle_challenge_title");
        (ui._titleCn, ui._titleEn) = (titleCn.Node, titleEn.Node);
        ui._passTxt = Theme.Text(TextStyle.Heading);
        ui._itemText = Theme.Label(TextStyle.Outlined(72)).Sized(300, 100);
        ui._animalchest = InGameProgress.Build("AnimalChest");
        ui._btnHome = Theme.Button(ButtonColor.Orange, "puzzle_home").Named("BtnHome").Sized(360, 150)
            .Above(Anchor.Bottom, 125);
        // Children given Anchor.Top are placed down from the panel's top edge, so a change of
        // height moves the home button and leaves them in place.
        var panel = Theme.Panel(900, 980,
                Theme.Ribbon(titleCn, titleEn),
                ui._passTxt.Sized(780, 90).Below(Anchor.Top, 150),
                new Node("Reward", Theme.Icon("puzzle/coin", 110).At(-90, 0), ui._itemText.At(90, 0))
                    .Sized(500, 120).Below(Anchor.Top, 300),
                ui._animalchest.Node.At(Anchor.Top, 0, -520),
                ui._btnHome)
            .Named("PanelCenter");
        return new Node("InGameChallengeUI", Canvas.Of("Canvas", SortOrder.Panels + 40, panel)).With(ui).Hidden();
    }
}
