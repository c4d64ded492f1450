using PebbleSort.Tests.Puzzle;

namespace PebbleSort.Tests.Meta;

public class TutorialTests
{
    private static GuideManager Guide => GuideManager.Instance;

    // Four small levels, so that the third one's result still offers a next level.
    private static List<(LevelData, LevelGroupData)> FourSmall(int timeLimit = 60) =>
        [.. Levels.TwoSmall(timeLimit), Levels.TwoSmall(timeLimit)[0] is var (level, group)
            ? (new LevelData(4) { MapList = level.MapList, ShapeList = level.ShapeList }, new LevelGroupData { LevelId = 4, LevelName = 104, TimeLimit = timeLimit, Reward = 10 })
            : default];

    private static TestGame NewPlayer(int timeLimit = 60)
    {
        var game = TestGame.NewPlayer(_ => TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals));
        game.Do(() => TestGame.UseLevels(FourSmall(timeLimit)));
        return game;
    }

    /// <summary>Waits for the hole of the current step and gives the middle of where it lets clicks through.</summary>
    private static Vector2 Hole(TestGame game)
    {
        game.WaitUntil(() => Guide.CurrentMask?.EventTarget is not null);
        game.Wait(seconds: 0.5);
        TipFits();
        HandFits();
        return Guide.CurrentMask!.EventTarget!.Value.Center;
    }

    /// <summary>The tip stays on the screen, clear of the banner's strip, and leaves the target in sight.</summary>
    private static void TipFits()
    {
        if (!Guide._guideDialog.IsShown)
        {
            return;
        }

        var tip = GuideManager.ScreenRect(Guide._guideDialog);
        var banner = 100;
        Assert.True(tip.Y >= banner && tip.Max.Y <= Screen.Height && tip.X >= 0 && tip.Max.X <= Screen.Width, $"tip at {tip}");
        if (Guide.CurrentMask?.Target is { } target)
        {
            Assert.False(tip.Overlaps(target), $"tip at {tip} over the target at {target}");
        }
    }

    /// <summary>The hand, where its gesture starts, lies wholly on the screen and clear of the banner's strip.</summary>
    private static void HandFits()
    {
        if (!Guide._guideArrow.Active)
        {
            return;
        }

        var hand = GuideManager.ScreenRect(Guide._guideHand);
        var rest = hand with { X = hand.X - Guide._guideHand.Position.X, Y = hand.Y - Guide._guideHand.Position.Y };
        Assert.True(rest.X >= 0 && rest.Max.X <= Screen.Width && rest.Y >= Theme.BannerHeight && rest.Max.Y <= Screen.Height, $"hand at {rest}");
    }

    private static void TapHole(TestGame game) => game.Tap(Hole(game));

    private static void PlayThroughGroupOne(TestGame game)
    {
        Assert.Equal((1, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        TapHole(game);
        game.WaitForScene(SceneManager.InGameScene);
        game.WaitUntilPlaying();
        var hole = Hole(game);
        Assert.True(Guide.CurrentMask!.EventTarget!.Value.Contains(TestGame.SquarePoint(game.Piece(0))));
        Assert.True(Vector2.Distance(hole, TestGame.SquarePoint(game.Piece(0))) < 200);

        // The pause waits for the tutorial: its panel would cover the hole.
        game.Do(() => TestGame.View<InGamePlayingUI>().ClickSetting());
        Assert.True(TestGame.IsPlaying);

        game.DragPieceToCell(game.Piece(0), "0_0");
        Assert.Null(Guide.CurrentMask);
        game.DragPieceToCell(game.Piece(1), "0_1");

        // The result panel pops in: the hole waits for its Next button to rest, and Home stays covered.
        hole = Hole(game);
        var buttons = "InGame/InGameWinUI/Canvas/PanelCenter/EndButtons/";
        Assert.Equal(GuideManager.ScreenRect(TestGame.Find(buttons + "BtnNext")), Guide.CurrentMask!.Target);
        Assert.False(Guide.CurrentMask.EventTarget!.Value.Overlaps(GuideManager.ScreenRect(TestGame.Find(buttons + "BtnHome"))));
        game.Tap(hole);
        Assert.Equal(1, App.Instance.LevelModel.GuideGroup.Value);
    }

    [Fact]
    public void ANewPlayerLearnsToDragTurnAndFillTheChestsByPressingOnlyWhatIsPointedAt()
    {
        using var game = NewPlayer();
        Assert.Equal(GlobalDef.INGAME_GET_COIN, App.Instance.CurrencyModel.CoinNum);
        PlayThroughGroupOne(game);
        Assert.True(Guide.IsGuideEnd());

        // Level 2: tap to turn, then drag.
        game.WaitUntilPlaying();
        Hole(game);
        Assert.Equal((2, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        game.TapPiece(game.Piece(0));
        Assert.Null(Guide.CurrentMask);
        game.Wait(seconds: 0.3);
        game.TapPiece(game.Piece(0));
        game.Wait(seconds: 0.3);
        game.TapPiece(game.Piece(0));
        game.Wait(seconds: 0.3);
        game.TapPiece(game.Piece(0));
        game.Wait(seconds: 0.3);
        game.DragPieceToCell(game.Piece(0), "0_0");
        TapHole(game);
        Assert.Equal(2, App.Instance.LevelModel.GuideGroup.Value);

        // Level 3: the chests wait for the result panel.
        game.WaitUntilPlaying();
        game.Wait(seconds: 0.5);
        Assert.Null(Guide.CurrentMask);
        Assert.Equal(3, Guide.LoadedType);
        game.DragPieceToCell(game.Piece(0), "0_0");
        game.DragPieceToCell(game.Piece(1), "0_2");
        game.WaitUntil(() => Guide.CurrentMask?.Target is not null);
        var bar = TestGame.Find("InGame/InGameWinUI/Canvas/PanelCenter/LevelChest");
        Assert.Equal(GuideManager.ScreenRect(bar), Guide.CurrentMask!.Target);
        game.Wait(seconds: 1);
        game.Inspect("tutorial-chests");
        TapHole(game);
        Assert.Equal(3, App.Instance.LevelModel.GuideGroup.Value);
        Assert.True(Guide.IsGuideEnd());

        // Past the level groups the pause works again, and the shop's group waits for the home screen.
        game.WaitUntilPlaying();
        game.Wait(seconds: 0.5);
        Assert.False(Guide.IsTutorialRunning);
        game.Do(() => TestGame.View<InGamePlayingUI>().ClickSetting());
        Assert.False(TestGame.IsPlaying);
        game.Do(() => App.Instance.BackHome());
        game.WaitForScene(SceneManager.HomeScene);
        Hole(game);
        Assert.Equal((4, 0, "Home/TopBar/Coin/BtnAdd"), (Guide.GetGuideType(), Guide.GetGuideIndex(), Guide.CurGuideObj?.Path));
    }

    private static void QuitAndComeBack(TestGame game)
    {
        game.Restart();
        game.Do(() => TestGame.UseLevels(FourSmall()));
    }

    private static void Win(TestGame game, params string[] cells)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            game.DragPieceToCell(game.Piece(i), cells[i]);
        }
    }

    [Fact]
    public void APlayerWhoQuitsInTheMiddleOfEachGroupPicksItUpAgain()
    {
        using var game = NewPlayer();

        // Group 1: quit while the drag step shows; it starts over at the play button.
        TapHole(game);
        game.WaitForScene(SceneManager.InGameScene);
        Hole(game);
        QuitAndComeBack(game);
        PlayThroughGroupOne(game);

        // Group 2: quit before turning; the next visit to the level shows the step again.
        game.WaitUntilPlaying();
        Hole(game);
        QuitAndComeBack(game);
        Assert.True(Guide.IsGuideEnd());
        game.EnterLevel();
        Hole(game);
        Assert.Equal((2, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        game.TapPiece(game.Piece(0));
        game.Wait(seconds: 0.3);
        game.TapPiece(game.Piece(0));
        game.Wait(seconds: 0.3);
        game.TapPiece(game.Piece(0));
        game.Wait(seconds: 0.3);
        game.TapPiece(game.Piece(0));
        game.Wait(seconds: 0.3);
        Win(game, "0_0");
        TapHole(game);
        Assert.Equal(2, App.Instance.LevelModel.GuideGroup.Value);

        // Group 3: quit while it waits for the result; it waits again in the next visit.
        game.WaitUntilPlaying();
        QuitAndComeBack(game);
        game.EnterLevel();
        game.Wait(seconds: 0.5);
        Assert.Equal(3, Guide.LoadedType);
        Win(game, "0_0", "0_2");
        TapHole(game);
        Assert.Equal(3, App.Instance.LevelModel.GuideGroup.Value);

        // The shop's group plays on the home screen; in a level the pause works meanwhile.
        QuitAndComeBack(game);
        game.Wait(seconds: 0.2);
        Assert.Equal(4, Guide.GetGuideType());
        game.EnterLevel();
        game.Do(() => TestGame.View<InGamePlayingUI>().ClickSetting());
        Assert.False(TestGame.IsPlaying);
    }

    [Fact]
    public void AGroupLeftHalfWayStartsOverAndNeverHoldsThePause()
    {
        using var game = NewPlayer(timeLimit: 3);
        TapHole(game);
        game.WaitForScene(SceneManager.InGameScene);
        Hole(game);

        // The clock runs out under the drag step: the lose panel is not darkened.
        game.WaitUntil(() => TestGame.View<InGameLoseGameUI>().Node.Active);
        Assert.Null(Guide.CurrentMask);
        Assert.False(InGameGuideController.HoldsPause);

        // Home and back: group 1 starts over at the play button.
        game.Do(() => App.Instance.BackHome());
        game.WaitForScene(SceneManager.HomeScene);
        Hole(game);
        Assert.Equal((1, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
    }

    [Fact]
    public void TheShopGroupOpensTheShopOnTheMagicSticksAndHandsOverToTheMagicStickGroup()
    {
        using var game = TestGame.AtHome(4, _ => TestGame.Save("AppLevelModel_GuideGroup", 3));

        game.Wait(seconds: 0.2);
        Assert.Equal((4, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        Assert.Equal("Home/TopBar/Coin/BtnAdd", Guide.CurGuideObj?.Path);
        TapHole(game);

        // Between the steps, while the shop scrolls to the sticks, nothing is shown and the bar above the shop is
        // the player's: the energy dialog opens over the shop, and the next step waits for it to close.
        game.Tap(TestGame.Find("Home/TopBar/Manual/BtnAdd"));
        var energy = TestGame.Dialog<BuyManualDialog>();
        Assert.True(energy.IsOpen);
        game.Wait(seconds: 1.5);
        Assert.Equal((4, 1, false, null), (Guide.GetGuideType(), Guide.GetGuideIndex(), Guide._guideSkip.Node.Active, Guide.CurrentMask));
        game.Do(energy.CloseDialog);
        game.WaitUntil(() => Guide._guideSkip.Node.Active);
        Assert.Equal((4, 1), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        game.Tap(Guide._guideSkip);
        TapHole(game);
        Assert.False(TestGame.Dialog<CoinShopDialog>().IsOpen);
        Assert.Equal(4, App.Instance.LevelModel.GuideGroup.Value);

        game.Wait(seconds: 0.2);
        Assert.Equal((5, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        Hole(game);
        game.Inspect("tutorial-magic-stick");
    }

    private static TestGame AtTheStickGroup(int sticks)
    {
        var game = TestGame.AtHome(4, _ =>
        {
            TestGame.Save("AppLevelModel_GuideGroup", 4);
            TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals);
            TestGame.Save("AppCurrencyModel_MagicStick", sticks);
        });
        game.Do(() => TestGame.UseLevels(FourSmall()));
        return game;
    }

    [Fact]
    public void TheMagicStickGroupGoesFromHomeIntoTheLevelAndTheTeamGroupEndsOnItsSkipButton()
    {
        using var game = AtTheStickGroup(sticks: 2);
        Assert.Equal((5, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        TapHole(game);
        game.WaitForScene(SceneManager.InGameScene);
        game.WaitUntilPlaying();
        var stick = Hole(game);
        Assert.Equal("InGame/InGamePlayingUI/Canvas/BtnTips", Guide.CurGuideObj?.Path);
        game.Tap(stick);
        Assert.Equal(1, App.Instance.CurrencyModel.MagicStickNum);
        Assert.Equal(5, App.Instance.LevelModel.GuideGroup.Value);
        Assert.True(Guide.IsGuideEnd());

        // The ranking's button shows to players in the ranking's countries, as this one is.
        game.Do(() => App.Instance.BackHome());
        game.WaitForScene(SceneManager.HomeScene);
        game.Wait(seconds: 0.2);
        Assert.Equal("Home/BtnRank", Guide.CurGuideObj?.Path);
        TapHole(game);
        Assert.Equal((6, 0, false), (Guide.GetGuideType(), Guide.GetGuideIndex(), Guide.IsGuideEnd()));

        // The step steps aside for the team choice that the button opens; the ranking that the choice opens
        // moves the group on as it closes.
        var choice = TestGame.Dialog<SelectTeamDialog>();
        Assert.True(choice.IsOpen);
        Assert.Null(Guide.CurrentMask);
        var ranking = ChooseATeam(game, choice);
        game.Do(ranking.CloseDialog);
        game.WaitUntil(() => Guide._guideSkip.Node.Active);
        game.Tap(Guide._guideSkip);
        Assert.Equal(6, App.Instance.LevelModel.GuideGroup.Value);
        Assert.True(Guide.IsGuideEnd());
    }

    // A panel opened as play begins, before the level's step has shown: the step waits for the panel to close,
    // where it would darken the panel's close button and leave a hole over something the panel covers.
    [Theory]
    [InlineData(4, 4, 5, 1)]
    [InlineData(1, 2, 2, 0)]
    public void ALevelStepWaitsForAPanelOpenedAsPlayBegins(int saved, int level, int type, int index)
    {
        using var game = TestGame.AtHome(level, _ =>
        {
            TestGame.Save("AppLevelModel_GuideGroup", saved);
            TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals);
        });
        game.Do(() => TestGame.UseLevels(FourSmall()));
        if (type == 5)
        {
            TapHole(game);
            game.WaitForScene(SceneManager.InGameScene);
            game.WaitUntilPlaying();
        }
        else
        {
            // The step has begun and looks for its mark on the board.
            game.EnterLevel();
            game.WaitUntil(() => Guide.GetGuideType() == type);
        }

        Assert.Null(Guide.CurrentMask);

        // Without a stick (the lesson's own spent already), the stick button offers to buy some.
        game.Do(() => App.Instance.CurrencyModel.ConsumeMagicStick(App.Instance.CurrencyModel.MagicStickNum, ""));
        game.Do(() => TestGame.View<InGamePlayingUI>().ClickTips());
        Assert.False(TestGame.IsPlaying);
        var panel = TestGame.View<BuyMagicDialog>().Node;
        game.Wait(seconds: 2);
        Assert.Null(Guide.CurrentMask);
        game.Tap(panel.GetAllBelow<Button>().First(button => button.Node.Name == "BtnClose" && button.Node.IsShown));
        game.WaitUntilPlaying();

        Hole(game);
        Assert.Equal((type, index), (Guide.GetGuideType(), Guide.GetGuideIndex()));
    }

    [Theory]
    [InlineData(5, 5)]
    public void TheTeamGroupWaitsForTheRankButtonAndThePauseWorks(int saved, int group)
    {
        // A player outside the ranking's countries is shown no rank button.
        using var game = TestGame.AtHome(10, _ =>
        {
            TestGame.Save("AppLevelModel_GuideGroup", saved);
            TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals);
        });

        // The home screen as it shows to such a player, looked at again.
        game.Do(() =>
        {
            Guide.EndGuide(true);
            Scene.Find("Home/BtnRank")!.Active = false;
            HomeGuide.CheckGuid();
        });
        game.Wait(seconds: 0.5);
        Assert.Equal(group, App.Instance.LevelModel.GuideGroup.Value);
        Assert.True(Guide.IsGuideEnd());
        Assert.Null(Guide.CurrentMask);

        game.Do(() => TestGame.UseLevels(FourSmall()));
        game.Do(() => App.Instance.LevelModel.MaxUnlockLevel.Value = 4);
        game.EnterLevel();
        game.Do(() => TestGame.View<InGamePlayingUI>().ClickSetting());
        Assert.False(TestGame.IsPlaying);
    }

    [Fact]
    public void AStepWaitsForItsTargetAndEndsOnlyByItsOwnEvent()
    {
        using var game = TestGame.AtHome(10);
        var ends = new List<(int, int)>();
        var later = new Node("Later").Sized(200, 200).With(new HitBox { Size = new Vector2(200) });
        game.Do(() =>
        {
            Guide.OnGuideStepEnd = (type, index) =>
            {
                ends.Add((type, index));
                return index != 1;
            };
            Guide.InitGuideData(
            [
                new GuideData { Type = 9, Info = "", Path = "Home/Later", Event = EEventGuideType.DoubleClick, EventPath = "", GesturePath = "" },
                new GuideData { Type = 9, Index = 1, Info = "Tip", Path = "Home/BtnPlay", Event = EEventGuideType.Skip, EventPath = "", GesturePath = "" },
                new GuideData { Type = 9, Index = 2, Info = GuideData.ArrowOnly, Path = "", EventPath = "", GesturePath = "" },
            ], null, true);
        });
        game.Wait(seconds: 0.2);
        Assert.Null(Guide.CurrentMask);

        game.Do(() => TestGame.Find("Home").Add(later));
        var hole = Hole(game);
        Assert.Equal(GuideManager.ScreenRect(later), Guide.CurrentMask!.Target);
        Assert.True(Guide._guideArrow.Active);
        game.Tap(hole);
        game.Wait(seconds: 0.3);
        Assert.Empty(ends);
        game.Tap(hole);
        game.Frame();
        game.Tap(hole);
        Assert.Equal([(9, 0)], ends);

        // The skip step: no hand, and the play button under the hole does not end it.
        game.WaitUntil(() => Guide._guideSkip.Node.Active);
        Assert.False(Guide._guideArrow.Active);
        Assert.Equal("Tip", Guide._guideText.Text);
        game.Tap(Guide._guideSkip);
        Assert.Equal([(9, 0), (9, 1)], ends);
        Assert.Equal(1, Guide.GetGuideIndex());

        // Moved on by game code: an arrow-only step without a hand target shows nothing.
        game.Do(() => Guide.NextGuide(false));
        game.Wait(seconds: 0.2);
        Assert.Null(Guide.CurrentMask);
        Assert.False(Guide._guideArrow.Active);
        game.Do(() => Guide.NextGuide(false));
        Assert.True(Guide.IsGuideEnd());
        Assert.Equal(0, Guide.GetGuideType());
    }

    [Fact]
    public void TheTipOnTheScreenAndTheStepsStillToComeFollowAChangeOfLanguage()
    {
        using var game = NewPlayer();
        game.WaitUntil(() => Guide._guideDialog.Active);
        Assert.Equal(LocalizationManager.Instance.GetTextByTag("guide_play"), Guide._guideText.Text);
        game.Do(() => LocalizationManager.Instance.SetLanguage("cn"));
        Assert.Equal("欢迎！点击“开始”，玩你的第一个谜题。", Guide._guideText.Text);

        TapHole(game);
        game.WaitForScene(SceneManager.InGameScene);
        game.WaitUntil(() => Guide._guideDialog.Active);
        Assert.Equal("把动物拖到棋盘上。填满所有格子就赢了！", Guide._guideText.Text);
    }

    [Fact]
    public void TheShadeCoversTheHomeScreensRedDotsAndOnlyTheHoleShowsTheTarget()
    {
        using var game = NewPlayer();
        var hole = Hole(game);
        var dots = Scene.Root.GetAllBelow<RedDotAnimationItem>().Where(dot => dot.Node.IsShown).ToList();
        Assert.NotEmpty(dots);
        using var picture = game.Picture();
        SkiaSharp.SKColor At(Vector2 point) => picture.GetPixel((int)(point.X / 2), (int)((Screen.Height - point.Y) / 2));

        Assert.All(dots, dot => Assert.True(At(GuideManager.ScreenRect(dot.Node).Center).Red < 110, dot.Node.Path));
        Assert.True(At(hole + new Vector2(-150, 0)).Green > 150);
    }

    private static void TapClose(TestGame game, Dialog dialog) =>
        game.Tap(dialog.Node.GetAllBelow<Button>().First(button => button.Node.Name == "BtnClose" && button.Node.IsShown));

    [Fact]
    public void ADialogThatOpensOverAShownStepPutsTheStepAsideUntilItCloses()
    {
        using var game = NewPlayer();
        Hole(game);

        // Opened by something other than the player's press in the hole (an announcement's feature, a drifting
        // button under the hole): it takes presses at once, and the step comes back as it was when it closes.
        var settings = TestGame.Dialog<SettingDialog>();
        game.Do(settings.ShowDialog);
        game.Frame();
        Assert.Null(Guide.CurrentMask);
        Assert.False(Guide._guideDialog.Active);
        game.Wait(seconds: 0.5);
        TapClose(game, settings);
        Assert.False(settings.IsOpen);
        var play = Hole(game);
        Assert.Equal((1, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        game.Tap(play);
        game.WaitForScene(SceneManager.InGameScene);
    }

    // A new player who has lost level 1 five times, and one who comes to the stick lesson with no energy left.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    public void PlayWithTooLittleEnergyOpensTheEnergyDialogAndKeepsTheStep(int saved, int level)
    {
        using var game = TestGame.AtHome(level, _ =>
        {
            TestGame.Save("AppLevelModel_GuideGroup", saved);
            TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals);
            TestGame.Save("AppCurrencyModel_ManualValue", 0);
        });
        game.Do(() => TestGame.UseLevels(FourSmall()));
        var type = saved == 0 ? 1 : saved + 1;
        Assert.Equal((type, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        TapHole(game);

        var energy = TestGame.Dialog<BuyManualDialog>();
        Assert.True(energy.IsOpen);
        Assert.Null(Guide.CurrentMask);
        game.Wait(seconds: 0.5);
        game.Tap(TestGame.Find(energy, "BtnBigBuy"));
        Assert.Equal(3, App.Instance.CurrencyModel.ManualValue.Value);
        // The energy flies to its counter; the close button takes presses once it has landed.
        game.Wait(seconds: 2.5);
        TapClose(game, energy);
        Assert.False(energy.IsOpen);

        var play = Hole(game);
        Assert.Equal((type, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        game.Tap(play);
        game.WaitForScene(SceneManager.InGameScene);
        game.WaitUntilPlaying();
        Hole(game);
        Assert.Equal((type, 1), (Guide.GetGuideType(), Guide.GetGuideIndex()));
    }

    private static TestGame AtTheTeamGroup() => TestGame.AtHome(5, _ =>
    {
        TestGame.Save("AppLevelModel_GuideGroup", 5);
        TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals);
    });

    [Fact]
    public void TheTeamChoiceClosedByItsCrossMovesTheTeamGroupOnAndFreesTheTopBar()
    {
        using var game = AtTheTeamGroup();
        game.Wait(seconds: 0.2);
        Assert.Equal((6, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        TapHole(game);
        var choice = TestGame.Dialog<SelectTeamDialog>();
        Assert.True(choice.IsOpen);
        game.Wait(seconds: 0.5);
        TapClose(game, choice);

        // The skip button sits under its tip, clear of the shaded Play, so that it does not read as Play lit;
        // a double press on it ends the group and does not go on to whatever lies under it.
        game.WaitUntil(() => Guide._guideSkip.Node.Active, 3);
        game.Wait(seconds: 0.5);
        var skipRect = GuideManager.ScreenRect(Guide._guideSkip.Node);
        var tip = GuideManager.ScreenRect(Guide._guideDialog);
        Assert.False(skipRect.Overlaps(GuideManager.ScreenRect(TestGame.Find("Home/BtnPlay"))), $"skip at {skipRect} over Play");
        Assert.False(skipRect.Overlaps(tip), $"skip at {skipRect} over the tip at {tip}");
        Assert.True(skipRect.Max.Y <= tip.Y + 1 && tip.Y - skipRect.Max.Y < 100, $"skip at {skipRect}, tip at {tip}");
        Assert.Equal(skipRect, GuideManager.ScreenRect(Guide._pressGuard));
        var skip = skipRect.Center;
        game.Tap(skip);
        game.Wait(seconds: 0.1);
        game.Tap(skip);
        Assert.Equal(6, App.Instance.LevelModel.GuideGroup.Value);
        game.Wait(seconds: 1);
        Assert.Equal(SceneManager.HomeScene, Scene.Name);
        game.Tap(TestGame.Find("Home/TopBar/BtnSetting"));
        Assert.True(TestGame.Dialog<SettingDialog>().IsOpen);
    }

    [Fact]
    public void TheTeamChoiceOpenedBeforeTheTeamStepShowsLeavesTheLessonInOrder()
    {
        using var game = AtTheTeamGroup();

        // Pressed on a frame before the step came on the screen, and closed without a choice: the ranking was
        // not seen.
        game.Do(() =>
        {
            Assert.Equal((6, 0, false), (Guide.GetGuideType(), Guide.GetGuideIndex(), Guide.IsStepShown));
            TestGame.Find("Home/BtnRank").Get<Button>()!.Click();
        });
        var choice = TestGame.Dialog<SelectTeamDialog>();
        Assert.True(choice.IsOpen);
        game.Wait(seconds: 0.5);
        TapClose(game, choice);
        Assert.False(choice.IsOpen);

        // The lesson's first step comes, on the rank button, with no skip button yet.
        var rank = Hole(game);
        Assert.Equal((6, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        Assert.Equal("Home/BtnRank", Guide.CurGuideObj?.Path);
        Assert.False(Guide._guideSkip.Node.Active);
        game.Tap(rank);
        Assert.True(choice.IsOpen);
        var ranking = ChooseATeam(game, choice);
        TapClose(game, ranking);
        game.WaitUntil(() => Guide._guideSkip.Node.Active, 3);
        Assert.Equal((6, 1), (Guide.GetGuideType(), Guide.GetGuideIndex()));
    }

    // The shop closed as it opens, as it scrolls, and just after its stick step (before its close step shows).
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    [InlineData(-1)]
    public void TheShopClosedEarlyEndsTheShopGroupAndTheStickGroupFollows(double after)
    {
        using var game = TestGame.AtHome(4, _ =>
        {
            TestGame.Save("AppLevelModel_GuideGroup", 3);
            TestGame.Save("AppCurrencyModel_MagicStick", 1);
        });
        game.Wait(seconds: 0.2);
        TapHole(game);
        var shop = TestGame.Dialog<CoinShopDialog>();
        if (after < 0)
        {
            game.WaitUntil(() => Guide._guideSkip.Node.Active, 3);
            game.Tap(Guide._guideSkip);
        }
        else
        {
            game.Wait(after);
        }

        Assert.Null(Guide.CurrentMask);
        TapClose(game, shop);
        Assert.False(shop.IsOpen);
        Assert.Equal(4, App.Instance.LevelModel.GuideGroup.Value);
        game.Wait(seconds: 1);
        Assert.Equal((5, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        Assert.Equal("Home/BtnPlay", Guide.CurGuideObj?.Path);
    }

    [Fact]
    public void APlayerWithoutAMagicStickIsGivenOneForTheStickLesson()
    {
        using var game = AtTheStickGroup(sticks: 0);
        Assert.Equal((5, 0, 1), (Guide.GetGuideType(), Guide.GetGuideIndex(), App.Instance.CurrencyModel.MagicStickNum));
        TapHole(game);
        game.WaitForScene(SceneManager.InGameScene);
        game.WaitUntilPlaying();
        TapHole(game);
        Assert.True(TestGame.IsPlaying);
        Assert.False(TestGame.View<BuyMagicDialog>().Node.IsShown);
        Assert.Equal((0, 5), (App.Instance.CurrencyModel.MagicStickNum, App.Instance.LevelModel.GuideGroup.Value));
    }

    [Fact]
    public void TheChestBarsTipLightsTheNextButtonThatItsHandPointsAt()
    {
        using var game = TestGame.AtLevel(3, prepare: _ => TestGame.Save("AppLevelModel_GuideGroup", 2));
        foreach (var piece in TestGame.Board.LevelShapeItemList)
        {
            for (var taps = 0; piece.Data!.Angle != piece.Data.RecoveryAngle && taps < 4; taps++)
            {
                game.TapPiece(piece);
            }

            game.DragPieceToCell(piece, piece.Data.RecoveryCellPos);
        }

        var next = Hole(game);
        var press = Guide.CurrentMask!.EventTarget!.Value;
        Assert.NotEqual(Guide.CurrentMask.Target, press);
        game.Wait(seconds: 0.5);
        using var picture = game.Picture();
        var (green, count) = (0, 0);
        for (var x = press.X + press.Width * 0.1f; x < press.Max.X - press.Width * 0.1f; x += 6)
        {
            for (var y = press.Y + press.Height * 0.15f; y < press.Max.Y - press.Height * 0.15f; y += 6)
            {
                green += picture.GetPixel((int)(x / 2), (int)((Screen.Height - y) / 2)).Green;
                count++;
            }
        }

        Assert.True(green / count > 130, $"the Next button under the shade: mean green {green / count}");
        game.Tap(next);
        Assert.Equal(3, App.Instance.LevelModel.GuideGroup.Value);
    }

    [Fact]
    public void ADailyChallengeEnteredWhileTheStickLessonWaitsAtHomeLeavesTheLessonForTheMainLine()
    {
        using var game = TestGame.AtHome(8, _ =>
        {
            TestGame.Save("AppLevelModel_GuideGroup", 4);
            TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals);
        });
        game.Do(() =>
        {
            TestGame.UseLevels(FourSmall());
            var daily = LevelDataConfigDaily.Instance;
            daily.All.Clear();
            daily.All.Add(Levels.TwoSmall()[0].Item1);
            daily.RandomLevelD = 1;
        });
        Assert.Equal((5, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));

        // Pressed before the step showed (or from the calendar of the drifting flower).
        game.EnterLevel(CopiesType.DailyChallenge);
        game.WaitUntilPlaying();
        game.Wait(seconds: 1);
        Assert.Equal((5, 0, null), (Guide.GetGuideType(), Guide.GetGuideIndex(), Guide.CurrentMask));
        game.Do(() => TestGame.View<InGamePlayingUI>().ClickSetting());
        Assert.False(TestGame.IsPlaying);

        game.Do(() => App.Instance.BackHome());
        game.WaitForScene(SceneManager.HomeScene);
        Hole(game);
        Assert.Equal((5, 0, "Home/BtnPlay"), (Guide.GetGuideType(), Guide.GetGuideIndex(), Guide.CurGuideObj?.Path));
    }

    /// <summary>Picks the first team; the ranking that the choice opens leaves the lesson at its first step.</summary>
    private static TeamRankDialog ChooseATeam(TestGame game, SelectTeamDialog choice)
    {
        game.Do(() =>
        {
            choice.SwitchTeam(0);
            choice.ClickSelect();
        });
        var ranking = TestGame.Dialog<TeamRankDialog>();
        Assert.True(ranking.IsOpen);
        game.Wait(seconds: 0.5);
        Assert.Equal((6, 0), (Guide.GetGuideType(), Guide.GetGuideIndex()));
        return ranking;
    }
}
