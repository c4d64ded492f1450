/*
 * Plays the chest dialogs, the home chest button and the chest reward dialog through real taps and
 * waits. Progress comes from the starting level, from a saved track or from a value set while the
 * dialog is open; a track reads "progress|chests claimed". A claim goes through BtnOpen, a wait
 * for the opening, then BtnGet, or BtnAD for a chest that asks for an advert. Rewards fly as
 * icons, so the tests wait for CoinFlyAnim to finish before they look at the next chest.
 */
using PebbleSort.StandIns;

namespace PebbleSort.Tests.Meta;

public class ChestDialogTests
{
    // The shipped level track: 3 levels for 50 coins, 5 more for a magic stick, 7 more for 2 energy,
    // then 10 more for 225 coins after an advert.
    [Fact]
    public void TwoEarnedLevelChestsAreOpenedAndClaimedOneByOne()
    {
        // Being at level 9 means 8 levels are passed. The first two chests take 3 + 5 = 8, so both
        // are full and the third is still empty.
        using var game = TestGame.AtHome(level: 9);
        var levels = App.Instance.LevelModel;
        var dialog = game.Open<LevelChestDialog>();
        // The step reads chest 1, 3 levels needed, 3 of them reached; the 2 is the number of
        // chests ready to claim.
        Assert.Equal((new ChestProgressStep(1, 3, 3), 2, true), (dialog.CurrentChest, dialog.ReadyCount, dialog.IsTwinkling));
        game.Inspect("level-chest-ready");

        var coins = App.Instance.CurrencyModel.CoinNum;
        game.Tap(TestGame.Find(dialog, "BtnOpen"));
        var get = TestGame.Find(dialog, "BtnGet");
        // A tap while the chest is still opening must claim nothing, so the claimed id stays 0.
        // The same button works after the wait of 1.1 seconds.
        game.Tap(get);
        Assert.Equal(0, levels.GetLevelChestId());

        game.Wait(seconds: 1.1);
        Assert.True(TestGame.Find(dialog, "Award").Active);
        game.Inspect("level-chest-open");

        // The coins fly to the counter at the top; the next chest shows once they land.
        game.Tap(get);
        game.Tap(get);
        // Two taps in a row claim once: one chest and 50 coins, not two chests or 100. Both are
        // booked at once, before the icons land.
        Assert.Equal((1, coins + 50), (levels.GetLevelChestId(), App.Instance.CurrencyModel.CoinNum));
        Assert.True(CoinFlyAnim.Instance.IsFlying);
        // Find throws when the node is not to be found, which is how these tests check that
        // something is not shown.
        Assert.Throws<InvalidOperationException>(() => TestGame.Find(dialog, "GetTran"));
        game.WaitUntil(() => !CoinFlyAnim.Instance.IsFlying, 3);
        Assert.Equal((new ChestProgressStep(2, 5, 5), 1), (dialog.CurrentChest, dialog.ReadyCount));

        game.Wait(seconds: 0.5);
        game.Tap(TestGame.Find(dialog, "BtnOpen"));
        game.Wait(seconds: 1.1);
        game.Tap(TestGame.Find(dialog, "BtnGet"));
        Assert.Equal((2, 1), (levels.GetLevelChestId(), App.Instance.CurrencyModel.MagicStickNum));
        game.WaitUntil(() => !CoinFlyAnim.Instance.IsFlying, 3);

        // Nothing is left to open: the chest just claimed stays shown as claimed.
        Assert.Equal((new ChestProgressStep(2, 5, 5), 0, false), (dialog.CurrentChest, dialog.ReadyCount, dialog.IsTwinkling));
        Assert.Contains("Claimed", TestGame.Texts(TestGame.Find(dialog, "BtnLock")));
        Assert.Throws<InvalidOperationException>(() => TestGame.Find(dialog, "BtnOpen"));
    }

    [Fact]
    public void OneMoreLevelAfterAClaimShowsTheNextChestFilling()
    {
        // "4|1" is 4 levels passed and one chest claimed. The first chest used up 3, so the second
        // stands at 1 of 5.
        using var game = TestGame.AtHome(level: 5, prepare: _ => TestGame.Save("AppLevelModel_LevelChest", "4|1"));
        var dialog = game.Open<LevelChestDialog>();

        Assert.Equal((new ChestProgressStep(2, 5, 1), 0), (dialog.CurrentChest, dialog.ReadyCount));
        Assert.Contains("Locked", TestGame.Texts(TestGame.Find(dialog, "BtnLock")));
        // The label holds non-breaking spaces, which would not equal the plain ones in the
        // expected text.
        Assert.Equal("Pass 5 levels to open this chest.", TestGame.Find(dialog, "ChestTip").Get<Label>()!.Text.Replace('\u00a0', ' '));
        game.Inspect("level-chest-locked");
    }

    // Pressed, the lock of a chest still filling tells what opens it; a chest already claimed has nothing left to do,
    // so its button is greyed and takes no press.
    [Theory]
    [InlineData(nameof(LevelChestDialog), "4|1", "Pass 5 levels to open this chest.")]
    [InlineData(nameof(AnimalChestDialog), "3|0", "Collect 10 animals to open this chest.")]
    [InlineData(nameof(LevelChestDialog), "3|1", null)]
    [InlineData(nameof(AnimalChestDialog), "10|1", null)]
    public void TheLockOfAChestSaysWhatOpensItAndAClaimedChestTakesNoPress(string dialog, string track, string? toast)
    {
        // The two dialogs keep their tracks under different keys, and the track must be saved in
        // prepare so that the game starts with it. "4|1" and "3|0" are chests still filling; "3|1"
        // and "10|1" end exactly on a claimed chest, the cases without a toast.
        var key = dialog == nameof(LevelChestDialog) ? "AppLevelModel_LevelChest" : "AppLevelModel_AnimalChest";
        using var game = TestGame.AtHome(level: 5, prepare: _ => TestGame.Save(key, track));
        LevelChestDialog shown = dialog == nameof(LevelChestDialog) ? game.Open<LevelChestDialog>() : game.Open<AnimalChestDialog>();
        // The toast is inactive until it is first shown, so the search has to include inactive
        // nodes. Taking the node before the tap lets the greyed cases check that it stayed
        // inactive.
        var toastNode = FloatingWindow.Instance.Node.GetBelow<GroupDisplay>(includeInactive: true)!.Node;
        var lockButton = TestGame.Find(shown, "BtnLock");

        game.Tap(lockButton);
        game.Frames(3);
        Assert.Equal(toast is not null, lockButton.Get<Button>()!.Interactable);
        Assert.Equal(toast is not null, toastNode.Active);
        if (toast is not null)
        {
            Assert.Equal(toast, FloatingWindow.Instance.Text);

            // Risen, it lies over the text under the bar that it repeats, and leaves the bar and its title clear.
            game.Wait(seconds: 0.35);
            // Measured after 0.35 seconds, when the toast has stopped rising; an earlier reading
            // would give a place on the way.
            var rest = GuideManager.ScreenRect(toastNode);
            var bar = GuideManager.ScreenRect(TestGame.Find(shown, "ChestBar"));
            var tip = GuideManager.ScreenRect(TestGame.Find(shown, "ChestTip"));
            Assert.False(rest.Overlaps(bar), $"toast at {rest} over the bar at {bar}");
            Assert.True(rest.Contains(tip.Center), $"toast at {rest}, tip at {tip}");

            // The next toast elsewhere rests in the middle again.
            game.Do(() => FloatingWindow.Instance.Show("x"));
            game.Wait(seconds: 0.35);
            Assert.Equal(Screen.Height / 2f, GuideManager.ScreenRect(toastNode).Center.Y, 1);
        }

        // Neither a filling chest nor a claimed one counts as ready, so this holds for all four
        // cases.
        Assert.Equal(0, shown.ReadyCount);
    }

    [Fact]
    public void TheAnimalChestClaimsAfterItsAdvertAndAFailedAdvertClaimsNothing()
    {
        // The animal track's first chest is 10 animals for a magic stick; the fourth asks for an advert.
        using var game = TestGame.AtHome(level: 5, prepare: _ => TestGame.Save("AppLevelModel_AnimalChest", "12|0"));
        var levels = App.Instance.LevelModel;
        var dialog = game.Open<AnimalChestDialog>();
        Assert.Equal((1, 1), (dialog.CurrentChest.X, dialog.ReadyCount));
        game.Inspect("animal-chest-ready");

        game.Tap(TestGame.Find(dialog, "BtnOpen"));
        game.Wait(seconds: 1.1);
        game.Tap(TestGame.Find(dialog, "BtnGet"));
        Assert.Equal(("12|1", 1), (levels.AnimalChest.Value, App.Instance.CurrencyModel.MagicStickNum));
        game.WaitUntil(() => !CoinFlyAnim.Instance.IsFlying, 3);

        var advertChest = AnimalChestConfig.Instance.All.First(row => row.Open == 1);
        // Progress is counted from the start of the track, so filling the advert chest takes the
        // animals of the chests before it plus its own. Its predecessors are marked as claimed,
        // which for the fourth chest means a claimed count of 3.
        var before = AnimalChestConfig.Instance.All.TakeWhile(row => row.Id < advertChest.Id).Sum(row => row.AnimalNum);
        game.Do(() =>
        {
            levels.AnimalChest.Value = $"{before + advertChest.AnimalNum}|{advertChest.Id - 1}";
            // The track is changed under an open dialog, so the dialog is told to fill itself
            // again. The BtnGet of the chest claimed before must then be gone.
            dialog.FillData();
        });
        Assert.Throws<InvalidOperationException>(() => TestGame.Find(dialog, "BtnGet"));
        game.Wait(seconds: 0.5);
        game.Tap(TestGame.Find(dialog, "BtnOpen"));
        game.Wait(seconds: 1.1);

        ((LocalAdMediation)Platform.Get<IAdMediation>()).FailLoads = true;
        // FailLoads makes the advert fail, and the line that failure logs is expected here.
        game.Allow("failed to display");
        game.Tap(TestGame.Find(dialog, "BtnAD"));
        game.Wait(seconds: 0.5);
        // The claimed id is still the one before the advert chest, so the player can try again.
        Assert.Equal(advertChest.Id - 1, levels.GetAnimalChestId());
    }

    [Fact]
    public void TheHomeButtonFillsItsBarAndCountsTheChestsToClaim()
    {
        using var game = TestGame.AtHome(level: 9);
        LevelChestButton? button = null;
        // The button joins the scene under Home before Init is called on it.
        game.Do(() =>
        {
            button = LevelChestButton.Build(ChestType.LevelChest);
            Scene.Find("Home")!.Add(button.Node);
            button.Init();
        });

        // 8 levels: the second chest is just full, and two are ready.
        Assert.Equal((new ChestProgressStep(2, 5, 5), 2), (button!._lastData, RedDotSystem.Instance.GetRedPoint(AppriseType.LevelChest)!.pointNum));
        Assert.Equal("2", TestGame.Find(button, "Count").Get<Label>()!.Text);
        Assert.Equal(1, button._progress.FillAmount);
        game.Tap(button);
        game.Wait(seconds: 0.4);
        Assert.True(TestGame.Dialog<LevelChestDialog>().IsOpen);
    }

    [Fact]
    public void TheChestRewardDialogOpensItsChestThenOffersTheClaim()
    {
        using var game = TestGame.AtHome();
        var dialog = TestGame.Dialog<StoreChestRewardDialog>();
        var completed = 0;
        // Five rewards give five active strips, and the 1 picks the second entry of
        // _listChestTypes. The callback counts how often the claim completes.
        game.Do(() => dialog.Show([.. Enumerable.Range(0, 5).Select(_ => new RewardData(1, 1))], 1, () => completed++));
        Assert.False(dialog.IsClaimShown);
        Assert.Equal(5, dialog._strips.Count(strip => strip.Node.Active));
        Assert.Equal((false, true), (dialog._listChestTypes[0].Active, dialog._listChestTypes[1].Active));

        game.Wait(seconds: 1.5);
        Assert.True(dialog.IsClaimShown);
        game.Inspect("chest-rewards");
        var claim = TestGame.Find(dialog, "BtnClaim");
        game.Tap(claim);
        // The second tap lands on a dialog that is already claimed and must not complete it again.
        game.Tap(claim);
        Assert.Equal((1, false), (completed, dialog.IsOpen));
    }
}
