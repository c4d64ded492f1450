/*
 * Adapts the level chest dialog to the animal track by overriding the steps that read or change
 * track data. The inherited FillData calls Init, SetProgress and SetBtn in that order, so the
 * later two can rely on the step that Init stored.
 */
namespace PebbleSort.Meta;

/// <summary>The chest that fills with collected animals.</summary>
public sealed partial class AnimalChestDialog : LevelChestDialog
{
    protected override ChestType Type => ChestType.AnimalChest;

    public static new void Open() => DialogManager.Instance.GetDialog<AnimalChestDialog>()?.ShowDialog();

    public override void Init()
    {
        var levels = App.Instance.LevelModel;
        _lastData = AnimalChestConfig.Instance.GetLastByNum(levels.GetAnimalChest());
        // A null result does not match, so the reward and step of the previous fill stay.
        if (AnimalChestConfig.Instance.GetShownChest(levels.GetAnimalChest(), levels.GetAnimalChestId()) is var (row, step))
        {
            Fill(row, step);
        }
    }

    public override void SetProgress()
    {
        _levelchest.StartProgress("Txt617", _curData);
        _progressTxt.SetLocalizedText("Txt619", _curData.Y.Text());
    }

    public override void SetBtn()
    {
        // FillBtn reads this count to choose between the lock and the open button, so it is set
        // first.
        dot = App.Instance.LevelModel.CheckAnimalChest();
        RedDotSystem.Instance.SetInvoke(AppriseType.AnimalChest, dot);
        FillBtn();
    }

    public override void ClickPlay()
    {
        if (!CanClaim(App.Instance.LevelModel.CheckAnimalChest()))
        {
            return;
        }

        App.Instance.LevelModel.AddAnimalChest(0);
        App.Instance.LevelModel.ReceiveAnimalChest(1);
        Claimed("AnimalChest");
    }

    public override void ClickAD() => ShowAd("AnimalChestDialog_ClickAD");
}
