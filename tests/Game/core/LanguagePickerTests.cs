/*
 * Tests the language panel on a canvas of its own inside the running game: a press on a language
 * switches and closes, a press elsewhere only closes.
 */
namespace PebbleSort.Tests.Core;

public class LanguagePickerTests
{
    [Fact]
    public void ChoosingALanguageSwitchesAndClosesAndAPressOutsideOnlyCloses()
    {
        using var game = TestGame.AtHome();
        var shown = Theme.Label(TextStyle.Body);
        LocalizationPanel panel = null!;
        game.Do(() => Scene.Add(Canvas.Of("Picker", SortOrder.Dialogs, shown.Sized(400, 80).Below(Anchor.Top, 100), panel = LocalizationPanel.Build(shown))));
        game.Wait(0.1);
        Assert.Equal(4, panel.Buttons.Count);
        Assert.Equal(0, panel.SelectedIndex);

        game.Tap(panel.Buttons[1]);
        Assert.Equal(("cn", false, "简体中文"), (LocalizationManager.Instance.Model.CurrentLanguageCode, panel.Node.Active, shown.Text));

        // Showing the panel again must mark the language chosen meanwhile, not the first one.
        game.Do(() => panel.Node.Active = true);
        game.Wait(0.1);
        Assert.Equal(1, panel.SelectedIndex);
        game.Inspect("language-picker");
        // This point near the screen's corner lies outside the panel's buttons.
        game.Tap(new Vector2(20, 20));
        Assert.Equal(("cn", false), (LocalizationManager.Instance.Model.CurrentLanguageCode, panel.Node.Active));
    }
}
