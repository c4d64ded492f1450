/*
 * Builds the node tree for the template name PatchWindow and fills the component's fields on the
 * way, so that its OnCreated and animations find their labels, images and sprites set.
 */
namespace PebbleSort.Net;

public sealed partial class PatchWindow
{
    [Template("PatchWindow")]
    private static Node Build()
    {
        var window = new PatchWindow
        {
            _cats = [Assets.Sprite("ui/cat_1"), Assets.Sprite("ui/cat_2")],
            _photos = [Assets.Sprite("ui/photo_1"), Assets.Sprite("ui/photo_2"), Assets.Sprite("ui/photo_3")],
        };
        // The fields are assigned while the arguments are evaluated, so they are set before Attach
        // runs.
        return Canvas.Of("PatchWindow", SortOrder.Panels,
            Theme.SplashBackdrop(),
            Theme.Logo().Below(Anchor.Top, 420),
            window._photo = Theme.Icon("ui/photo_1", 360).Above(Anchor.Bottom, 760),
            window._cat = Theme.Picture("ui/cat_1").Above(Anchor.Bottom, 500),
            Theme.Bar(760, out window._slider).Above(Anchor.Bottom, 420),
            window._tips = Theme.Label(TextStyle.Outlined(46)).Sized(960, 80).Above(Anchor.Bottom, 300),
            window._messageBoxObj = BuildMessageBox())
            .Node.Attach(window).Node;
    }

    private const string MessageBoxTemplate = "PatchWindow/MessageBox";

    /// <summary>
    /// Built once inside the window and again for each box ShowMessageBox adds; MessageBox.Create
    /// finds the parts by the names txt_content and btn_ok, so those must match.
    /// </summary>
    [Template(MessageBoxTemplate)]
    private static Node BuildMessageBox() => new Node(
        "MessageBox",
        Theme.Shade(),
        Theme.Panel(860, 560,
            Theme.Label(TextStyle.Body).Named("txt_content").Sized(740, 300).Below(Anchor.Top, 90),
            Theme.Button(ButtonColor.Green, Theme.Label(TextStyle.Button)).Named("btn_ok").Sized(340, 140)
                .Above(Anchor.Bottom, 120))).Fill();
}
