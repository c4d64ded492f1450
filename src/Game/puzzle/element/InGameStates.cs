/*
 * Runs what happens on entering and leaving each phase of a level. Between them, the begin and end
 * overrides report the stage through StaticModule, switch controllers and show or hide panels, all
 * reached through the shared _context. Standby sets the level up with the clock off, Playing turns
 * the clock on, and Pause, Win and Failed turn it off again. Reports take one of two paths: level
 * id and attempt number on the main line, daily challenge id and copies type otherwise.
 */
namespace PebbleSort.Puzzle;

/// <summary>The level is set up and the board comes in; the new animals are met here.</summary>
public sealed class InGameStandbyState : ElementState<InGame>
{
    public override void begin()
    {
        StaticModule.GameFlow_EnterGame();
        var levels = App.Instance.LevelModel;
        if (_context.IsMainLine)
        {
            StaticModule.BeginStage(levels.EnterLevelID, levels.LevelAttemptNum.Value);
        }
        else
        {
            StaticModule.BeginCopiesStage(levels.GetDailyChallengeId(), levels.CopiesType);
        }

        _context.GetController<InGameBoardController>().Activate();
        _context.GetController<InGameMapController>().Activate();
        _context.GetController<InGameTimeController>().Deactivate();
        // Must stay ahead of the board's CheckMap below; swapped, the check would run before this
        // level's data was set.
        _context.GetController<InGameMapController>().SetLevelData();
        _context.GetController<InGameBoardController>().CheckMap();
        // Zeroes the count of advert revives. A second loss without a new standby keeps the count,
        // so the limit spans all losses of one run.
        _context.GetView<InGameLoseGameUI>().ResetWatchAD();
    }
}

/// <summary>The clock counts and the pieces take touches.</summary>
public sealed class InGamePlayingState : ElementState<InGame>
{
    public override void begin()
    {
        _context.GetController<InGameTimeController>().Activate();
        _context.GetController<InGameGuideController>().ShowMarks();
    }
}

/// <summary>The clock and the pieces stand still; the pause panel shows when the player asked for the pause.</summary>
public sealed class InGamePauseState : ElementState<InGame>
{
    public override void begin()
    {
        // Dialogs pause the level too, such as BuyMagicDialog, which brings its own panel; the
        // flag decides whether the pause panel comes up as well.
        if (App.GetSystem<AnimalSystem>().IsClickPause)
        {
            _context.GetView<InGamePauseUI>().Activate();
        }

        _context.GetController<InGameTimeController>().Deactivate();
    }

    /// <summary>
    /// Closes the panel whether or not begin opened it, as the flag is not read again.
    /// </summary>
    public override void end() => _context.GetView<InGamePauseUI>().Deactivate();
}

/// <summary>The board is full: the win is recorded and, a second later, the result panel shows.</summary>
public sealed class InGameWinState : ElementState<InGame>
{
    public override void begin()
    {
        var levels = App.Instance.LevelModel;
        if (_context.IsMainLine)
        {
            // Reported before PassCurrentLevel runs, so the id and attempt number are those of the
            // level just won. Without group data the reward counts as 0.
            StaticModule.CompletedStage(levels.EnterLevelID, levels.LevelAttemptNum.Value, _context.CellMapModel.LevelGroupData?.Reward ?? 0);
        }
        else
        {
            StaticModule.PassCopiesStage(levels.GetDailyChallengeId(), levels.CopiesType);
        }

        levels.PassCurrentLevel(1);
        levels.AddLevelChest(1);
        // Adds the number of entries in the level's shape list: 12 entries add 12, and no level
        // data adds 0.
        levels.AddAnimalChest(_context.CellMapModel.LevelData?.ShapeList.Count ?? 0);
        // Read now because the callback runs a second later; the panel then follows the mode the
        // level was won in, whatever the context says by then.
        var isMainLine = _context.IsMainLine;
        JobUtils.Delay(_context, 1, () => App.GetSystem<RankingSystem>().FetchAllRankingInfo(null));
        JobUtils.Delay(_context, 1, () =>
        {
            if (isMainLine)
            {
                _context.GetView<InGameWinGameUI>().Show();
            }
            else
            {
                _context.GetView<InGameChallengeUI>().Show();
            }
        });
        _context.GetController<InGameTimeController>().Deactivate();
    }

    public override void end() => _context.GetView<InGameWinGameUI>().Deactivate();
}

/// <summary>The clock ran out: the lose panel offers a revive.</summary>
public sealed class InGameFailedState : ElementState<InGame>
{
    public override void begin()
    {
        var levels = App.Instance.LevelModel;
        if (_context.IsMainLine)
        {
            StaticModule.FailedStage(levels.EnterLevelID, levels.LevelAttemptNum.Value);
        }
        else
        {
            StaticModule.FailedCopiesStage(levels.GetDailyChallengeId(), levels.CopiesType);
        }

        _context.GetController<InGameGuideController>().OnLevelLost();
        _context.GetView<InGameLoseGameUI>().Show();
        _context.GetController<InGameTimeController>().Deactivate();
    }

    /// <summary>
    /// Deactivate also stops the panel's revive countdown, so it does not tick on after the state
    /// ends.
    /// </summary>
    public override void end() => _context.GetView<InGameLoseGameUI>().Deactivate();
}
