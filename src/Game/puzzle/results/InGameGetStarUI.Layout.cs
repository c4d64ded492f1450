/*
 * Builds the star page and returns its component, not its node, so that the win panel can keep it
 * for calling Show. The page starts hidden.
 */
namespace PebbleSort.Puzzle;

internal static class InGameGetStarUIBuilder
{
    public static InGameGetStarUI Build()
    {
        var titleCn = Theme.Text(TextStyle.Title, "puzzle_star_title");
        var titleEn = Theme.Text(TextStyle.Title, "puzzle_star_title");
        var ok = Theme.Button(ButtonColor.Green, "got_it").Named("BtnOK").Sized(320, 140).Above(Anchor.Bottom, 110, 180);
        var share = Theme.Button(ButtonColor.Blue, "puzzle_share").Named("BtnShare").Sized(320, 140)
            .Above(Anchor.Bottom, 110, -180);
        var tips = Theme.Text(TextStyle.Body);
        // The properties are init-only, so the texts and buttons have to exist before the
        // component is made; the panel around them is built afterwards and takes the component
        // last.
        var star = new InGameGetStarUI
        {
            _titleCn = titleCn.Node,
            _titleEn = titleEn.Node,
            BtnOK = ok,
            BtnShare = share,
            _tipsTxt = tips,
        };
        Theme.Panel(880, 760,
                Theme.Ribbon(titleCn, titleEn),
                Theme.Picture("puzzle/star").Scaled(2.2f).Below(Anchor.Top, 240),
                tips.Sized(760, 160).Below(Anchor.Top, 430),
                ok,
                share)
            .Named("InGameGetStarUI").Hidden().Node.Attach(star);
        return star;
    }
}
