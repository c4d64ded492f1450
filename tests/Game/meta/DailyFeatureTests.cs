/*
 * Plays the daily features of a running game and checks what the player would see: the sign-in
 * cycle, red dots, level chests, energy, the challenge calendar and the drifting challenge button.
 * A test starts its own TestGame, which must exist before the helper properties are read, as they
 * go through the game's singletons at each use. State is changed inside game.Do or by taps, and
 * time passes through waits, frames or a restart that takes a time away. The two-week test keeps
 * its own small model of the expected state beside the game and compares both day by day.
 */
using PebbleSort.Tests.Puzzle;

namespace PebbleSort.Tests.Meta;

public class DailyFeatureTests
{
    private static SigninSystem Signin => SigninSystem.Instance;

    /// <summary>
    /// A node that is not in the tree counts as 0, so a result of 0 does not prove that the node
    /// exists.
    /// </summary>
    private static int Dot(AppriseType type) => RedDotSystem.Instance.GetRedPoint(type)?.pointNum ?? 0;

    /// <summary>
    /// Days count from 1 and the list from 0, so day 1 is itemList[0]. The dialog is looked up at
    /// each call, which keeps this usable after a restart.
    /// </summary>
    private static SignItem Tile(int day) => TestGame.Dialog<SigninDialog>().itemList[day - 1];

    // Both belong to the run, so they are looked up again after every restart.
    private static AppLevelModel LevelModel => App.Instance.LevelModel;

    private static PersistenceData<int> Energy => App.Instance.CurrencyModel.ManualValue;

    private static TopBarUI TopBar => Scene.Root.GetBelow<TopBarUI>()!;

    // Every badge on a shown home button is lit exactly while its node counts something, and each inner
    // node holds the sum of its children.
    private static void AssertBadgesFollowTheTree()
    {
        // Inactive badges are included because an unlit badge is itself inactive. The filter
        // therefore asks whether the parent is shown, not the badge, or the unlit half of the rule
        // would go unchecked.
        var badges = Scene.Root.GetAllBelow<RedDotItemByString>(includeInactive: true)
            .Where(badge => badge.Node.Parent is { IsShown: true }).ToList();
        // Without this an empty list would let the loop below pass with nothing compared.
        Assert.NotEmpty(badges);
        foreach (var badge in badges)
        {
            var node = RedDotSystem.Instance.GetRedPointByString(badge.appriseString);
            // The comparison with 0 binds tighter than ==, so this reads "(count > 0) equals
            // Active". A badge whose node is missing must be dark.
            Assert.True((node?.pointNum ?? 0) > 0 == badge.Node.Active, $"{badge.appriseString} shows {badge.Node.Active}");
        }

        var root = RedDotSystem.Instance.MRootNode!;
        // Leaves are left out: they have no children to add up, so a leaf with a count of 1 would
        // be compared with a sum of 0.
        Assert.All(Subtree(root).Where(node => node.dicChilds.Count > 0),
            node => Assert.Equal(node.dicChilds.Values.Sum(child => child.pointNum), node.pointNum));

        // Walks depth first and yields the node itself before its descendants, so the root's own
        // sum is checked too.
        static IEnumerable<RedPointNode> Subtree(RedPointNode node) => node.dicChilds.Values.SelectMany(Subtree).Prepend(node);
    }

    [Fact]
    public void APlayerNewToTheSignInClaimsDayOneOnceAndDayTwoComesWithTheNextDay()
    {
        using var game = TestGame.AtHome(level: 4);
        // At level 4 the request leaves the dialog closed. Raising the highest unlocked level to 5
        // is enough to let it open, with no restart in between.
        Assert.False(game.Open<SigninDialog>().IsOpen);
        game.Do(() => App.Instance.LevelModel.MaxUnlockLevel.Value = 5);
        var dialog = game.Open<SigninDialog>();
        // CurrentDayIsClaim is true while the day's reward is still waiting and turns false once
        // it is taken, as the check after the taps shows.
        Assert.Equal((1, true, 1), (Signin.CurrentDay.Value, Signin.CurrentDayIsClaim.Value, Dot(AppriseType.SignInEnter)));
        Assert.True(Tile(1).lightEff.Active && Tile(1).claimHint.Active);
        // The second argument of Range is a count, so this covers days 2 to 7.
        Assert.All(Enumerable.Range(2, 6), day => Assert.False(Tile(day).mask.Active || Tile(day).lightEff.Active || Tile(day).claimHint.Active));
        // The label holds a non-breaking space, so a plain space in the expected text would not
        // match.
        Assert.Equal(("Day\u00A01", "x50"), (Tile(1).day.Text, Tile(1).number.Text));
        game.Inspect("signin-day1");
        game.Do(() => LocalizationManager.Instance.SetLanguage("jp"));
        Assert.Equal("1日目", Tile(1).day.Text);

        // The balance is read before the first tap, since one comparison afterwards covers all
        // three taps: only the first may pay, while the repeat on day 1 and the early tap on day 2
        // must add nothing.
        var coins = App.Instance.CurrencyModel.CoinNum;
        var reward = SigninInstance.Instance.GetConfigByID(1)!.Rewards[0];
        game.Tap(Tile(1));
        game.Tap(Tile(1));
        game.Tap(Tile(2));
        Assert.Equal(coins + reward.Count, App.Instance.CurrencyModel.CoinNum);
        Assert.Equal((false, 0, true, false), (Signin.CurrentDayIsClaim.Value, Dot(AppriseType.SignInEnter), Tile(1).mask.Active, Tile(1).claimHint.Active));

        // The restart discards the dialog's state, so the mask found on day 1 afterwards shows
        // that the claim was stored.
        game.Restart(TimeSpan.FromDays(1));
        game.Wait(seconds: 2);
        Assert.Equal((2, true, 1), (Signin.CurrentDay.Value, Signin.CurrentDayIsClaim.Value, Dot(AppriseType.SignInEnter)));
        game.Open<SigninDialog>();
        Assert.Equal((true, true), (Tile(1).mask.Active, Tile(2).lightEff.Active));
    }

    [Fact]
    public void TwoWeeksOfRestartsKeepTheCycleTheCalendarAndTheBadgesRight()
    {
        // Wednesday 12 March 2025, 10:00 on the device, which is also the game's clock in tests.
        using var game = TestGame.AtHome(level: 12);
        // The expected sign-in state, where claimable means not yet claimed. After each night a
        // claimed day moves on by day % 7 + 1, so 3 gives 4 and 7 gives 1, while an unclaimed day
        // is offered again. Missing a day therefore neither skips a reward nor resets the cycle.
        var (day, claimable) = (1, true);
        // These are loop indexes, not dates: 4, 5 and 6 are 16 to 18 March. Day 5 is offered on
        // all three and claimed on the 19th. The eleven claims run 1, 2, 3, 4, then 5, 6, 7, 1, 2,
        // 3, 4.
        var missed = new HashSet<int> { 4, 5, 6 };
        // Holds days of the month, unlike the indexes in missed, because the calendar cells are
        // compared by day of the month.
        var won = new List<int>();
        for (var date = 0; date < 14; date++)
        {
            if (date > 0)
            {
                game.Restart(TimeSpan.FromDays(1));
                game.Wait(seconds: 2);
                (day, claimable) = claimable ? (day, true) : (day % 7 + 1, true);
            }

            // Read once after the restart and used for the whole pass; the short break later in
            // the pass stays within the same day.
            var today = ServerTimeManager.Instance.CurrentDateTime;
            Assert.Equal(new DateTime(2025, 3, 12).AddDays(date).Date, today.Date);
            Assert.Equal((day, claimable, 1), (Signin.CurrentDay.Value, Signin.CurrentDayIsClaim.Value, Dot(AppriseType.SignInEnter)));

            // A night away fills the energy up, and a full bar shows no countdown.
            Assert.Equal((GlobalDef.MANUAL_MAX, ""), (Energy.Value, TopBar.Node.GetAllBelow<Label>().First(label => label.Node.Name == "ManualTime").Text));
            // This node carries the number of ready chests, not just 0 or 1. Chests left unclaimed
            // the day before must be counted again after the restart.
            Assert.Equal(LevelModel.CheckLevelChest(), Dot(AppriseType.LevelChest));
            Assert.Equal(1, Dot(AppriseType.ShopEnter));
            AssertBadgesFollowTheTree();

            var ranking = App.GetSystem<RankingSystem>();
            // The dot is back each morning, also after a day on which the share flag put it out,
            // so the flag must not last into the next day.
            Assert.Equal(1, Dot(AppriseType.RankEnter));
            if (date % 3 == 0)
            {
                game.Do(() => ranking.Model.isShare.Value = true);
                // The dot is computed again by hand after the flag is set; the check below relies
                // on that order.
                game.Do(ranking.SetRankRedDot);
                Assert.Equal(0, Dot(AppriseType.RankEnter));
            }

            var calendar = game.Open<DailyChallengeDialog>();
            // The list also holds cells that the current month does not use, and these are hidden,
            // so only the shown ones are counted and compared.
            var shown = calendar.dateList!.Where(cell => cell.IsShown).ToList();
            Assert.Equal(DateTime.DaysInMonth(today.Year, today.Month), shown.Count);
            foreach (var cell in shown)
            {
                var isToday = cell.date == today.Day;
                Assert.Equal(isToday, cell.select.Active);
                // A past day has a tick or a cross, and today has neither. The win entered on the
                // 12th shows as a tick from the 13th on, and the 13th, which is not won, gets its
                // cross on the 14th.
                Assert.Equal(cell.date < today.Day && won.Contains(cell.date) && today.Month == 3, cell.tick.Active);

                // The days of March before the first start, the 12th, were neither won nor missed.
                var began = today.Month > 3 || cell.date >= 12;
                Assert.Equal(cell.date < today.Day && !won.Contains(cell.date) && began, cell.cross.Active);
            }

            game.Do(calendar.CloseDialog);
            // On a missed day the reward is left alone and claimable stays true, which makes the
            // model expect the same day again tomorrow.
            if (!missed.Contains(date))
            {
                game.Open<SigninDialog>();
                game.Tap(Tile(day));
                // Updates the model along with the tap, as the next pass derives its expected day
                // from this value.
                claimable = false;
                Assert.Equal((false, 0), (Signin.CurrentDayIsClaim.Value, Dot(AppriseType.SignInEnter)));
                game.Do(TestGame.Dialog<SigninDialog>().CloseDialog);
            }

            if (date % 2 == 0)
            {
                // Enters the win directly in the saved list of days instead of playing the level.
                // It comes after the calendar check, so it is first seen on the next day.
                game.Do(() => Util.AddPersistenceSplit(App.Instance.LevelModel.DailyChallenge, [today.Day.Text()]));
                won.Add(today.Day);
            }

            // Looking at the animals puts out the day's dot on them, and with it the badge of the inner node above.
            if (date == 0)
            {
                // The dot has to be lit first, or finding 0 after the visit would prove nothing.
                Assert.True(Dot(AppriseType.Skin) > 0);
                game.Do(AnimalDialog.Open);
                game.Wait(0.4);
                game.Do(TestGame.Dialog<AnimalDialog>().CloseDialog);
                Assert.Equal(0, Dot(AppriseType.Skin));
                AssertBadgesFollowTheTree();
            }

            // Two levels a day fill the chest track; every third day the ready chests are claimed.
            game.Do(() => LevelModel.AddLevelChest(2));
            if (date % 3 == 2)
            {
                // Claims exactly the number that is ready. On the other days the chests pile up,
                // so the dot is tested with counts carried over several restarts.
                game.Do(() => LevelModel.ReceiveLevelChest(LevelModel.CheckLevelChest()));
            }

            // A short break in the day: one point comes back, the countdown goes on, and the badges keep their state.
            var dots = (Dot(AppriseType.SignInEnter), Dot(AppriseType.RankEnter));
            game.Do(() =>
            {
                Energy.Value = 1;
                App.GetSystem<ManualValueSystem>().CountDownManualTime = TimeSpan.FromSeconds(700);
            });
            // Of the 1500 seconds away, 700 finish the running countdown and bring the second
            // point. The other 800 come off a new countdown of 1200 and leave 400; the range below
            // allows for up to 15 seconds of ticking during the start.
            game.Restart(TimeSpan.FromSeconds(1500));
            Assert.Equal(2, Energy.Value);
            Assert.InRange(App.GetSystem<ManualValueSystem>().CountDownManualTime.TotalSeconds, 385, 400);
            Assert.Equal($"2/{GlobalDef.MANUAL_MAX.Text()}", TopBar.Node.GetAllBelow<Label>().First(label => label.Node.Name == "Value").Text);
            // A restart within the same day must not relight a claimed sign-in or a shared
            // ranking, nor put out a dot that was lit.
            Assert.Equal(dots, (Dot(AppriseType.SignInEnter), Dot(AppriseType.RankEnter)));
            Assert.Equal(LevelModel.CheckLevelChest(), Dot(AppriseType.LevelChest));
            AssertBadgesFollowTheTree();

            if (today.AddDays(1).Month != today.Month)
            {
                won.Clear();
            }
        }

        // Ten claims of fourteen days: the cycle went round once and stands on day 4, claimed.
        Assert.Equal((4, false), (Signin.CurrentDay.Value, Signin.CurrentDayIsClaim.Value));
    }

    [Theory]
    [InlineData(2024, 7, 6, 30, 1)] // 31 days from a Monday: one Sunday before, three days after
    [InlineData(2025, 6, 5, 25, 7)] // from a Sunday: a whole week before it
    [InlineData(2025, 3, 2, 23, 6)] // 31 days from a Saturday, which five rows could not hold
    public void TheGridStartsOnSundayAndHoldsEveryDay(int year, int month, int firstMonth, int firstDay, int leading)
    {
        // 42 cells are six weeks of seven days. The 15th is passed in, so the method has to find
        // the first of the month by itself.
        var days = DailyChallengeDialog.GetDays(new DateTime(year, month, 15), 42);

        Assert.Equal((firstMonth, firstDay, DayOfWeek.Sunday), (days[0].Month, days[0].Day, days[0].DayOfWeek));
        // The number of days before the first is also its index: 1 March 2025 is a Saturday, so 23
        // to 28 February fill cells 0 to 5 and the first is at 6.
        Assert.Equal(new DateTime(year, month, 1), days[leading]);
        // Comparing the month alone is enough, since 42 days cannot reach the same month of
        // another year.
        Assert.Equal(DateTime.DaysInMonth(year, month), days.Count(day => day.Month == month));
        Assert.Equal(days[0].AddDays(41), days[^1]);
    }

    [Fact]
    public void TheCalendarStartsTodaysChallengeAndAWinHidesTheFlowerAndTicksTheDay()
    {
        using var game = TestGame.AtHome(level: 12, prepare: each => each.Machine.UtcNow = new DateTime(2026, 12, 15, 10, 0, 0, DateTimeKind.Utc));
        var flower = DailyChallengeBtn.Build();
        game.Do(() =>
        {
            Scene.Find("Home")!.Add(flower.Node.Sized(240, 240));
            flower.ShowBtn();
        });
        // Measured only once the button is in the scene and shown. The distance after one second
        // then gives its drift speed, 60 to 80 units a second.
        var start = flower.Node.WorldPosition;
        game.Wait(seconds: 1);
        Assert.InRange((flower.Node.WorldPosition - start).Length(), 60, 80);

        game.Tap(flower.btn);
        game.Wait(seconds: 0.4);
        var calendar = TestGame.Dialog<DailyChallengeDialog>();
        Assert.True(calendar.IsOpen);
        game.Inspect("challenge-calendar");

        // Replaces the daily levels with a single known small one, so that the two drags further
        // down are sure to fit. This has to happen before the play button picks a level.
        game.Do(() =>
        {
            var daily = LevelDataConfigDaily.Instance;
            daily.All.Clear();
            daily.All.Add(Levels.TwoSmall()[0].Item1);
            daily.RandomLevelD = 1;
        });
        // Short of energy the play button offers energy and the calendar stays open.
        var energy = App.Instance.CurrencyModel.ManualValue;
        var had = Energy.Value;
        // One point less than a level costs. The old value is kept and put back, because the
        // second tap on the same button must start the level.
        game.Do(() => Energy.Value = GlobalDef.INGAME_MANUAL - 1);
        game.Tap(TestGame.Find(calendar, "BtnPlay"));
        game.Wait(seconds: 0.4);
        Assert.Equal((true, true), (calendar.IsOpen, TestGame.Dialog<BuyManualDialog>().IsOpen));
        game.Do(TestGame.Dialog<BuyManualDialog>().CloseDialog);
        game.Do(() => Energy.Value = had);
        game.Wait(seconds: 0.4);

        game.Tap(TestGame.Find(calendar, "BtnPlay"));
        game.WaitForScene(SceneManager.InGameScene);
        game.WaitUntilPlaying();
        game.DragPieceToCell(game.Piece(0), "0_0");
        game.DragPieceToCell(game.Piece(1), "0_1");
        var result = TestGame.View<InGameChallengeUI>();
        // The result view must be showing and its home button ready before the click is sent;
        // either alone is not enough.
        game.WaitUntil(() => result.Node.Active && result.BtnHome.Interactable, 8);
        game.Do(result.BtnHome.Click);
        game.WaitForScene(SceneManager.HomeScene);

        // The earlier button was added to the home scene that has since been left, so a new one is
        // added to the current one. ShowBtn decides whether it appears, and with today's challenge
        // won it stays hidden.
        var home = DailyChallengeBtn.Build();
        game.Do(() =>
        {
            Scene.Find("Home")!.Add(home.Node);
            home.ShowBtn();
        });
        Assert.False(home.Node.Active);
        game.Open<DailyChallengeDialog>();
        // The reference was taken before the level was played, so this relies on the dialog being
        // the same object after the scene changes. Today's cell stays selected and has no tick
        // even when won.
        var todayCell = calendar.dateList!.Single(cell => cell.IsShown && cell.date == 15);
        Assert.Equal((true, false, 105f), (todayCell.select.Active, todayCell.tick.Active, todayCell.dateTxt.FontSize));
    }

    [Theory]
    [InlineData(28)]
    [InlineData(30)]
    public void TodaysNumberStaysInsideItsDisc(int today)
    {
        using var game = TestGame.AtHome(level: 12, prepare: each => each.Machine.UtcNow = new DateTime(2026, 12, today, 10, 0, 0, DateTimeKind.Utc));
        game.Open<DailyChallengeDialog>();
        var cell = TestGame.Dialog<DailyChallengeDialog>().dateList!.Single(each => each.IsShown && each.date == today);
        var text = cell.dateTxt;
        // PreferredSize belongs to the nominal font size, so it is scaled to the size really
        // drawn. A text 200 wide at 100 that is shown at 80 takes up 160.
        var width = text.PreferredSize.X * text.ShownFontSize / text.FontSize;

        // The disc's fill is 98 of the picture's 120 across.
        var disc = cell.select.Size.X * 98 / 120;
        Assert.True(width <= disc, $"today's {today} is {width} wide on a disc of {disc}");
        // The nominal size must stay at 105, so a number that is too wide may only shrink through
        // its shown size.
        Assert.Equal(105f, text.FontSize);
    }

    /// <summary>
    /// The button that the home scene made for itself, unlike the ones built by hand in the
    /// calendar test. It is there only while the home is loaded.
    /// </summary>
    private static DailyChallengeBtn HomeFlower => SceneElementManager.Instance.Resolve<Home>()!.challengeBtn!;

    [Fact]
    public void TheChallengeFlowerDriftsClearOfEveryOtherHomeButtonAndOfItsTitle()
    {
        using var game = TestGame.AtHome(level: 12);
        var flower = HomeFlower;
        // The title is checked as a part of its own, because its rectangle need not lie within
        // that of the flower.
        var label = flower.btn.Node.GetBelow<Label>()!.Node;
        // The island's animals only hop when tapped; the flower may pass in front of them.
        var others = Scene.Find("Home")!.GetAllBelow<Button>()
            .Where(button => button != flower.btn && button.Node.IsShown && button.Node.Get<IslandAnimal>() is null).ToList();
        Assert.NotEmpty(others);
        var title = Scene.Find("Home/Logo")!;
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            // The rectangles are read again after each of the 3600 frames, since a path that
            // starts clear can still cross a button later.
            game.Frame();
            foreach (var part in (Node[])[flower.Node, label])
            {
                var at = part.WorldRect;
                Assert.True(at.X >= 0 && at.Max.X <= Screen.Width, $"{part.Name} at {at}");
                var hit = others.Find(button => button.Node.WorldRect.Overlaps(at));
                Assert.True(hit is null, $"{part.Name} at {at} over {hit?.Node.Path}");
                // Only the flower itself must keep off the logo; its label may pass over it.
                Assert.False(title.WorldRect.Overlaps(at) && part == flower.Node, $"the flower at {at} over the title");
            }
        }
    }

    [Fact]
    public void TheChallengeFlowerRestsWhilePressedAndOpensItsCalendarOnceAfterTheHomeIsShownAgain()
    {
        using var game = TestGame.AtHome(level: 12);
        var flower = HomeFlower;
        game.Do(() =>
        {
            // Hides and shows the button as a return to the home would, so the press and the drift
            // below are tested on a button that has been enabled again.
            flower.Node.Active = false;
            flower.Node.Active = true;
        });
        // The centre is taken right before the press, as the button moves with the frames and an
        // older position could miss it.
        var at = flower.Node.WorldRect.Center;
        game.Press(at);
        // Read after the press and compared exactly a second later, so even a slight drift under
        // the finger fails.
        var still = flower.Node.WorldPosition;
        game.Wait(seconds: 1);
        Assert.Equal(still, flower.Node.WorldPosition);
        game.Release();
        game.Wait(seconds: 0.4);
        var calendar = TestGame.Dialog<DailyChallengeDialog>();
        Assert.True(calendar.IsOpen);
        game.Do(calendar.CloseDialog);

        // Away from the pointer it drifts again.
        game.MoveTo(new Vector2(40, 40));
        game.Wait(seconds: 1);
        Assert.NotEqual(still, flower.Node.WorldPosition);
    }
}
