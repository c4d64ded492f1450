/*
 * Shows the daily win, grants its coins and plays the animal chest bar. Show activates the panel,
 * which locks the home button in OnEnabled, and the bar's callback to ProgressBack unlocks it when
 * the animation is over.
 */
namespace PebbleSort.Puzzle;

/// <summary>The result panel of the daily challenge: the day won, the coins granted and the animal chest.</summary>
public sealed partial class InGameChallengeUI : InGamePanelUI
{
    private Button _btnHome = null!;
    private SmartLocalizedText _passTxt = null!;
    private Label _itemText = null!;
    private InGameProgress _animalchest = null!;

    public Button BtnHome => _btnHome;
    public string PassText => _passTxt.Text;

    public void Show()
    {
        PuzzleSounds.Play(AudioClipEnum.Victory);
        VibrationManager.Instance.SuccessImpact();
        Activate();
        var today = ServerTimeManager.Instance.CurrentDateTime;

        // The true month: a December win reads 12, not 13.
        _passTxt.SetLocalizedText("Txt634", today.Month.Text(), today.Day.Text());
        // Without group data the reward is 0, and the panel still runs through to its end.
        var reward = _context.CellMapModel.LevelGroupData?.Reward ?? 0;
        _itemText.Text = Theme.Gain(reward);
        // The coins are granted on showing, not on leaving, so Show must run once per win.
        App.Instance.CurrencyModel.RewardCoin(reward, "", StaticModule.ItemType.Game);
        _animalchest.StartProgress("Txt617", _context.GetView<InGameWinGameUI>().GetAnimal(), ProgressBack);
    }

    public void ProgressBack(int progress) => _btnHome.Interactable = true;

    public void ClickHome() => App.Instance.BackHome();

    protected override void OnEnabled()
    {
        _btnHome.Clicked += ClickHome;
        _btnHome.Interactable = false;
    }

    protected override void OnDisabled()
    {
        _btnHome.Clicked -= ClickHome;
        _btnHome.Interactable = true;
    }
}
