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
        return Guide.CurrentMask!.EventTarget!.Value.Center;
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
        TapHole(game);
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

        // Past the level groups the pause works again.
        game.WaitUntilPlaying();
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
    public void AHomeGroupWhoseButtonIsNotShownDoesNotStart()
    {
        // The coin shop's and the ranking's buttons are not on this home screen.
        using var game = TestGame.AtHome(10, _ => TestGame.Save("AppLevelModel_GuideGroup", 1));
        game.Wait(seconds: 0.5);
        Assert.Equal(3, App.Instance.LevelModel.GuideGroup.Value);
        Assert.True(Guide.IsGuideEnd());
        Assert.Null(Guide.CurrentMask);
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
}
