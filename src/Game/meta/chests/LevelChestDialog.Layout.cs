/*
 * Builds the chest popup for both tracks, which differ only in dialog instance, title and chest
 * picture. The shared Build fills the dialog's fields with a closed view of bar, tip and lock or
 * open button, and a reward view under getTran. The dialog's own code later switches between them
 * by turning nodes on and off.
 */
namespace PebbleSort.Meta;

public partial class LevelChestDialog
{
    private const string AdvertIcon = "meta/advert";

    [Template("Dialogs/LevelChestDialog")]
    private static Node Build() => Build(new LevelChestDialog(), "Txt_chest_level_title", "meta/chest_level");

    protected static Node Build(LevelChestDialog dialog, string title, string chest)
    {
        dialog._levelchest = InGameProgress.Build("ChestBar").Node.Get<InGameProgress>()!;
        var award = new LightAwardItem();
        award.icon = new Image { KeepsAspect = true }.OnNode("Icon").Scaled(1.5f);
        award.numTxt = Theme.Label(TextStyle.Outlined(56)).Named("Num").Sized(220, 70).At(150, -60);
        var awardNode = new Node("Award", award.icon.Node, award.numTxt.Node).Sized(200, 200).With(award);
        // The dialog fills this list by index from its rewards; Fill makes one reward, so one item
        // is enough.
        dialog.awards.Add(award);

        // The rewards rise out of the chest below them, which sits where the award area's box position is.
        dialog.getTran = new Node("GetTran",
                new Node("AwardArea",
                        Theme.Picture("puzzle/glow").Named("Glow").Sized(440, 440)
                            .With(new ObjectRotator { PreFrameAngles = new Vector3(0, 0, 0.6f) }),
                        awardNode)
                    .Sized(400, 200).Below(Anchor.Top, 180),
                dialog.getBtn = Theme.Button(ButtonColor.Green, "Txt611").Named("BtnGet").Sized(440, 140).Above(Anchor.Bottom, 120),
                dialog.adBtn = Theme.Button(ButtonColor.Orange, AdvertIcon, Theme.Text(TextStyle.Button, "Txt611"))
                    .Named("BtnAD").Sized(440, 140).Above(Anchor.Bottom, 120))
            .Fill();
        dialog.chestClosed = Theme.Picture(chest).Named("Chest").Sized(280, 256).Below(Anchor.Top, 370)
            .With(new ObjectScaleBreath()).Node;
        // The open picture's name is derived, as in meta/chest_level_open, so a new chest picture
        // needs a partner with that suffix. It shares the closed chest's place, and SetTran shows
        // one of the two.
        dialog.chestOpen = Theme.Picture(chest + "_open").Named("ChestOpen").Sized(280, 256).Below(Anchor.Top, 370).Node;
        // The lock, open, claim and advert buttons share one size and place. FillBtn picks lock or
        // open, the row's Open value picks claim or advert, and ClickOpen hides the open button
        // when the reward view appears.
        return dialog.Popup(
            Theme.Panel(900, 1150,
                dialog.chestOpen,
                dialog.chestClosed,
                dialog._levelchest.Below(Anchor.Top, 640),
                dialog._progressTxt = Theme.Text(TextStyle.Body).Named("ChestTip").Sized(780, 110).Below(Anchor.Top, 850),
                dialog.lockBtn = Theme.Button(ButtonColor.Grey, "Txt362").Named("BtnLock").Sized(440, 140).Above(Anchor.Bottom, 120),
                dialog.openBtn = Theme.Button(ButtonColor.Green, "Txt620").Named("BtnOpen").Sized(440, 140).Above(Anchor.Bottom, 120),
                dialog.getTran,
                Theme.Ribbon(title),
                dialog.CloseButton()));
    }
}
