/*
 * Checks the settings dialog by tapping its switches and its language list, then reading back the
 * managers, the row icons and the texts. Each test reaches the dialog through Open, which taps the
 * button in the top bar, and calls it again after a restart or a close. The switches must keep
 * their state across game.Restart, and the language across closing and reopening the dialog.
 */
namespace PebbleSort.Tests.Meta;

public class SettingsTests
{
    private static SettingDialog Open(TestGame game)
    {
        game.Tap(TestGame.Find("Home/TopBar/BtnSetting"));
        game.Wait(0.5);
        return TestGame.Dialog<SettingDialog>();
    }

    [Fact]
    public void MusicSwitchedOffStaysOffAcrossARestart()
    {
        using var game = TestGame.AtHome();
        var dialog = Open(game);
        Assert.DoesNotContain("Restore purchases", TestGame.Texts(dialog));
        Assert.Equal(["home/sound", "home/music", "home/vibrate"], Icons(dialog));
        game.Tap(TestGame.Find(dialog, "ToggleMusic"));
        game.Tap(TestGame.Find(dialog, "ToggleShake"));
        // The icon's name carries the state: each tap adds _off to its own row, and the untouched
        // sound row keeps its plain name.
        Assert.Equal(["home/sound", "home/music_off", "home/vibrate_off"], Icons(dialog));
        Assert.False(AudioManager.Instance.Model.IsBgmOpen);
        Assert.False(VibrationManager.Instance.IsOpen);
        Assert.True(AudioManager.Instance.Model.IsSoundOpen);

        game.Restart();
        // The dialog is fetched anew after the restart, so the switches read below belong to the
        // restarted game.
        dialog = Open(game);
        Assert.False(AudioManager.Instance.Model.IsBgmOpen);
        Assert.False(TestGame.Find(dialog, "ToggleMusic").Need<ToggleButton>().IsOn);
        Assert.True(TestGame.Find(dialog, "ToggleSound").Need<ToggleButton>().IsOn);

        // The speaker loses its waves with the sounds.
        game.Tap(TestGame.Find(dialog, "ToggleSound"));
        Assert.Equal(["home/sound_off", "home/music_off", "home/vibrate_off"], Icons(dialog));
        game.Inspect("settings-off");
    }

    // The pictures at the left of the three switch rows.
    private static List<string> Icons(SettingDialog dialog) =>
        [.. new[] { "setting_sound", "setting_music", "setting_vibration" }
            .Select(row => TestGame.Find(TestGame.Find(dialog, row), "Icon").Need<Image>().Sprite!.Name)];

    [Fact]
    public void AChosenLanguageTakesAtOnceAndIsShownNextTime()
    {
        using var game = TestGame.AtHome();
        var dialog = Open(game);
        var languages = LocalizationConfig.Instance.LanguageList;
        // This position in the list serves twice below, as the number in the option node's name
        // and as the dropdown's value.
        var chinese = languages.FindIndex(language => language.LangaugeCode == "cn");
        var dropdown = TestGame.Find(dialog, "Language").Need<DropDown>();
        game.Tap(TestGame.Find(dialog, "Language"));
        game.Wait(0.2);
        Assert.True(dropdown.IsOpen);
        // The search covers the whole scene, so IsShown leaves out hidden nodes of the same name,
        // and Single fails if several are shown.
        var row = Scene.Root.Subtree().Single(node => node.Name == $"Option{chinese.Text()}" && node.IsShown);
        Assert.Contains(languages[chinese].LanguageName, TestGame.Texts(row));
        game.Tap(row);
        Assert.Equal("cn", LocalizationManager.Instance.Model.CurrentLanguageCode);
        // The dialog has stayed open, so its texts must change in place, without being shown
        // again.
        Assert.Contains("设置", TestGame.Texts(dialog));

        game.Do(dialog.CloseDialog);
        game.Wait(0.5);
        dialog = Open(game);
        Assert.Equal(chinese, dropdown.Value);
        Assert.Equal(languages[chinese].LanguageName, dropdown.Caption!.Text);
    }
}
