/*
 * Tests how dialogs behave when presses come at awkward moments: during loading without a network,
 * twice in a row, while a dialog is fading out, or while it is already open. The tests drive the
 * real game through taps and waits. Closing takes two steps, IsOpen turning false at once and the
 * node going inactive later, and most checks look at the time between them.
 */
namespace PebbleSort.Tests.Core;

public class DialogTests
{
    [Fact]
    public void WithoutNetworkLoadingWaitsUntilTheNoticeIsConfirmed()
    {
        using var game = new TestGame();
        game.Machine.IsOnline = false;
        game.Boot();
        game.WaitUntil(() => DialogManager.ListActiveDialog.Count > 0);
        // The extra seconds show that loading does not go on by itself. The machine stays offline
        // to the end, so confirming the notice is enough to reach home.
        game.Wait(seconds: 3);

        var notice = TestGame.Dialog<YesNoDialog>();
        Assert.Equal(SceneManager.LoadingScene, Scene.Name);
        Assert.Contains("Notice", TestGame.Texts(notice));
        game.Inspect("offline-notice");

        game.Tap(TestGame.Find(notice, "BtnOk"));
        game.WaitForScene(SceneManager.HomeScene);
    }

    [Fact]
    public void ADoubleClickAnswersOnceAndReopeningCancelsThePendingHide()
    {
        using var game = TestGame.AtHome();
        var dialog = TestGame.Dialog<YesNoDialog>();
        var (answers, closes) = (0, 0);
        dialog.OnClose = () => closes++;
        dialog.Show("Title", "Sure?", () => answers++, "Yes", () => { }, "No");
        game.Wait(seconds: 0.4);
        Assert.Equal(1001, dialog.Order);

        var ok = TestGame.Find(dialog, "BtnOk");
        game.Tap(ok);
        game.Tap(ok);
        // The first tap has closed the dialog, but its node is still active for the fade, so the
        // second tap can land on it and must not answer again.
        Assert.Equal((1, 1, false, true), (answers, closes, dialog.IsOpen, dialog.Node.Active));

        dialog.Show("Again?", null, null);
        game.Wait(seconds: 1);
        // Had the hide from the first closing still run, the node would be inactive by now.
        Assert.True(dialog.Node.Active);

        game.Tap(ok);
        game.Wait(seconds: 0.2);
        // The count stays at 1: the OnClose set for the first showing is not called for the
        // second.
        Assert.Equal((1, false), (closes, dialog.Node.Active));
    }

    [Fact]
    public void PressesThatFindADialogOpenOrClosingAlreadyDoNothing()
    {
        using var game = TestGame.AtHome();

        // The top bar lies above the energy dialog; its button opens the dialog once.
        var energy = TestGame.Find("Home/TopBar/Manual/BtnAdd");
        game.Tap(energy);
        game.Wait(seconds: 0.4);
        game.Tap(energy);
        Assert.True(TestGame.Dialog<BuyManualDialog>().IsOpen);
        game.Do(TestGame.Dialog<BuyManualDialog>().CloseDialog);

        // Opened over the shop and closed again, it leaves the bar above the shop, not under its shade.
        var shop = game.Open<CoinShopDialog>();
        game.Tap(energy);
        game.Wait(seconds: 0.4);
        game.Do(TestGame.Dialog<BuyManualDialog>().CloseDialog);
        var bar = SceneElementManager.Instance.Resolve<Home>()!.topUI.canvas!;
        game.Wait(0.2);
        Assert.Equal(shop.Order + 1, bar.SortingOrder);
        game.Do(shop.CloseDialog);
        game.Wait(0.2);
        Assert.Equal(TopBarUI.HudOrder, bar.SortingOrder);

        // A second press of a close button, while the dialog fades out.
        var settings = game.Open<SettingDialog>();
        var close = TestGame.Find(settings, "BtnClose");
        game.Tap(close);
        game.Tap(close);
        game.Wait(seconds: 0.5);
        Assert.False(settings.IsOpen);
    }
}
