/*
 * Builds the node tree of the in-game scene in code and wires it together. Build creates the
 * board, the piece layer and one dressed board for each entry of Maps, stores them in GameStage
 * with the templates, and returns the scene's top-level nodes. The templates are called later,
 * whenever a controller needs a new cell, piece or effect. Each map's animator reports its end
 * through AnimEvents, which is how InGameBoardController learns that an entrance or exit is over.
 */
namespace PebbleSort.Puzzle;

/// <summary>The scene "InGame": the sea with its bubbles, the board in its frame, the pieces and the panels.</summary>
internal static class InGameScene
{
    private const float Cell = GlobalDef.CELL_SIZE;
    /// <summary>
    /// Added to the width and height of a hit square: centred, it reaches 0.01 past each edge, so
    /// two neighbours share a strip 0.02 wide.
    /// </summary>
    private const float SlotOverlap = 0.02f;

    // The middle of the 8 by 8 cells, which the frame surrounds.
    private static readonly Vector2 BoardCentre = new(GlobalDef.CELL_OFFX, GlobalDef.CELL_OFFY);

    [Scene(SceneManager.InGameScene)]
    private static IHasNode[] Build()
    {
        var stage = new GameStage();
        var cellTran = new Node("CellTran");
        // The extra 0.9 leaves a border of 0.45 on each side of the eight cells, until SetCells
        // fits the frame to a level.
        var backing = new Image { Sprite = Assets.Sprite("puzzle/board"), SortingOrder = 50 }.OnNode("Board")
            .Sized(Cell * 8 + 0.9f, Cell * 8 + 0.9f).At(BoardCentre.X, BoardCentre.Y);
        // As a child of the cell layer, the frame moves along when CheckMap puts that layer under
        // another map.
        cellTran.Add(backing);
        var tipsTran = new Node("TipsTran");
        var shapeTran = new Node("ShapeTran");
        var playTran = new Node("GamePlayTran", shapeTran);
        var finishing = FinishingEffect().At(BoardCentre.X, BoardCentre.Y);
        var maps = Maps.Select((map, id) => BuildMap(id, map, playTran)).ToList();

        (stage.CellTran, stage.TipsTran, stage.ShapeTran) = (cellTran, tipsTran, shapeTran);
        (stage.GamePlayTran, stage.FinishingTran, stage.BgImg) = (playTran, finishing.Node, backing);
        // These lists all keep the order of Maps, so one map id finds the board, background,
        // animator, event hook and tint that belong together.
        stage.GameAddTran = [.. maps.Select(map => map.Board)];
        stage.GameBgTrans = [.. maps.Select(map => map.Background.Node)];
        stage.GameBgAnim = [.. maps.Select(map => (Animator?)map.Animator)];
        stage.GameBgEvent = [.. maps.Select(map => (AnimEvents?)map.Events)];
        stage.GameBgColor = [.. Maps.Select(map => map.Tint)];
        (stage.CellTemplate, stage.ShapeTemplate, stage.ShapeTemplateChild) = (CellTemplate, ShapeTemplate, SlotTemplate);
        (stage.ClickTemplate, stage.TrailTemplate) = (ClickTemplate, TrailTemplate);

        // Cells, hints and the board's backing start under the default map; each level's dressing moves them.
        maps[0].Board.Holding(cellTran, tipsTran);

        // One instance serves the root node, the element config and the level helper below, so all
        // three act on the same game.
        var inGame = new InGame { ID = "InGame" };
        var root = new Node("InGame",
                InGamePlayingUI.Build(),
                InGameNewAnimalUI.Build(),
                InGamePauseUI.Build(),
                InGameLoseGameUI.Build(),
                InGameWinGameUI.Build(),
                InGameChallengeUI.Build(),
                BuyMagicDialog.Build(),
                InGameCoinShop.Build(),
                InGameCurrency.Build(),
                Canvas.Of("GuideRoot", SortOrder.Panels + 60))
            .With(inGame)
            .With(new InGameBoardController())
            .With(new InGameMapController())
            .With(new InGameTimeController());
        // Attached only now because it needs GuideRoot, which can be found once the root has its
        // children.
        root.Attach(new InGameGuideController { guideRoot = root.Find("GuideRoot")! });

        return
        [
            new BasicCheck().OnNode("BasicCheck"),
            new Node("Main Camera").With(new Camera { IsMain = true }).With(new InGameCameraSizeFit()),
            stage.OnNode("GameStage"),
            new FloatingWindow().OnNode("FloatingWindow"),
            new Node("Background", [.. maps.Select(map => map.Background), Bubbles()]),
            new Node("Maps", [.. maps.Select(map => map.Board)]),
            playTran,
            finishing,
            root,
            CoinFlyAnim.Build(),
            new SceneElementConfig(inGame).OnNode("SceneElementConfig"),
            new Tallow.GameWorker.QuayGameWorkerLevelHelper { _inGame = inGame }.OnNode("GameWorkerLevelHelper"),
        ];
    }

    // How each map's board comes in and goes out: where from, how far it grows and whether it fades.
    private sealed record MapLook(Color Tint, Motion In, Motion Out);

    /// <summary>
    /// Offset and Scale describe the board at its far end, where it starts an entrance or finishes
    /// an exit; at rest it has offset zero and scale 1.
    /// </summary>
    private sealed record Motion(float Seconds, Ease Ease, Vector2 Offset, float Scale = 1, bool Fades = false);

    /// <summary>
    /// The index is the map id, which also picks the background picture, so the order matters. Map
    /// 0 comes up from 12 units below and leaves the same way; map 2 comes from 11 units on the
    /// left and leaves to the right; map 3 stays in place, growing from a fifth of its size as it
    /// fades in.
    /// </summary>
    private static readonly MapLook[] Maps =
    [
        new(Color.White, new(0.6f, Ease.OutBack, new(0, -12)), new(0.45f, Ease.InBack, new(0, -12))),
        new(Color.Hex(0xeaf7d2), new(0.6f, Ease.OutBack, new(0, 12)), new(0.45f, Ease.InBack, new(0, -12))),
        new(Color.Hex(0xd8ecd0), new(0.55f, Ease.OutCubic, new(-11, 0)), new(0.45f, Ease.InQuad, new(11, 0))),
        new(Color.Hex(0xe2efff), new(0.5f, Ease.OutBack, default, 0.2f, true), new(0.4f, Ease.InBack, default, 0.2f, true)),
        new(Color.Hex(0xffe6c4), new(0.55f, Ease.OutCubic, new(11, 0)), new(0.45f, Ease.InQuad, new(-11, 0))),
        new(Color.Hex(0xd2cbff), new(0.7f, Ease.InOutSine, new(0, -3), 1, true), new(0.6f, Ease.InOutSine, new(0, 3), 1, true)),
    ];

    private static (Image Background, Node Board, Animator Animator, AnimEvents Events) BuildMap(
        int id, MapLook look, Node playTran)
    {
        var background = new Image { Sprite = Assets.Sprite($"maps/Background_{id.Text()}") }.OnNode($"Map_{id.Text()}")
            .Sized(Screen.Width / Screen.PixelsPerUnit, Screen.Height / Screen.PixelsPerUnit);
        // Only map 0 shows at first; CheckMap switches to the chosen one.
        background.Node.Active = id == 0;
        var events = new AnimEvents();
        var board = new Node($"GameAddTran_{id.Text()}").With(events);
        var fader = board.Attach(new Fader());
        // Idle changes nothing, so the board keeps the pose that the last motion left. The
        // entrance feeds Pose with 1 minus the eased time, running from away to rest, and the exit
        // feeds it the eased time itself. The names must match "PlayBG_" plus In or Out, which
        // PlayBg puts together.
        var animator = board.Attach(new Animator()
            .Loop("Idle", 1, static _ => { })
            .Add(new AnimatorState("PlayBG_in", look.In.Seconds, t =>
            {
                // The waiting pieces rise onto the sand while the board comes in.
                Pose(look.In, 1 - look.In.Ease.At(t));
                // At the start the layer lies 2.5 units low and at the end it is back at 0, just
                // before ChangeShapeTran hands the pieces to the board.
                playTran.Y = -2.5f * (1 - Ease.OutQuad.At(t));
            })
            { OnEnd = () => events.showMsg(InGameBoardController.In) })
            .Add(new AnimatorState("PlayBG_out", look.Out.Seconds, t => Pose(look.Out, look.Out.Ease.At(t)))
            {
                // The board stays away behind the result until the next level brings it in again.
                OnEnd = () => events.showMsg(InGameBoardController.Out),
            }));
        return (background, board, animator, events);

        // away is 0 at rest and 1 where the motion starts or ends.
        void Pose(Motion motion, float away)
        {
            // The Back eases leave the range from 0 to 1, so away can be slightly negative: with
            // map 0 and -0.1 the board stands 1.2 units above its place before it settles.
            board.Position = motion.Offset * away;
            // For map 3, halfway out means Lerp(1, 0.2, 0.5), a scale of 0.6. A map with scale 1
            // keeps its size throughout.
            board.Scale = new Vector2(float.Lerp(1, motion.Scale, away));
            // The clamp is for the same overshoot: away at -0.1 would ask for an alpha of 1.1.
            fader.Alpha = motion.Fades ? Math.Clamp(1 - away, 0, 1) : 1;
        }
    }

    private static Node CellTemplate()
    {
        var node = new Image { Sprite = Assets.Sprite("maps/Cell/Cell_0"), SortingOrder = 55 }.OnNode("Cell").Sized(Cell, Cell)
            .Node;
        // InGameBoardController requires this component on each node that it takes from the
        // template.
        node.Attach(new InGameLevelCellItem());
        return node;
    }

    private static Node ShapeTemplate()
    {
        // The same three views are hung under the Animal node and handed to the piece as
        // _animalList, so what the piece does to its list shows on screen.
        var frames = new List<SpriteView>
        {
            new() { SortingOrder = 1 }, new() { SortingOrder = 1 }, new() { SortingOrder = 1 },
        };
        var effects = new Node("Effects");
        var node = new Node("Shape", new Node("Animal").With(new InGameLevelShapeArt()).Scaled(AnimalArt.PieceScale).Holding(frames.Select(frame => frame.OnNode("Frame"))), effects);
        node.Attach(new SortGroup());
        node.Attach(new InGameLevelShapeItem { _animalList = frames, _animationTtan = effects });
        return node;
    }

    private static Node SlotTemplate()
    {
        var node = new Image { Sprite = Assets.Sprite("puzzle/slot") }.OnNode("Cell").Sized(Cell, Cell).Node;

        // A piece's squares abut exactly, so rounding could leave a press on the seam between two of them outside
        // both; a hair of overlap closes the seam, and where it reaches a neighbour the piece in front takes it.
        // Within its piece a square is hit before the picture drawn over it, which takes only what lies past them.
        node.Attach(new HitBox { Size = new Vector2(Cell + SlotOverlap), SortingOrder = 2 });
        node.Attach(new InGameLevelShapeChild());
        return node;
    }

    private static Node ClickTemplate()
    {
        // The ring is both drawn by its node and given to PressRing, which therefore works on the
        // visible picture.
        var ring = new SpriteView { Sprite = Assets.Sprite("puzzle/ring"), SortingOrder = 3 };
        return new Node("Click", ring.OnNode("Ring").Node).With(new PressRing { Ring = ring });
    }

    private static Node TrailTemplate() => new PieceTrail { SortingOrder = -1, Color = Theme.Cream }.OnNode("Trail").Node;

    private static FinishingBurst FinishingEffect()
    {
        // FinishingBurst spreads its stars evenly around the circle, so twelve of them fly about
        // 30 degrees apart. They are sorted one above the glow and so are drawn over it.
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
        // The generator's counter rises by Unit and then by one more in each wave, so here it goes
        // 0, 6, 12 and stops: two waves, ten bubbles. Count is therefore a limit for that counter
        // and not the number of bubbles.
        var generator = new BubbleGenerator { Count = 12, Unit = 5, Template = Bubble };
        return new Node("Bubbles", core.OnNode("GravitationalCore").At(2.9f, 5.7f).Node).With(generator);

        static Node Bubble()
        {
            var scale = Chance.Between(0.45f, 1.1f);
            var view = new SpriteView { Sprite = Assets.Sprite("puzzle/bubble"), SortingOrder = 5, Alpha = 0.7f };
            // The node and BubbleGravity must get the same body: the generator places the bubble
            // through BubbleGravity.Body, and the pull changes that body's velocity.
            var body = new RigidBody { Drag = 0.05f };
            return view.OnNode("Bubble").Scaled(scale).With(body).With(new BubbleGravity { Body = body }).Node;
        }
    }
}
