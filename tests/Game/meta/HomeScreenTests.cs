/*
 * Checks the home screen by driving a running game at level 20. One test opens settings and the
 * energy offer in turn, letting animations settle before each inspection. The other follows the
 * moving title and compares its letters with named side buttons in world coordinates.
 */
namespace PebbleSort.Tests.Meta;

public class HomeScreenTests
{
    private static Home Home => SceneElementManager.Instance.Resolve<Home>()!;

    [Fact]
    public void TheHomeScreenAndItsDialogsReadInEveryLanguage()
    {
        using var game = TestGame.AtHome(level: 20);
        game.Wait(1);
        game.Inspect("home");

        game.Tap(TestGame.Find(Home.topUI, "BtnSetting"));
        game.Wait(0.5);
        game.Inspect("settings");
        game.Do(() => TestGame.Dialog<SettingDialog>().CloseDialog());
        game.Wait(0.5);

        game.Do(() => TestGame.Dialog<BuyManualDialog>().ShowDialog(true));
        game.Wait(0.5);
        game.Inspect("energy");
    }

    [Fact]
    public void TheTitleKeepsClearOfTheSideButtonsAsItBobs()
    {
        using var game = TestGame.AtHome(level: 20);
        var page = TestGame.Find("Home");
        var logo = TestGame.Find(page, "Logo");
        string[] names = ["BtnSignIn", "BtnShop", "BtnMonthCard", "BtnGrowthFund", "BtnChainGift", "BtnRank", "BtnFirstCharge", "BtnRemoveAD"];
        var sides = names.Select(name => TestGame.Find(page, name)).ToList();
        // Sampling every 0.2 seconds for about 3.2 seconds matters because the title moves: a
        // single look could miss the moment it touches a button.
        for (var time = 0f; time < 3.2f; time += 0.2f)
        {
            game.Wait(0.2);
            foreach (var label in logo.GetAllBelow<Label>())
            {
                // The lines' box is wider than the words: what counts is where the letters are.
                var box = label.Node.WorldRect;
                // PreferredSize is in the label's own units, so it is scaled by world width over
                // node width. Words 200 wide in a 400-wide node drawn 300 wide cover 150.
                var letters = Rect.Around(box.Center, new Vector2(label.PreferredSize.X * box.Width / label.Node.Size.X, box.Height));
                Assert.All(sides, side => Assert.False(letters.Overlaps(side.WorldRect), $"\"{label.Text}\" runs into {side.Name}"));
            }
        }
    }
}
