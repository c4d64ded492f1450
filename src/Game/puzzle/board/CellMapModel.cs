namespace PebbleSort.Puzzle;

/// <summary>The board and the pieces of the level being played, and the questions of play about them.</summary>
public sealed class CellMapModel : ElementModel
{
    public Dictionary<string, InGameLevelCellItem> CellList { get; private set; } = [];
    public Queue<InGameLevelShapeItem> LevelShapeItemPool { get; private set; } = [];
    public List<InGameLevelShapeItem> LevelShapeItemList { get; private set; } = [];
    public Queue<InGameLevelShapeItem> LevelShapeTipsPool { get; private set; } = [];
    public List<InGameLevelShapeItem> LevelShapeTipsList { get; private set; } = [];
    public LevelData? LevelData { get; set; }
    public LevelGroupData? LevelGroupData { get; set; }

    /// <summary>The shown cells within snapping distance of a piece's pivot, nearest first, ties in id order.</summary>
    public List<CellDistanceData> CheckCellPos(Vector3 pos)
    {
        var candidates = new List<CellDistanceData>();
        foreach (var (id, cell) in CellList)
        {
            var cellPos = new Vector3(cell.Node.LocalPosition, cell.Node.Depth);
            var distance = Vector3.Distance(cellPos, pos);
            if (cell.Show && distance <= GlobalDef.CELL_DISTANCE)
            {
                candidates.Add(new CellDistanceData(distance, id, cellPos));
            }
        }

        candidates.Sort(static (a, b) => a.Dis != b.Dis ? a.Dis.CompareTo(b.Dis) : string.CompareOrdinal(a.ID, b.ID));
        return candidates;
    }

    /// <summary>0 when the pieces on the board overlap, leave it or cover an unused cell; 1 when legal; 2 when full.</summary>
    public int CheckCellExceed()
    {
        var covered = new HashSet<(int, int)>();
        foreach (var piece in LevelShapeItemList)
        {
            var cells = piece.GetCellIDs();
            foreach (var (row, column) in cells)
            {
                if (row is < 0 or >= GlobalDef.ROW_COUNT || column is < 0 or >= GlobalDef.COLUM_COUNT
                    || covered.Contains((row, column)))
                {
                    return 0;
                }
            }

            // A piece whose own slots repeat a cell would be a fault of the mask; the set keeps such a pair once.
            covered.UnionWith(cells);
        }

        var (total, hit) = (0, 0);
        foreach (var cell in CellList.Values)
        {
            if (cell.Show)
            {
                total++;
                hit += covered.Contains((cell.ID2.X, cell.ID2.Y)) ? 1 : 0;
            }
        }

        return hit < covered.Count ? 0 : hit < total ? 1 : 2;
    }

    /// <summary>The place of a shown cell; the zero vector for any other id.</summary>
    public Vector3 GetCellPos(string id) =>
        CellList.TryGetValue(id, out var cell) && cell.Show ? new Vector3(cell.Node.LocalPosition, 0) : Vector3.Zero;

    /// <summary>Whether a hint is still to be had.</summary>
    public bool CheckTips() => LevelShapeTipsList.Exists(static twin => !twin.Node.Active);

    /// <summary>Shows, faintly, where one piece chosen at random belongs.</summary>
    public void GetTips()
    {
        var hidden = LevelShapeTipsList.FindAll(static twin => !twin.Node.Active);
        if (hidden.Count == 0)
        {
            return;
        }

        PuzzleSounds.Play(AudioClipEnum.UseTips);
        VibrationManager.Instance.TipsImpact();
        Chance.Pick(hidden).ShowTips();
    }

    public void Dispose()
    {
        foreach (var cell in CellList.Values.Reverse())
        {
            cell.Node.Destroy();
        }

        CellList.Clear();
        foreach (var item in Enumerable.Reverse(LevelShapeItemList).Concat(Enumerable.Reverse(LevelShapeTipsList))
                     .Concat(LevelShapeItemPool).Concat(LevelShapeTipsPool))
        {
            item.Dispose();
            item.Node.Destroy();
        }

        LevelShapeItemList.Clear();
        LevelShapeTipsList.Clear();
        LevelShapeItemPool.Clear();
        LevelShapeTipsPool.Clear();
        (LevelData, LevelGroupData) = (null, null);
    }
}
