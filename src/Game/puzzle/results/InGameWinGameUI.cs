/*
 * Shows a main-line win and leads on to the next level or home. Show activates the panel, which
 * locks both buttons in OnEnabled, then starts three bars; the star bar alone calls back, and
 * ProgressBack unlocks the buttons, moves the guide on and may open the star page or an unlock
 * dialog. The chest bars get their steps from config tables, the star bar from GetStar.
 */
namespace PebbleSort.Puzzle;

/// <summary>The win panel of the main line: the level's name, the chest and star bars, next level or home.</summary>
public sealed partial class InGameWinGameUI : InGamePanelUI
{
    private Button _btnNext = null!;
    private Button _btnHome = null!;
    private SmartLocalizedText _passTxt = null!;
    private InGameProgress _levelchest = null!;
    private InGameProgress _animalchest = null!;
    private InGameProgress _progress = null!;
    private InGameGetStarUI _inGameGetStarUI = null!;
    private Node _mainUITran = null!;

    public Button BtnNext => _btnNext;
    public Button BtnHome => _btnHome;
    public InGameProgress LevelChestBar => _levelchest;
    public InGameProgress AnimalChestBar => _animalchest;
    public InGameProgress StarBar => _progress;
    public string PassText => _passTxt.Text;

    private static AppLevelModel Levels => App.Instance.LevelModel;

    /// <summary>Where a level stands in its run of star levels: 1 to the run's length, and 0 for level 0.</summary>
    public static int GetStar(int num) => GetStar(num, GlobalDef.INGAME_LEVEL_STAR);

    /// <param name="size">Levels to a star.</param>
    public static int GetStar(int num, int size)
    {
        // Counts the full runs before num. An exact multiple belongs to the run it ends, so one
        // run is taken off: with size 5, level 7 gives 2, level 5 gives 5 and not 0, and level 0
        // stays 0. A size of 0 would throw.
        var c = num / size;
        if (num % size == 0)
        {
            c = Math.Max(0, c - 1);
        }

        return num - c * size;
    }

    public void Show()
    {
        PuzzleSounds.Play(AudioClipEnum.Victory);
        VibrationManager.Instance.SuccessImpact();
        // Activation comes before the bars start, because OnEnabled sets their animators to
        // standby and locks the buttons.
        Activate();
        var name = _context.CellMapModel.LevelGroupData?.LevelName ?? 0;
        _passTxt.SetLocalizedText("Txt343", LocalizationManager.Instance.GetTextByTag($"Txt{name.Text()}"));
        _levelchest.StartProgress("Txt616", Getlevel(), null);
        _animalchest.StartProgress("Txt617", GetAnimal(), null);
        _progress.StartProgress("Txt352", GetStar(), ProgressBack);
        App.GetSystem<AnimalSystem>().ShowIntersistal();
    }

    public List<ChestProgressStep> Getlevel()
    {
        // One win moves the level chest by one, so the steps run from n - 1 to n.
        var n = Levels.GetLevelChest();
        return LevelChestConfig.Instance.GetListByNum(n - 1, n);
    }

    public List<ChestProgressStep> GetAnimal()
    {
        // Each piece of the level counts as one animal, and the total is taken to include them
        // already: a total of 12 after a level of 5 pieces runs from 7 to 12. Without level data
        // the range is empty.
        var k = _context.CellMapModel.LevelData?.ShapeList.Count ?? 0;
        var n = Levels.GetAnimalChest();
        return AnimalChestConfig.Instance.GetListByNum(n - k, n);
    }

    public List<ChestProgressStep> GetStar()
    {
        // Runs from the previous level's place to this one's. With a size of 5, entering level 6
        // gives 5 and then 1; the bar empties a complete first step, so it fills from 0 to 1.
        var (size, entered) = (GlobalDef.INGAME_LEVEL_STAR, Levels.EnterLevelID);
        return [new ChestProgressStep(1, size, GetStar(entered - 1)), new ChestProgressStep(2, size, GetStar(entered))];
    }

    public void ProgressBack(int progress)
    {
        _btnNext.Interactable = true;
        _btnHome.Interactable = true;
        _context.GetController<InGameGuideController>().NextGuide();
        // The star page needs ranking data and a run that has just been completed.
        if (App.GetSystem<RankingSystem>().IsHaveRankInfo() && progress == GlobalDef.INGAME_LEVEL_STAR)
        {
            _inGameGetStarUI.Show(_mainUITran);
        }

        if (ActivitySystem.CheckNewFunction() is { } unlocked)
        {
            UnlockFunctionDialog.Open(unlocked);
        }
    }

    /// <summary>A rating prompt takes this press; the next one goes on.</summary>
    public void ClickNext()
    {
        var rating = App.GetSystem<RatingSystem>();
        if (rating.CanShowRatingNow())
        {
            rating.CheckAndShowRating();
            return;
        }

        _context.Restart();
    }

    public void ClickHome() => App.Instance.BackHome();

    protected override void OnEnabled()
    {
        _btnHome.Clicked += ClickHome;
        _btnNext.Clicked += ClickNext;
        _btnNext.Interactable = false;
        _btnHome.Interactable = false;
        // On the last level there is nothing to go on to, so home is the one way out.
        _btnNext.Node.Active = Levels.EnterLevelID < Levels.GetMaxLevel;
        // The star page may still have been open when the panel was last closed, which leaves the
        // main panel hidden, so both are reset.
        _inGameGetStarUI.Node.Active = false;
        _mainUITran.Active = true;
    }

    protected override void OnDisabled()
    {
        _btnHome.Clicked -= ClickHome;
        _btnNext.Clicked -= ClickNext;
        _btnNext.Interactable = true;
        _btnHome.Interactable = true;
    }
}
