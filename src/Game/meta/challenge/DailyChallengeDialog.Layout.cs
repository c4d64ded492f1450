/*
 * Lays out the challenge calendar's popup and fills the fields that the dialog's other half uses.
 * Only the weekday row gets its content here; the Dates node stays an empty grid until the dialog
 * adds its day cells on first showing.
 */
namespace PebbleSort.Meta;

public sealed partial class DailyChallengeDialog
{
    private const float Cell = 120;

    [Template("Dialogs/DailyChallengeDialog")]
    private static Node Build()
    {
        var dialog = new DailyChallengeDialog();
        // Offsets run from -360 to 360 around the middle day, so each heading stands over its
        // column of the equally wide, 840-unit grid below.
        var week = new Node("Week",
        [
            .. Enumerable.Range(0, 7).Select(day => Theme.Text(TextStyle.Plain(40) with { Color = Theme.SoftInk }, $"Txt_week_{day.Text()}")
                .Named($"Weekday{day.Text()}").Sized(Cell, 60).At((day - 3) * Cell, 0).Node),
        ]).Sized(7 * Cell, 60);
        dialog.dateTran = new Node("Dates").Sized(7 * Cell, 6 * Cell)
            .With(new GridLayout { CellSize = new Vector2(Cell, Cell), Columns = 7 });
        return dialog.Popup(
            Theme.Panel(940, 1420,
                Theme.Ribbon("Txt_challenge_title"),
                Theme.Picture("meta/challenge").Scaled(0.8f).Below(Anchor.Top, 190),
                dialog.monthTxt = Theme.Label(TextStyle.Heading).Named("Month").Sized(400, 80).Below(Anchor.Top, 335),
                Theme.Well(880, 840, week.Below(Anchor.Top, 50), dialog.dateTran.Below(Anchor.Top, 460)).Below(Anchor.Top, 800),
                dialog.openBtn = Theme.Button(ButtonColor.Green, "Txt_challenge_play")
                    .Named("BtnPlay").Sized(440, 140).Above(Anchor.Bottom, 120),
                dialog.CloseButton()));
    }
}
