namespace PebbleSort.Meta;

/// <summary>
/// A track of chests, each needing some units more than the one before. The rows are used in table order and
/// carry the ids 1, 2, 3 and so on, since chests are also looked up by id.
/// </summary>
public abstract class ChestConfig<R, T> : ScriptableConfigGroup<R, T>
    where R : class, IChestData
    where T : ChestConfig<R, T>, new()
{
    /// <summary>The id of the last chest that <paramref name="num"/> units have fully earned, 0 when none.</summary>
    public int GetIdByNum(int num)
    {
        var (sum, id) = (0, 0);
        foreach (var row in Rows)
        {
            sum += row.Units;
            if (num < sum)
            {
                break;
            }

            id = row.ID;
        }

        return id;
    }

    /// <summary>
    /// The chest that <paramref name="num"/> units are filling and the progress inside it. A chest that is just
    /// reached counts as full, not as the next one empty; past the last chest, the last one keeps counting.
    /// </summary>
    public ChestProgressStep GetLastByNum(int num)
    {
        var step = new ChestProgressStep(0, 0, num);
        var sum = 0;
        foreach (var row in Rows)
        {
            step = step with { X = row.ID, Y = row.Units };
            sum += row.Units;
            if (sum >= num)
            {
                break;
            }

            step = step with { Z = num - sum };
        }

        return step;
    }

    /// <summary>The steps a bar goes through when the units grow from <paramref name="num"/> to <paramref name="newNum"/>.</summary>
    public List<ChestProgressStep> GetListByNum(int num, int newNum)
    {
        var steps = new List<ChestProgressStep>();
        var last = GetLastByNum(num);
        if (last.Y != last.Z)
        {
            steps.Add(last);
        }

        var next = GetLastByNum(newNum);
        for (var id = last.X; id < next.X; id++)
        {
            if (TryGetConfigByID(id, out var row))
            {
                steps.Add(new ChestProgressStep(id, row.Units, row.Units));
            }
        }

        steps.Add(next);
        return steps;
    }

    /// <summary>Chests earned and not yet claimed.</summary>
    public int GetReadyCount(int progress, int received) => Math.Max(0, GetIdByNum(progress) - received);

    /// <summary>
    /// The chest that the dialog shows: the first one not yet claimed while it is complete, else the one being
    /// filled. None when the table lacks that chest.
    /// </summary>
    public (R Row, ChestProgressStep Step)? GetShownChest(int progress, int received)
    {
        var last = GetLastByNum(progress);
        var id = received + 1;
        var isComplete = id < last.X;
        if (!TryGetConfigByID(isComplete ? id : last.X, out var row))
        {
            return null;
        }

        return (row, new ChestProgressStep(row.ID, row.Units, isComplete ? row.Units : last.Z));
    }

    private IEnumerable<R> Rows => All.Where(row => row is not null);
}
