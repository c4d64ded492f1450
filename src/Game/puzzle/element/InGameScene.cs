namespace PebbleSort.Puzzle;

/// <summary>The scene "InGame": the sea with its bubbles, the board in its frame, the pieces and the panels.</summary>
internal static class InGameScene
{
    private const float EntrySeconds = 0.6f;
    private const float ExitSeconds = 1.1f;
    private const float Cell = GlobalDef.CELL_SIZE;

    // The middle of the 8 by 8 cells, which the frame surrounds.
    private static readonly Vector2 BoardCentre = new(GlobalDef.CELL_OFFX, GlobalDef.CELL_OFFY);

    [Scene(SceneManager.InGameScene)]
    private static IHasNode[] Build()
    {
        var stage = new GameStage();
        var background = new Image { Sprite = Assets.Sprite("puzzle/map_0"), SortingOrder = 0 }.OnNode("Map_0")
            .Sized(Screen.Width / Screen.PixelsPerUnit, Screen.Height / Screen.PixelsPerUnit);
        var cellTran = new Node("CellTran");
        var tipsTran = new Node("TipsTran");
        var shapeTran = new Node("ShapeTran");
        var playTran = new Node("GamePlayTran", shapeTran);
        var events = new AnimEvents();
        var board = new Node("GameAddTran_0",
                new Image { Sprite = Assets.Sprite("puzzle/board"), SortingOrder = 50 }.OnNode("Board")
                    .Sized(Cell * 8 + 0.9f, Cell * 8 + 0.9f).At(BoardCentre.X, BoardCentre.Y),
                cellTran,
                tipsTran)
            .With(events);
        var fader = board.Attach(new Fader());
        var animator = board.Attach(EntryAndExit(board, fader, playTran, events));
        var finishing = FinishingEffect().At(BoardCentre.X, BoardCentre.Y);

        (stage.CellTran, stage.TipsTran, stage.ShapeTran) = (cellTran, tipsTran, shapeTran);
        (stage.GamePlayTran, stage.FinishingTran, stage.BgImg) = (playTran, finishing.Node, background);
        stage.GameAddTran = [board];
        stage.GameBgTrans = [background.Node];
        stage.GameBgAnim = [animator];
        stage.GameBgEvent = [events];
        stage.GameBgColor = [Color.White];
        (stage.CellTemplate, stage.ShapeTemplate, stage.ShapeTemplateChild) = (CellTemplate, ShapeTemplate, SlotTemplate);
        (stage.ClickTemplate, stage.TrailTemplate) = (ClickTemplate, TrailTemplate);

        var inGame = new InGame { ID = "InGame" };
        var root = new Node("InGame",
                InGamePlayingUI.Build(),
                InGameNewAnimalUI.Build(),
                InGamePauseUI.Build(),
                InGameLoseGameUI.Build(),
                InGameWinGameUI.Build(),
                InGameChallengeUI.Build(),
                InGameCurrency.Build())
            .With(inGame)
            .With(new InGameBoardController())
            .With(new InGameMapController())
            .With(new InGameTimeController());

        return
        [
            new BasicCheck().OnNode("BasicCheck"),
            new Node("Main Camera").With(new Camera { IsMain = true }).With(new InGameCameraSizeFit()),
            stage.OnNode("GameStage"),
            new FloatingWindow().OnNode("FloatingWindow"),
            new Node("Background", background.Node, Bubbles()),
            board,
            playTran,
            finishing,
            root,
            new SceneElementConfig(inGame).OnNode("SceneElementConfig"),
        ];
    }

    private static Animator EntryAndExit(Node board, Fader fader, Node playTran, AnimEvents events) => new Animator()
        .Loop("Idle", 1, static _ => { })
        .Add(new AnimatorState("PlayBG_in", EntrySeconds, t =>
        {
            var settle = Ease.OutBack.At(t);
            board.Scale = new Vector2(0.75f + 0.25f * settle);
            fader.Alpha = Math.Min(1, t * 2.5f);
            playTran.Y = -2.5f * (1 - Ease.OutQuad.At(t));
        })
        { OnEnd = () => events.showMsg(InGameBoardController.In) })
        .Add(new AnimatorState("PlayBG_out", ExitSeconds, t =>
        {
            // The finished board swells twice with joy before the result shows.
            board.Scale = new Vector2(1 + 0.06f * MathF.Abs(MathF.Sin(t * MathF.Tau)) * (1 - t));
        })
        { OnEnd = () => events.showMsg(InGameBoardController.Out) });

    private static Node CellTemplate()
    {
        var node = new Image { Sprite = Assets.Sprite("puzzle/Cell_0"), SortingOrder = 55 }.OnNode("Cell").Sized(Cell, Cell)
            .Node;
        node.Attach(new InGameLevelCellItem());
        return node;
    }

    private static Node ShapeTemplate()
    {
        var frames = new List<SpriteView>
        {
            new() { SortingOrder = 1 }, new() { SortingOrder = 1 }, new() { SortingOrder = 1 },
        };
        var effects = new Node("Effects");
        var node = new Node("Shape", new Node("Animal").Holding(frames.Select(frame => frame.OnNode("Frame"))), effects);
        node.Attach(new SortGroup());
        node.Attach(new InGameLevelShapeItem { _animalList = frames, _animationTtan = effects });
        return node;
    }

    private static Node SlotTemplate()
    {
        var node = new Image { Sprite = Assets.Sprite("puzzle/slot") }.OnNode("Cell").Sized(Cell, Cell).Node;
        node.Attach(new HitBox { Size = new Vector2(Cell) });
        node.Attach(new InGameLevelShapeChild());
        return node;
    }

    private static Node ClickTemplate()
    {
        var ring = new SpriteView { Sprite = Assets.Sprite("puzzle/ring"), SortingOrder = 3 };
        return new Node("Click", ring.OnNode("Ring").Node).With(new PressRing { Ring = ring });
    }

    private static Node TrailTemplate() => new PieceTrail { SortingOrder = -1, Color = Theme.Cream }.OnNode("Trail").Node;

    private static FinishingBurst FinishingEffect()
    {
        var stars = Enumerable.Range(0, 12)
            .Select(_ => new SpriteView { Sprite = Assets.Sprite("puzzle/star"), SortingOrder = 141 }).ToList();
        var glow = new SpriteView { Sprite = Assets.Sprite("puzzle/glow"), SortingOrder = 140 };
        var burst = new FinishingBurst { Stars = stars, Glow = glow };
        new Node("Finishing", glow.OnNode("Glow").Node).Holding(stars.Select(star => star.OnNode("Star"))).Attach(burst);
        return burst;
    }

    private static Node Bubbles()
    {
        var core = new GravitationalCore { Gravity = 2.5f };
        var generator = new BubbleGenerator { Count = 12, Unit = 5, Template = Bubble };
        return new Node("Bubbles", core.OnNode("GravitationalCore").At(2.9f, 5.7f).Node).With(generator);

        static Node Bubble()
        {
            var scale = Chance.Between(0.45f, 1.1f);
            var view = new SpriteView { Sprite = Assets.Sprite("puzzle/bubble"), SortingOrder = 5, Alpha = 0.7f };
            var body = new RigidBody { Drag = 0.05f };
            return view.OnNode("Bubble").Scaled(scale).With(body).With(new BubbleGravity { Body = body }).Node;
        }
    }
}
