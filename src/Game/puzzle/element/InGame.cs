/*
 * Owns the model, views, controllers and states of a level and moves play from one state to the
 * next. The methods from Restart to Win set StateModel.CurrentState and then call SetPlaying,
 * which turns the state into the IsPlaying flag that AnimalSystem shares with the pieces and
 * panels. A plain round goes from Restart to StartGame, after the board's entrance, and to Win,
 * which InGameBoardController calls once the exit has played. OnInit registers everything before
 * its own call of Restart, and OnDestroyed releases what the level made.
 */
namespace PebbleSort.Puzzle;

/// <summary>
/// The root of the scene "InGame": plays one level after another, main line or daily challenge, through the
/// states standby, playing, pause, win and failed.
/// </summary>
public sealed class InGame : GenericSceneElement<InGame, InGameState>
{
    public CellMapModel CellMapModel { get; private set; } = null!;

    private static AnimalSystem Animals => App.GetSystem<AnimalSystem>();

    private static AppLevelModel LevelModel => App.Instance.LevelModel;

    public bool IsMainLine => LevelModel.CopiesType != CopiesType.DailyChallenge;

    /// <summary>Starts an attempt at the current level: its energy, then standby.</summary>
    public void Restart()
    {
        Log.Info("Restart");
        // Each call takes INGAME_MANUAL energy and counts an attempt, so it must run once for an
        // attempt and not to resume one; Continue resumes without either.
        LevelModel.SetEnterLevelID(LevelModel.MaxUnlockLevel.Value);
        LevelModel.PlusLevelAttemptNum();
        App.Instance.CurrencyModel.ConsumeManual(GlobalDef.INGAME_MANUAL);
        StateModel.CurrentState = InGameState.Standby;
        SetPlaying();
    }

    /// <summary>Play begins, once the new animals of the level have been met.</summary>
    public void StartGame()
    {
        Log.Info("StartGame");
        StateModel.CurrentState = InGameState.Playing;
        SetPlaying();
        GetController<InGameMapController>().StartGame();
        JobUtils.Delay(this, 0.2f, GetController<InGameGuideController>().StratGuid);
    }

    public void Continue()
    {
        Log.Info("Continue");
        StateModel.CurrentState = InGameState.Playing;
        SetPlaying();
    }

    /// <param name="isPause">Asked for by the player, who then sees the pause panel.</param>
    public void Pause(bool isPause)
    {
        Log.Info("Pause");
        // Written before the state changes, so that whatever reacts to the pause can already tell
        // the player's pause from the game's own.
        Animals.IsClickPause = isPause;
        StateModel.CurrentState = InGameState.Pause;
        SetPlaying();
    }

    public void Failed()
    {
        Log.Info("Failed");
        StateModel.CurrentState = InGameState.Failed;
        SetPlaying();
    }

    public void Win()
    {
        Log.Info("Win");
        StateModel.CurrentState = InGameState.Win;
        SetPlaying();
        var currency = App.Instance.CurrencyModel;
        // Adds as much energy as Restart took. The limit is tested before adding, so a player at
        // MANUAL_MAX or above gets nothing.
        if (currency.ManualValue.Value < GlobalDef.MANUAL_MAX)
        {
            currency.AddManual(GlobalDef.INGAME_MANUAL, StaticModule.ItemType.Game);
        }
    }

    /// <summary>
    /// Reads the state that was just set, so it has to follow each change of CurrentState.
    /// </summary>
    public void SetPlaying()
    {
        var isPlaying = StateModel.CurrentState == InGameState.Playing;
        // Drags are cancelled only on the step out of play, while the shared flag is still true; a
        // change between two states outside play skips this.
        if (Animals.IsPlaying && !isPlaying)
        {
            // A drag that the game interrupts must not leave its piece where nothing counts it.
            GetController<InGameMapController>().CancelDrags();
        }

        Animals.IsPlaying = isPlaying;
    }

    protected override void OnInit(object? data)
    {
        ADMudule.ShowBanner();
        CellMapModel = new CellMapModel();
        Models.Add(CellMapModel);

        // A panel may be switched off at this point, and the lookup finds it then only because of
        // includeInactive.
        Views.Add(Node.GetBelow<InGamePlayingUI>(includeInactive: true));
        Views.Add(Node.GetBelow<InGamePauseUI>(includeInactive: true));
        Views.Add(Node.GetBelow<InGameNewAnimalUI>(includeInactive: true));
        Views.Add(Node.GetBelow<InGameWinGameUI>(includeInactive: true));
        Views.Add(Node.GetBelow<InGameLoseGameUI>(includeInactive: true));
        Views.Add(Node.GetBelow<BuyMagicDialog>(includeInactive: true));
        Views.Add(Node.GetBelow<InGameCoinShop>(includeInactive: true));
        Views.Add(Node.GetBelow<InGameCurrency>(includeInactive: true));
        Views.Add(Node.GetBelow<InGameChallengeUI>(includeInactive: true));
        Controllers.Add(Node.Need<InGameBoardController>());
        Controllers.Add(Node.Need<InGameMapController>());
        Controllers.Add(Node.Need<InGameTimeController>());
        Controllers.Add(Node.Need<InGameGuideController>());

        AddState(new InGameStandbyState(), InGameState.Standby);
        AddState(new InGamePlayingState(), InGameState.Playing);
        AddState(new InGamePauseState(), InGameState.Pause);
        AddState(new InGameWinState(), InGameState.Win);
        AddState(new InGameFailedState(), InGameState.Failed);
        // Failed leads back to Playing, so a lost level can go on through Continue, while a won
        // one leads to Standby, the state that Restart sets.
        AddStateTransition<InGameStandbyState, InGamePlayingState>();
        AddStateTransition<InGamePlayingState, InGamePauseState>();
        AddStateTransition<InGamePauseState, InGamePlayingState>();
        AddStateTransition<InGamePlayingState, InGameWinState>();
        AddStateTransition<InGamePlayingState, InGameFailedState>();
        AddStateTransition<InGameWinState, InGameStandbyState>();
        AddStateTransition<InGameFailedState, InGamePlayingState>();
        AddStateTransition<InGameStandbyState, InGamePauseState>();
        AddStateTransition<InGamePauseState, InGameWinState>();

        // Comes after the registrations above, because it changes the state at once.
        Restart();
        GetController<InGameGuideController>().CheckGuid();
        PuzzleSounds.Play(AudioClipEnum.Seagull);
    }

    protected override void OnDestroyed()
    {
        // An element that was never initialised has nothing to release, and its CellMapModel would
        // still be null.
        if (Controllers is null)
        {
            return;
        }

        GetController<InGameMapController>().Dispose();
        CellMapModel.Dispose();
        // The flag lives in an app-wide system and not in this scene, so it has to be put back by
        // hand.
        Animals.IsPlaying = false;
    }
}
