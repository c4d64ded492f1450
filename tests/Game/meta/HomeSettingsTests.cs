/*
 * Opens the older settings dialog, compares its name and version with the running app, then closes
 * it through its special button and follows the fade.
 */
namespace PebbleSort.Tests.Meta;

public class HomeSettingsTests
{
    [Fact]
    public void TheOlderPageShowsTheNameAndVersionAndClosesBehindAFade()
    {
        using var game = TestGame.AtHome();
        var dialog = game.Open<HomeSettingDialog>();
        Assert.Equal(App.Instance.LocalUser.GetNickName(), dialog.FieldName.Text);
        Assert.Equal(GameConfig.GetVersionInfo(), dialog.TextVersion.Text);
        Assert.False(dialog.BtnRestore.Node.Active);
        Assert.False(HomeSettingDialog.HasChangeName.Value);
        game.Inspect("home-settings");

        game.Tap(dialog.BtnCloseSpecial);
        // The dialog must outlive the press: 0.1 seconds in, it is still open under a running
        // fade, and by 0.7 seconds both are over.
        game.Wait(seconds: 0.1);
        Assert.True(dialog.IsOpen);
        Assert.True(TransitionManager.Instance.IsFading);
        game.Wait(seconds: 0.6);
        Assert.False(dialog.IsOpen);
        Assert.False(TransitionManager.Instance.IsFading);
    }
}
