/*
 * Opens the pause panel with the settings button and follows one visit through it: the language
 * buttons, the sound switch, the standing clock and the way home. The steps share one game, so
 * each starts from the state the last one left, and the closing scene change ends the panel's use.
 */
namespace PebbleSort.Tests.Puzzle;

public class PauseTests
{
    [Fact]
    public void ThePausePanelShowsTheSettingsAsTheyAreAndSwitchesTheLanguageWhileTheClockWaits()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        game.Tap(TestGame.View<InGamePlayingUI>().BtnSetting);
        var pause = TestGame.View<InGamePauseUI>();
        Assert.True(pause.ToggleSounds.IsOn);
        Assert.Equal([true, false, false, false], pause.Languages.Buttons.Select(button => button.IsOn));
        var clock = TestGame.View<InGamePlayingUI>().TimeText;

        // The language in use stays lit as the chosen one and takes no press; the others can be pressed.
        game.Tap(pause.Languages.Buttons[0]);
        Assert.True(pause.Languages.Buttons[0].IsOn);
        Assert.Equal([false, true, true, true], LanguagesPressable());
        Assert.Equal(1, pause.Languages.Buttons[0].Node.Get<Button>()!.Face!.Alpha);
        game.Tap(pause.Languages.Buttons[3]);
        Assert.Equal("jp", LocalizationManager.Instance.Model.CurrentLanguageCode);
        Assert.Equal([false, false, false, true], pause.Languages.Buttons.Select(button => button.IsOn));
        Assert.Equal([true, true, true, false], LanguagesPressable());

        game.Tap(pause.ToggleSounds);
        Assert.False(AudioManager.Instance.Model.IsSoundOpen);
        // The panel stays open through these two seconds, so the clock must read as it did before
        // the first language was pressed.
        game.Wait(seconds: 2);
        Assert.Equal(clock, TestGame.View<InGamePlayingUI>().TimeText);

        // The first home button only asks for confirmation; the second one leaves the level.
        game.Tap(pause.BtnHome);
        Assert.True(pause.IsConfirming);
        game.Tap(pause.BtnHome1);
        game.WaitForScene(SceneManager.HomeScene);

        // Reads the buttons afresh at each call, so the same helper serves before and after the
        // change of language.
        List<bool> LanguagesPressable() => [.. pause.Languages.Buttons.Select(toggle => toggle.Node.Get<Button>()!.Interactable)];
    }
}
