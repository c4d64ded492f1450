namespace Tallow.GameWorker;

/// <summary>Adds the units of each level that starts, while the worker works.</summary>
public sealed class QuayGameWorkerLevelHelper : Component
{
    private const float SkipDelay = 5;

    public InGame? _inGame;
    private bool _listening;

    // Where the units of the level last added begin in the worker's list.
    private int _levelStart;

    public void HandleAdd(int level)
    {
        Log.Info("Standby start add level " + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var units = GameWorker.Instance.Model.ProcessUnits;
        _levelStart = units.Count;
        string Name(string what) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "Lv_{0}_{1}", level, what);
        const string chest = "InGame/InGameChestRewardPanel/Canvas/BtnGet";
        units.Add(new GameWorkerUnit
        {
            Name = Name("CloseSavingPot"),
            ButtonPath = "BasicComponent(Clone)/UtilsManager/DialogManager/SavingPotPage(Clone)/Canvas/SavePotPage/Content/SliderPage/BtnHide",
        });
        units.Add(new GameWorkerUnit { Name = Name("winChest"), ButtonPath = chest });
        units.Add(new GameWorkerUnit { Name = Name("CollectChest"), ButtonPath = chest });
        units.Add(new GameWorkerUnit { Name = Name("LevelChest"), ButtonPath = chest });
        units.Add(new GameWorkerUnit
        {
            Name = Name("NextLevelBtn"),
            ButtonPath = "InGame/InGameWinUI/Canvas/PanelCenter/EndButtons/BtnNext",
            IsNecessary = true,
        });
    }

    /// <summary>Moves the worker on to this level's units, unless it is there already.</summary>
    public void SkipLevel()
    {
        // Next restarts the board at once, so the new level's units come while the old Next is still being
        // pressed; passing that Next then moves on into them, and another pass would skip this level's own Next.
        var model = GameWorker.Instance.Model;
        if (model.ActiveNessUnitIndex <= _levelStart)
        {
            model.PassNessUnit();
        }
    }

    protected override void OnEnabled() => Listen();

    protected override void OnDisabled()
    {
        if (_listening && _inGame is not null)
        {
            _inGame.StateModel.OnStateChange -= OnStateChange;
        }

        _listening = false;
    }

    // The element makes its state model as it initialises, which may come after this helper is enabled.
    protected override void OnFrame() => Listen();

    private void Listen()
    {
        _inGame ??= SceneElementManager.Instance.Resolve<InGame>();
        if (_listening || _inGame?.StateModel is not { } states)
        {
            return;
        }

        _listening = true;
        states.OnStateChange += OnStateChange;
        if (states.CurrentState == InGameState.Standby)
        {
            OnStateChange(InGameState.Null, InGameState.Standby);
        }
    }

    private void OnStateChange(InGameState previous, InGameState current)
    {
        if (current != InGameState.Standby || !GameWorker.IsInited || !GameWorker.Instance.Model.IsWorking)
        {
            return;
        }

        HandleAdd(App.Instance.LevelModel.EnterLevelID);
        After(SkipDelay, SkipLevel);
    }
}
