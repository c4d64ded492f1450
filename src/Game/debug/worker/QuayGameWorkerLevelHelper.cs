namespace Tallow.GameWorker;

/// <summary>Adds the units of each level that starts, while the worker works.</summary>
public sealed class QuayGameWorkerLevelHelper : Component
{
    private const float SkipDelay = 5;

    public InGame? _inGame;
    private bool _listening;

    public void HandleAdd(int level)
    {
        Log.Info("Standby start add level " + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var units = GameWorker.Instance.Model.ProcessUnits;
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

    public void SkipLevel() => GameWorker.Instance.Model.PassNessUnit();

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
