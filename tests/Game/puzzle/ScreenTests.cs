/*
 * Brings the level screens up one after another and inspects each under a name, so that its texts
 * are checked in every language. The panels are reached as a player would reach them, by taps, by
 * solving the level or by letting its time run out, so the order of steps within a test matters.
 * One further test compares screen rectangles to keep a toast off the win panel's buttons.
 */
namespace PebbleSort.Tests.Puzzle;

public class ScreenTests
{
    [Fact]
    public void EveryPanelOfALevelShowsItsTextsWholeInEveryLanguage()
    {
        // The short time limit lets the level lose itself later in the test, after the pause panel
        // has been seen.
        using var game = TestGame.AtLevel(1, Levels.TwoSmall(timeLimit: 3));
        game.Inspect("level-playing");

        game.Tap(TestGame.View<InGamePlayingUI>().BtnSetting);
        game.Wait(seconds: 0.2);
        game.Inspect("level-pause");
        game.Tap(TestGame.View<InGamePauseUI>().BtnHome);
        game.Inspect("level-pause-home");
        // The close button is reached by climbing two parents from the continue button, so this
        // path depends on how the pause panel is nested. Closing must resume play, or the time
        // would not run out below.
        game.Tap(TestGame.View<InGamePauseUI>().BtnContinue.Node.Parent!.Parent!.Find("BackHomeT/BtnClose")!);
        Assert.True(TestGame.IsPlaying);

        game.WaitUntil(() => TestGame.View<InGameLoseGameUI>().Node.Active, 4);
        game.Inspect("level-lose");
        game.Tap(TestGame.View<InGameLoseGameUI>().BtnBack);
        game.Inspect("level-lose-back");
    }

    [Fact]
    public void TheWinPanelShowsItsBarsInEveryLanguage()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        game.DragPieceToCell(game.Piece(0), "0_0");
        game.DragPieceToCell(game.Piece(1), "0_1");
        var win = TestGame.View<InGameWinGameUI>();
        // The next button only becomes usable some time after the panel shows, so waiting for it
        // catches the bars in their final state.
        game.WaitUntil(() => win.Node.Active && win.BtnNext.Interactable, 6);
        game.Inspect("level-win");
    }

    [Fact]
    public void AToastOverTheWinPanelLeavesItsButtonsInSight()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        game.DragPieceToCell(game.Piece(0), "0_0");
        game.DragPieceToCell(game.Piece(1), "0_1");
        var win = TestGame.View<InGameWinGameUI>();
        game.WaitUntil(() => win.Node.Active && win.BtnNext.Interactable, 6);

        game.Do(() => FloatingWindow.Instance.Show(LocalizationManager.Instance.GetTextByTag(SaveNotice.FailingTag), 4));
        game.Wait(seconds: 1);
        // Both rectangles come from ScreenRect, so they can be compared although the toast and the
        // buttons belong to different windows.
        var toast = GuideManager.ScreenRect(FloatingWindow.Instance.Node.GetBelow<GroupDisplay>()!.Node);
        foreach (var button in new[] { win.BtnNext.Node, win.BtnHome.Node })
        {
            Assert.False(toast.Overlaps(GuideManager.ScreenRect(button)), $"the toast at {toast} over {button.Name}");
        }
    }

    [Fact]
    public void AShippedLevelShowsItsAnimalsAndTitleInEveryLanguage()
    {
        using var game = TestGame.AtLevel(12);
        // Makes sure that level 12 itself was entered before its screen is inspected under that
        // name.
        Assert.Equal(12, App.Instance.LevelModel.EnterLevelID);
        game.Inspect("level-12");
    }
}
