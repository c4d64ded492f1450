/*
 * Runs the automatic worker that presses buttons by itself, from the home screen through five
 * levels. The worker keeps a growing list of process units: one for the home screen, then five for
 * each level entered, the last of them being Next. A unit is Active while the worker waits on it,
 * Pass once pressed, and Remove when its level is left without it. The tests solve the puzzles and
 * close the dialogs, and leave the pressing of those buttons to the worker.
 */
using PebbleSort.Tests.Puzzle;
using Tallow.GameWorker;

namespace PebbleSort.Tests.Debug;

public class GameWorkerTests
{
    private static GameWorkerModel Model => GameWorker.Instance.Model;

    [Fact]
    public void TheWorkerStartsALevelFromHomeAndPressesNextAfterEveryWinLevelAfterLevel()
    {
        using var game = TestGame.AtHome(1, _ => TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals));
        var pairs = Levels.TwoSmall()[0].Item1.ShapeList;
        // Levels 4 and 5 reuse the shapes of the first small level on a two by two board, so the
        // same dragging solves them. The list must be in use before the worker starts a level.
        List<(LevelData, LevelGroupData)> levels =
            [.. Levels.TwoSmall(), Levels.Level(4, 60, ["0_0", "0_1", "1_0", "1_1"], [.. pairs]), Levels.Level(5, 60, ["0_0", "0_1", "1_0", "1_1"], [.. pairs])];
        game.Do(() => TestGame.UseLevels(levels));
        game.Allow("temporary one is created");
        game.Do(() => GameWorker.Instance.StartWork());
        Assert.Equal(UnitState.Active, Model.ProcessUnits[0].State);

        game.WaitForScene(SceneManager.InGameScene);
        Assert.Equal(UnitState.Pass, Model.ProcessUnits[0].State);
        Assert.True(game.HasLogged("Test Finish..."));
        for (var level = 1; level <= 5; level++)
        {
            game.WaitUntilPlaying();
            Assert.Equal(level, App.Instance.LevelModel.EnterLevelID);
            // One home unit and five per level: 6 units at level 1, 26 at level 5.
            Assert.Equal(1 + 5 * level, Model.ProcessUnits.Count);
            var next = Model.ProcessUnits[^1];
            Assert.Equal($"Lv_{level}_NextLevelBtn", next.Name);

            // Whether the last Next or the level's own skip brought the worker here, it waits on this level's Next
            // with the level's four others allowed, and nothing of the level was passed unpressed.
            game.Wait(seconds: 5.5);
            Assert.Equal((Model.ProcessUnits.Count - 1, UnitState.Active), (Model.ActiveNessUnitIndex, next.State));
            // The range takes the four units before Next. The model holds them in the opposite
            // order, and AsEnumerable picks the Reverse that returns a new sequence and leaves the
            // model's list alone.
            Assert.Equal(Model.ProcessUnits[^5..^1], Model.ActiveAttachedUnits.AsEnumerable().Reverse());
            if (level == 1)
            {
                game.Frames(2);
                game.Inspect("game-worker");
            }

            // Putting each piece on its recovery cell solves the level and brings up the win
            // panel.
            foreach (var piece in TestGame.Board.LevelShapeItemList)
            {
                game.DragPieceToCell(piece, piece.Data!.RecoveryCellPos);
            }

            if (level == 4)
            {
                // The feature that this win opens is announced over the panel: the worker waits until it is closed.
                var announcement = TestGame.Dialog<UnlockFunctionDialog>();
                game.WaitUntil(() => announcement.IsOpen, 8);
                game.Wait(seconds: 4);
                Assert.Equal((4, UnitState.Active), (App.Instance.LevelModel.EnterLevelID, next.State));
                game.Tap(TestGame.Find(announcement, "BtnClose"));
            }

            if (level < 5)
            {
                game.WaitUntil(() => App.Instance.LevelModel.EnterLevelID == level + 1, 10);
                Assert.Equal(UnitState.Pass, next.State);
                // Five units of the new level now end the list, so Next of the old level is ^6 and
                // its four others are ^10 to ^7. The end of the range is exclusive, which leaves
                // the passed Next out.
                Assert.All(Model.ProcessUnits[^10..^6], unit => Assert.Equal(UnitState.Remove, unit.State));
            }
        }

        // The last level's Next is hidden: the worker waits on it until it is stopped.
        game.Wait(seconds: 5);
        Assert.Equal(UnitState.Active, Model.ProcessUnits[^1].State);
        Assert.Single(game.Logs, line => line.Message == "Test Finish...");
    }

    [Fact]
    public void AButtonUnderAnOpenDialogWaitsAndChecksComeEveryHundredAndTwentyFrames()
    {
        using var game = TestGame.AtHome();
        game.Allow("temporary one is created");
        var dialog = TestGame.Dialog<YesNoDialog>();
        // The dialog is up before the worker starts, so the home button is covered at the worker's
        // first check.
        game.Do(() => dialog.Show("Title", "Sure?", () => { }, "Yes", () => { }, "No"));
        game.Wait(seconds: 0.4);
        game.Do(() => GameWorker.Instance.StartWork());
        game.Wait(seconds: 4.5);
        Assert.Equal(SceneManager.HomeScene, Scene.Name);
        Assert.Equal(UnitState.Active, Model.ProcessUnits[0].State);

        game.Tap(TestGame.Find(dialog, "BtnOk"));
        game.WaitUntil(() => Model.ProcessUnits[0].State == UnitState.Pass, 5);
        // The remainder shows that the press came at a fixed point of a 120-frame cycle and not
        // straight after the dialog closed. One frame of leeway is allowed.
        Assert.InRange(Clock.FrameCount % 120, 18, 19);
    }
}
