namespace PebbleSort.Meta;

public partial class LevelChestDialog
{
    [Template("Dialogs/LevelChestDialog")]
    private static Node Build() => Build(new LevelChestDialog(), "Txt_chest_level_title", "meta/chest_level");

    protected static Node Build(LevelChestDialog dialog, string title, string chest)
    {
        dialog._levelchest = InGameProgress.Build("ChestBar").Node.Get<InGameProgress>()!;
        var award = new LightAwardItem();
        award.icon = new Image { KeepsAspect = true }.OnNode("Icon");
        award.numTxt = Theme.Label(TextStyle.Outlined(56)).Named("Num").Sized(220, 70).At(0, -95);
        var awardNode = new Node("Award", award.icon.Node, award.numTxt.Node).Sized(200, 200).At(0, 60).With(award);
        dialog.awards.Add(award);
        dialog.getTran = new Node("GetTran",
                Theme.Picture("puzzle/glow").Named("Glow").Sized(560, 560).At(0, 60).With(new ObjectRotator { PreFrameAngles = new Vector3(0, 0, 0.6f) }),
                awardNode,
                dialog.getBtn = Theme.Button(ButtonColor.Green, "Txt611").Named("BtnGet").Sized(420, 140).Above(Anchor.Bottom, 0),
                dialog.adBtn = Theme.Button(ButtonColor.Orange, "meta/advert", Theme.Text(TextStyle.Button, "Txt611"))
                    .Named("BtnAD").Sized(420, 140).Above(Anchor.Bottom, 0))
            .Sized(800, 700).Below(Anchor.Top, 130);
        dialog.chestClosed = Theme.Picture(chest).Named("Chest").Sized(380, 380).Below(Anchor.Top, 260)
            .With(new ObjectScaleBreath()).Node;
        dialog.chestOpen = Theme.Picture(chest + "_open").Named("ChestOpen").Sized(380, 380).Below(Anchor.Top, 520).Node;
        return dialog.Popup(
            Theme.Panel(900, 1320,
                Theme.Ribbon(title),
                dialog.chestOpen,
                dialog.chestClosed,
                dialog.getTran,
                dialog._levelchest.Below(Anchor.Top, 860),
                dialog._progressTxt = Theme.Text(TextStyle.Body).Named("ChestTip").Sized(760, 80).Below(Anchor.Top, 1060),
                dialog.lockBtn = Theme.Button(ButtonColor.Grey, "Txt362").Named("BtnLock").Sized(440, 140).Above(Anchor.Bottom, 50),
                dialog.openBtn = Theme.Button(ButtonColor.Green, "Txt620").Named("BtnOpen").Sized(440, 140).Above(Anchor.Bottom, 50),
                dialog.CloseButton()));
    }
}
