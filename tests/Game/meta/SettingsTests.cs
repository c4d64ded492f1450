namespace PebbleSort.Tests.Meta;

public class SettingsTests
{
    [Fact]
    public void SwitchesShowTheirOwnersStateAndSurviveARestart()
    {
        using var game = TestGame.AtHome();
        game.Tap(TestGame.Find("Home/BtnSetting"));
        game.Wait(seconds: 0.4);
        var dialog = TestGame.Dialog<SettingDialog>();
        Assert.True(dialog.IsOpen);
        Assert.Equal((true, true, true), (dialog.ToggleSounds.IsOn, dialog.ToggleMusic.IsOn, dialog.ToggleShake.IsOn));
        Assert.False(dialog.RecoverTran.Active);

        game.Tap(dialog.ToggleMusic.Node);
        game.Tap(dialog.ToggleShake.Node);
        Assert.False(AudioManager.Instance.Model.IsBgmOpen);
        Assert.False(VibrationManager.Instance.IsOpen);
        Assert.True(AudioManager.Instance.Model.IsSoundOpen);
        game.Inspect("settings");

        game.Restart();
        dialog = game.Open<SettingDialog>();
        Assert.Equal((true, false, false), (dialog.ToggleSounds.IsOn, dialog.ToggleMusic.IsOn, dialog.ToggleShake.IsOn));
        Assert.False(AudioManager.Instance.Model.IsBgmOpen);
        Assert.False(dialog.RecoverTran.Active);
    }

    [Fact]
    public void ChoosingALanguageSwitchesTheTextsAndIsShownChosenNextTime()
    {
        using var game = TestGame.AtHome();
        var dialog = game.Open<SettingDialog>();
        var languages = LocalizationConfig.Instance.LanguageList;
        Assert.Equal(languages.Select(language => language.LanguageName), dialog.Dropdown.Options);
        Assert.Equal(0, dialog.Dropdown.Value);

        game.Tap(dialog.Dropdown.Node);
        game.Wait(seconds: 0.1);
        game.Tap(TestGame.Find("DropdownList/List/Rows/Option1"));
        game.Wait(seconds: 0.1);
        Assert.Equal("cn", LocalizationManager.Instance.Model.CurrentLanguageCode);
        Assert.Contains("设置", TestGame.Texts(dialog));

        game.Do(dialog.CloseDialog);
        game.Wait(seconds: 0.5);
        dialog = game.Open<SettingDialog>();
        Assert.Equal(1, dialog.Dropdown.Value);
        Assert.Equal("简体中文", dialog.Dropdown.Caption!.Text);
    }
}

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
        game.Wait(seconds: 0.1);
        Assert.True(dialog.IsOpen);
        Assert.True(TransitionManager.Instance.IsFading);
        game.Wait(seconds: 0.6);
        Assert.False(dialog.IsOpen);
        Assert.False(TransitionManager.Instance.IsFading);
    }
}
