/*
 * Creates the cell nodes once at start-up and then prepares them for a level: SetCells shows the
 * cells that the level uses and sizes the frame, and CheckMap moves the board under the chosen map
 * and plays its entrance. The animation's end comes back through FinishPlay, which goes on to the
 * level after the entrance and reports the win after the exit. CheckMap must run before the other
 * animation steps, since it sets the mapId with which they index the map lists.
 */
namespace PebbleSort.Puzzle;

/// <summary>Builds the 64 cells, dresses the board for the map, and runs its entry and exit animations.</summary>
public sealed class InGameBoardController : ElementBehavior<InGame>
{
    public const string In = "in";
    public const string Out = "out";

    /// <summary>
    /// After OnInit this is the model's own dictionary, not a copy, so cells added here are the
    /// ones that CheckCellPos and CheckCellExceed look through.
    /// </summary>
    private Dictionary<string, InGameLevelCellItem> cellList = [];
    private int mapId;

    /// <summary>The map that the board is dressed for, chosen on the map page.</summary>
    public static int CurrentUseMapId => SkinSystem.Instance.CurrentUseMapId.Value;

    public void SetCells()
    {
        // Without level data the set is empty, which hides the cells and leaves the frame as it
        // was.
        var used = new HashSet<string>(_context.CellMapModel.LevelData?.MapList ?? []);
        foreach (var (id, cell) in cellList)
        {
            cell.Show = used.Contains(id);
            cell.Node.Active = cell.Show;
        }

        var cells = used.Select(LevelGeometry.ParseCell).OfType<(int Row, int Column)>().ToList();
        if (GameStage.Instance.BgImg is { } board && cells.Count > 0)
        {
            var frame = PlayLayout.Frame(cells);
            board.Sized(frame.Width, frame.Height).At(frame.Center.X, frame.Center.Y);
        }
    }

    public void CheckMap()
    {
        var stage = GameStage.Instance;
        // With six maps an id of 7 becomes 5 and -1 becomes 0. The inner Max keeps the upper bound
        // at 0 for an empty list, where Clamp would otherwise throw.
        mapId = Math.Clamp(CurrentUseMapId, 0, Math.Max(0, stage.GameBgTrans.Count - 1));
        stage.GameBgTrans.ForEach(static background => background.Active = false);
        stage.GameBgTrans.ElementAtOrDefault(mapId)?.Active = true;
        if (stage.BgImg is { } image && mapId < stage.GameBgColor.Count)
        {
            image.Color = stage.GameBgColor[mapId];
        }

        // The pieces stay outside the map's board during the entrance, so its motion does not
        // carry them; ChangeShapeTran joins them to it afterwards.
        stage.ShapeTran.MoveUnder(stage.GamePlayTran);
        stage.CellTran.MoveUnder(stage.GameAddTran[mapId]);
        stage.TipsTran.MoveUnder(stage.GameAddTran[mapId]);
        stage.CellTran.LocalPosition = Vector2.Zero;
        stage.ShapeTran.LocalPosition = Vector2.Zero;
        stage.TipsTran.LocalPosition = Vector2.Zero;
        PlayBg(In);
    }

    public void PlayBg(string direction)
    {
        var stage = GameStage.Instance;
        // A map without an animator goes straight to the end step, so that the level still starts
        // or is won.
        if (stage.GameBgAnim.ElementAtOrDefault(mapId) is not { } animator)
        {
            FinishPlay(direction);
            return;
        }

        stage.GameBgEvent.ElementAtOrDefault(mapId)?.FinishFun = FinishPlay;
        animator.Play("PlayBG_" + direction);
    }

    public void FinishPlay(string direction)
    {
        // Unhooked before the step runs, so a late event of this animation cannot start or win the
        // level twice.
        GameStage.Instance.GameBgEvent.ElementAtOrDefault(mapId)?.FinishFun = null;
        if (direction == In)
        {
            ChangeShapeTran();
            CheckLevel();
        }
        else if (direction == Out)
        {
            _context.Win();
        }
    }

    public void ChangeShapeTran()
    {
        var stage = GameStage.Instance;
        stage.ShapeTran.MoveUnder(stage.GameAddTran[mapId]);
        stage.ShapeTran.LocalPosition = Vector2.Zero;
    }

    public void CheckLevel()
    {
        if (!_context.IsMainLine)
        {
            _context.StartGame();
            return;
        }

        var levels = App.Instance.LevelModel;
        var shapes = LevelDataConfig.InstanceAB.GetLevelData(levels.MaxUnlockLevel.Value)?.ShapeList ?? [];
        // When ids come back they go to the panel, and play is not started on this path.
        var added = Util.AddPersistenceSplit(levels.NewAnimal, shapes.Select(static shape => shape.ID.ToString()));
        if (added.Count > 0)
        {
            _context.GetView<InGameNewAnimalUI>().SetNewID(added);
        }
        else
        {
            _context.StartGame();
        }
    }

    protected override void OnInit()
    {
        cellList = _context.CellMapModel.CellList;
        var stage = GameStage.Instance;
        for (var row = 0; row < GlobalDef.ROW_COUNT; row++)
        {
            for (var column = 0; column < GlobalDef.COLUM_COUNT; column++)
            {
                var node = stage.CellTemplate();
                node.Name = $"Cell{row.Text()}_{column.Text()}";
                stage.CellTran.Add(node);
                node.Active = true;
                node.Scale = Vector2.One;
                node.LocalPosition = LevelGeometry.CellPos(row, column);
                node.Get<Visual>()?.SortingOrder = 55;
                var cell = node.Need<InGameLevelCellItem>();
                cell.SetID(row, column);
                cell.SetSkin(CurrentUseMapId);
                cellList[cell.ID] = cell;
            }
        }
    }
}
