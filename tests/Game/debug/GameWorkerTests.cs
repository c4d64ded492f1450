using PebbleSort.Tests.Puzzle;
using Tallow.GameWorker;

namespace PebbleSort.Tests.Debug;

public class GameWorkerTests
{
    private static GameWorkerModel Model => GameWorker.Instance.Model;

    [Fact]
    public void TheWorkerStartsALevelFromHomeAndPressesOnAfterEachWin()
    {
        using var game = TestGame.AtHome(1, _ => TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals));
        game.Do(() => TestGame.UseLevels(Levels.TwoSmall()));
        game.Allow("temporary one is created");
        game.Do(() => GameWorker.Instance.StartWork());
        Assert.Equal(UnitState.Active, Model.ProcessUnits[0].State);

        game.WaitForScene(SceneManager.InGameScene);
        Assert.Equal(UnitState.Pass, Model.ProcessUnits[0].State);
        Assert.True(game.HasLogged("Test Finish..."));
        game.WaitUntilPlaying();
        Assert.Equal(6, Model.ProcessUnits.Count);
        Assert.Equal("Lv_1_NextLevelBtn", Model.ProcessUnits[5].Name);
        game.Frames(2);
        game.Inspect("game-worker");

        game.Wait(seconds: 5);
        Assert.Equal((5, UnitState.Active), (Model.ActiveNessUnitIndex, Model.ProcessUnits[5].State));
        Assert.Equal(4, Model.ActiveAttachedUnits.Count);

        // The player wins; the worker presses Next, and the next level adds its own units.
        game.DragPieceToCell(game.Piece(0), "0_0");
        game.DragPieceToCell(game.Piece(1), "0_1");
        game.WaitUntil(() => Model.ProcessUnits.Count == 11, 10);
        Assert.Equal(2, App.Instance.LevelModel.EnterLevelID);
        Assert.Equal(UnitState.Pass, Model.ProcessUnits[5].State);
        Assert.All(Model.ProcessUnits[1..5], unit => Assert.Equal(UnitState.Remove, unit.State));
    }

    [Fact]
    public void AButtonUnderAnOpenDialogWaitsAndChecksComeEveryHundredAndTwentyFrames()
    {
        using var game = TestGame.AtHome();
        game.Allow("temporary one is created");
        var dialog = TestGame.Dialog<YesNoDialog>();
        game.Do(() => dialog.Show("Title", "Sure?", () => { }, "Yes", () => { }, "No"));
        game.Wait(seconds: 0.4);
        game.Do(() => GameWorker.Instance.StartWork());
        game.Wait(seconds: 4.5);
        Assert.Equal(SceneManager.HomeScene, Scene.Name);
        Assert.Equal(UnitState.Active, Model.ProcessUnits[0].State);

        game.Tap(TestGame.Find(dialog, "BtnOk"));
        game.WaitUntil(() => Model.ProcessUnits[0].State == UnitState.Pass, 5);
        Assert.InRange(Clock.FrameCount % 120, 18, 19);
    }
}
