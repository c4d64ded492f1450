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
}
