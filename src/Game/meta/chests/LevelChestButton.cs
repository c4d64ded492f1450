/*
 * Shows one chest track on the home screen and opens its dialog. Build wires the picture, bar and
 * badge; Init then reads the track's units from the level model, turns them into a step, and
 * passes on to the bar and the red dot. The track type picks the config, the counter and the
 * dialog throughout.
 */
namespace PebbleSort.Meta;

/// <summary>A chest track's home button: a bar of the chest being filled and a count of chests to claim.</summary>
public sealed class LevelChestButton : Component
{
    internal Image _progress = null!;
    internal Button _button = null!;

    public ChestType _type { get; init; }
    public ChestProgressStep _lastData { get; private set; }

    /// <summary>A ready button for the home screen; <see cref="Init"/> fills it.</summary>
    public static LevelChestButton Build(ChestType type)
    {
        var chest = new LevelChestButton { _type = type };
        var track = Theme.Bar(170, out chest._progress, 34).Above(Anchor.Bottom, 6);
        chest._button = Theme.Pressable(Theme.Picture(type == ChestType.LevelChest ? "meta/chest_level" : "meta/chest_animal").Sized(190, 190))
            .Named(type == ChestType.LevelChest ? "BtnLevelChest" : "BtnAnimalChest");
        chest._button.Node.Holding(track, Badge.Of(AppriseTypeOf(type)));
        chest._button.Node.Attach(chest);
        return chest;
    }

    public void Init()
    {
        var levels = App.Instance.LevelModel;
        _lastData = _type == ChestType.LevelChest
            ? LevelChestConfig.Instance.GetLastByNum(levels.GetLevelChest())
            : AnimalChestConfig.Instance.GetLastByNum(levels.GetAnimalChest());
        SetProgress();
    }

    public void SetProgress()
    {
        // Past the last chest the bar wraps: with 10 units needed, 23 inside shows 0.3, while 20
        // shows a full bar.
        _progress.FillAmount = _lastData.ButtonFill;
        SetRedDot();
    }

    public void SetRedDot()
    {
        var levels = App.Instance.LevelModel;
        RedDotSystem.Instance.SetInvoke(AppriseTypeOf(_type), _type == ChestType.LevelChest ? levels.CheckLevelChest() : levels.CheckAnimalChest());
    }

    /// <summary>
    /// The badge and SetRedDot both take their type from here, so the count is sent to the place
    /// the badge is bound to.
    /// </summary>
    private static AppriseType AppriseTypeOf(ChestType type) => type == ChestType.LevelChest ? AppriseType.LevelChest : AppriseType.AnimalChest;

    public void ShowChest()
    {
        LevelChestDialog? dialog = _type == ChestType.LevelChest
            ? DialogManager.Instance.GetDialog<LevelChestDialog>()
            : DialogManager.Instance.GetDialog<AnimalChestDialog>();
        // Init runs again on closing, so that the bar and count take in any chest claimed in the
        // dialog.
        dialog?.OnClose = Init;
        dialog?.ShowDialog();
    }

    protected override void OnEnabled() => _button.Clicked += ShowChest;

    protected override void OnDisabled() => _button.Clicked -= ShowChest;
}
