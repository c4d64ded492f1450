/*
 * Builds the node tree of the advert canvas: a banner strip, a medium card and a full-screen
 * advert, all hidden at first. While the tree is built, the nodes, buttons and countdown text that
 * the component drives later are stored in its fields. Showing an advert afterwards only switches
 * nodes on and off and changes texts.
 */
namespace PebbleSort.StandIns;

public sealed partial class DemoAdvertScreen
{
    private static DemoAdvertScreen Build()
    {
        var screen = new DemoAdvertScreen();
        // The assignments inside the arguments run before Attach, so the fields are filled by the
        // time the component joins the canvas node. That order matters: OnEnabled subscribes to
        // _close and _continue and would fail on a null button.
        Canvas.Of("LocalAdverts", SortOrder.Services,
            screen._banner = Theme.Picture("ui/card").Named("DemoBanner").Sized(Screen.Width, Theme.BannerHeight).At(Anchor.Bottom, 0, Theme.BannerHeight / 2)
                .Holding(
                    Theme.Icon("ui/cat_1", 80).At(Anchor.Left, 70, 0),
                    Theme.Text(TextStyle.Plain(38), "demo_banner").Sized(880, 80).At(40, 0))
                .Hidden().Node,
            screen._mrec = Theme.Card(600, 500,
                    Theme.Icon("ui/cat_2", 220).At(0, 70),
                    Theme.Text(TextStyle.Plain(40), "demo_mrec").Sized(520, 140).Above(Anchor.Bottom, 90))
                .Named("DemoMRec").Hidden().Node,
            screen._advert = new Node("DemoAdvert",
                Theme.Shade(0.9f),
                Theme.Panel(920, 1320,
                    Theme.Ribbon("demo_ad_title"),
                    Theme.Well(760, 560,
                            Theme.Icon("ui/cat_1", 300).At(-150, 40),
                            Theme.Icon("ui/cat_2", 300).At(150, 40),
                            Theme.Text(TextStyle.Heading, "demo_ad_slogan").Sized(700, 100).Above(Anchor.Bottom, 70))
                        .Below(Anchor.Top, 440),
                    Theme.Text(TextStyle.Body, "demo_ad_body").Sized(780, 220).Below(Anchor.Top, 860),
                    screen._countdown = Theme.Text(TextStyle.Note with { Size = 44 }).Sized(780, 70).Below(Anchor.Top, 1030),
                    screen._continue = Theme.Button(ButtonColor.Green, "demo_ad_continue").Named("BtnContinue")
                        .Sized(420, 140).Above(Anchor.Bottom, 140),
                    screen._close = Theme.CloseButton())).Fill().Hidden())
            .Node.Attach(screen);
        return screen;
    }
}
