/*
 * Fills the board for a level and settles what happens when a piece is pressed, let go or turned.
 * SetLevelData picks main-line or daily data and has the board lay its cells, then InitShape takes
 * a piece and a twin from the pools for each shape row. While active, the controller holds the
 * OnSelectEnd slot of AnimalSystem, so input arrives in CheckShape, which tries cells through the
 * map model and calls BoardFull when the map reports a full board. The lists and pools belong to
 * the map model and are adopted in OnInit, which has to run before pieces are added.
 */
namespace PebbleSort.Puzzle;

/// <summary>Builds, pools and orders the pieces and their hint twins, and decides every drop.</summary>
public sealed class InGameMapController : ElementBehavior<InGame>
{
    /// <summary>
    /// Pieces take 100, 101 and so on, twins 70, 71 and so on. With up to 30 shapes the pieces end
    /// at 129, below the held 130, and the twins at 99, below the first piece; more shapes would
    /// make the bands overlap.
    /// </summary>
    private const int PieceOrder = 100;
    private const int HeldOrder = 130;
    private const int TwinOrder = 70;

    private List<InGameLevelShapeItem> levelShapeItemList = [];
    private Queue<InGameLevelShapeItem> levelShapeItemPool = [];
    private List<InGameLevelShapeItem> levelShapeTipsList = [];
    private Queue<InGameLevelShapeItem> levelShapeTipsPool = [];

    private CellMapModel Map => _context.CellMapModel;

    public override void Activate()
    {
        base.Activate();
        App.GetSystem<AnimalSystem>().OnSelectEnd = CheckShape;
        GameStage.Instance.FinishingTran.Active = false;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        App.GetSystem<AnimalSystem>().OnSelectEnd = null;
    }

    public void Dispose() => App.GetSystem<AnimalSystem>().OnSelectEnd = null;

    public void SetLevelData()
    {
        GameStage.Instance.FinishingTran.Active = false;
        var levels = App.Instance.LevelModel;
        if (_context.IsMainLine)
        {
            Map.LevelData = LevelDataConfig.InstanceAB.GetLevelData(levels.MaxUnlockLevel.Value);
            Map.LevelGroupData = LevelGroupConfig.Instance.GetLevelGroupData();
        }
        else
        {
            var daily = LevelDataConfigDaily.Instance;
            Map.LevelData = daily.GetLevelData();
            Map.LevelGroupData = LevelGroupConfigD.Instance.GetLevelGroupData(daily.RandomLevelD);
        }

        // Cells are laid before pieces, because InitShape asks the map where the recovery cells
        // are.
        Get<InGameBoardController>().SetCells();
        InitShape();
        _context.GetView<InGamePlayingUI>().SetLevel(-1);

        // The clock shows the level's time while the board comes in; it starts counting with play.
        Get<InGameTimeController>().ResetTime();
    }

    public void InitShape()
    {
        CleanShap();
        // Missing level data counts as no shapes, so the board ends up cleared and empty.
        var shapes = Map.LevelData?.ShapeList ?? [];
        for (var j = 0; j < shapes.Count; j++)
        {
            var (piece, twin) = AddShapeItem();
            var row = shapes[j];
            // CheckShape writes CellPos as pieces are dropped, so it is cleared for a new board.
            // Both positions are set before SetData hands the row to the piece and its twin.
            row.CellPos = "";
            row.RecoveryPos = Map.GetCellPos(row.RecoveryCellPos);

            var skin = PieceSkin(row.ID);
            piece.SetData(row, skin);
            twin.SetData(row, skin);
        }

        SetOrder(null);
    }

    public void CleanShap()
    {
        for (var i = levelShapeItemList.Count - 1; i >= 0; i--)
        {
            Release(levelShapeItemList[i], levelShapeItemPool);
        }

        // The items now wait in the pool, so they must leave the list too; otherwise AddShapeItem
        // would list the same item twice.
        levelShapeItemList.Clear();
        for (var i = levelShapeTipsList.Count - 1; i >= 0; i--)
        {
            Release(levelShapeTipsList[i], levelShapeTipsPool);
        }

        levelShapeTipsList.Clear();

        static void Release(InGameLevelShapeItem item, Queue<InGameLevelShapeItem> pool)
        {
            item.CancelDrag();
            item.Node.Active = false;
            item.ClearData();
            item.StopAnimalStandby(false);
            pool.Enqueue(item);
        }
    }

    /// <summary>
    /// Adds piece and twin in one step, so they keep the same index in their lists. The twin starts
    /// inactive, as it is a hint and not part of play.
    /// </summary>
    public (InGameLevelShapeItem Piece, InGameLevelShapeItem Twin) AddShapeItem()
    {
        var stage = GameStage.Instance;
        var piece = levelShapeItemPool.Count > 0 ? levelShapeItemPool.Dequeue() : Create(stage.ShapeTran, isTips: false);
        piece.Node.Active = true;
        levelShapeItemList.Add(piece);
        var twin = levelShapeTipsPool.Count > 0 ? levelShapeTipsPool.Dequeue() : Create(stage.TipsTran, isTips: true);
        twin.Node.Active = false;
        levelShapeTipsList.Add(twin);
        return (piece, twin);

        static InGameLevelShapeItem Create(Node parent, bool isTips)
        {
            var node = GameStage.Instance.ShapeTemplate();
            parent.Add(node);
            (node.Scale, node.LocalPosition) = (Vector2.One, Vector2.Zero);
            var item = node.Need<InGameLevelShapeItem>();
            // The role is set once, at creation, and not again on reuse, which is why pieces and
            // twins need separate pools.
            item.InitCells(isTips);
            return item;
        }
    }

    public void SetOrder(InGameLevelShapeItem? item)
    {
        for (var j = 0; j < levelShapeItemList.Count; j++)
        {
            levelShapeItemList[j].SetCellOrder(PieceOrder + j);
        }

        // Comes after the loop, which has just given this piece its ordinary order. The same loop
        // lowers the piece that was held before.
        item?.SetCellOrder(HeldOrder);
        for (var j = 0; j < levelShapeTipsList.Count; j++)
        {
            levelShapeTipsList[j].SetCellOrder(TwinOrder + j);
        }
    }

    public void StartGame() => Get<InGameTimeController>().ResetTime();

    /// <summary>Puts back every piece that is being dragged.</summary>
    public void CancelDrags() => levelShapeItemList.ForEach(static piece => piece.CancelDrag());

    /// <summary>
    /// A press raises the piece and ends the guide. A release or a turn looks for a cell, except
    /// that a piece turned while off the board is just kept inside the screen and clear of the
    /// others.
    /// </summary>
    public void CheckShape(bool isDown, bool isRotation, InGameLevelShapeItem piece)
    {
        if (isDown)
        {
            PuzzleSounds.Animal(piece.Data!.ID);
            SetOrder(piece);
            Get<InGameGuideController>().EndGuide();
            return;
        }

        var data = piece.Data!;
        if (isRotation && !piece.IsHasCell())
        {
            PuzzleSounds.Play(AudioClipEnum.AnimalRotation);
            piece.KeepInside([.. levelShapeItemList.Where(other => other != piece).SelectMany(other => other.RestingOutline())]);
            return;
        }

        // Kept because the search below overwrites CellPos, and a turn that fits nowhere must put
        // it back.
        var old = data.CellPos;
        PuzzleSounds.Play(AudioClipEnum.PutDownAnimal);

        // A piece let go outside the screen counts as released far from every cell.
        var candidates = piece.IsLetGoOutside ? [] : Map.CheckCellPos(new Vector3(piece.Node.LocalPosition, 0));
        if (candidates.Count == 0)
        {
            data.CellPos = "";
            return;
        }

        foreach (var candidate in candidates)
        {
            // CheckCellExceed takes no argument, so the candidate has to be written into the data
            // before it can be judged. A result above 0 accepts the cell, 2 also means the board
            // is full, and anything else moves on to the next candidate.
            data.CellPos = candidate.ID;
            var result = Map.CheckCellExceed();
            if (result > 0)
            {
                piece.setPos(candidate.Pos);
                if (result == 2)
                {
                    BoardFull();
                }

                return;
            }
        }

        // No candidate fits. A turned piece gets back its cell and its earlier angle, with a shake
        // to show the refusal, while a dropped piece is sent back by ResetPos.
        if (isRotation)
        {
            data.CellPos = old;
            piece.SetCellRotation(AngleType.Null);
            Util.ShakeRotationTransform(piece.Node, 0.5f, 20);
        }
        else
        {
            piece.ResetPos();
        }
    }

    protected override void OnInit()
    {
        // From here the fields and the map share the same collections, so change them in place:
        // assigning a new list would leave the map with the old one.
        var map = _context.CellMapModel;
        (levelShapeItemList, levelShapeItemPool) = (map.LevelShapeItemList, map.LevelShapeItemPool);
        (levelShapeTipsList, levelShapeTipsPool) = (map.LevelShapeTipsList, map.LevelShapeTipsPool);
    }

    // In the main line each animal wears the skin chosen for it in the collection; the daily challenge dresses
    // it in one of its other skins at random, and an animal with no other skin (the obstacle) in its own.
    private int PieceSkin(ShapeID id)
    {
        if (_context.IsMainLine)
        {
            return SkinSystem.Instance.GetAnimalSkin((int)id);
        }

        // With one shop entry or none the answer is skin 0; otherwise the draw starts at 1, so
        // skin 0 is left out.
        var skins = SkinShopConfig.Instance.Of((int)id).Count();
        return skins > 1 ? Chance.Between(1, skins) : 0;
    }

    private void BoardFull()
    {
        PuzzleSounds.Play(AudioClipEnum.PieceTogether);
        PuzzleSounds.Play(AudioClipEnum.Cheer);
        var finishing = GameStage.Instance.FinishingTran;
        // Switching off first makes the next line a real change even if the node is still active,
        // so its effect starts afresh.
        finishing.Active = false;
        finishing.Active = true;
        VibrationManager.Instance.SuccessImpact();
        _context.Pause(false);
        Get<InGameBoardController>().PlayBg(InGameBoardController.Out);
    }
}
