/*
 * Tracks progress along one list, in which necessary units form the path. Passing a necessary unit
 * moves the index to the next one, retires optional units still waiting, and activates the new
 * target with the optional units just before it. Passing an optional unit only takes it off the
 * active list.
 */
namespace Tallow.GameWorker;

/// <summary>The worker's list of units: the main path of necessary ones, and the optional ones between.</summary>
public sealed class GameWorkerModel
{
    public bool IsWorking { get; set; }
    public List<GameWorkerUnit> ProcessUnits { get; } = [];
    public int ActiveNessUnitIndex { get; set; }
    public List<GameWorkerUnit> ActiveAttachedUnits { get; private set; } = [];

    /// <summary>
    /// Units appended after the end was reached make this false again, since the index then lies
    /// inside the list.
    /// </summary>
    public bool IsFinish => ActiveNessUnitIndex >= ProcessUnits.Count;

    /// <summary>
    /// Throws once IsFinish is true, so check that first.
    /// </summary>
    public GameWorkerUnit ActiveNessUnit => ProcessUnits[ActiveNessUnitIndex];

    public void InitStart()
    {
        if (!IsFinish)
        {
            ActiveNessUnit.State = UnitState.Active;
        }
    }

    public void PassUnit(GameWorkerUnit unit)
    {
        unit.State = UnitState.Pass;
        if (unit.IsNecessary)
        {
            PassNessUnit();
        }
        else
        {
            ActiveAttachedUnits.Remove(unit);
        }
    }

    public void PassNessUnit()
    {
        ActiveNessUnitIndex = FindNearestNessIndex();
        foreach (var unit in ActiveAttachedUnits)
        {
            unit.State = UnitState.Remove;
        }

        ActiveAttachedUnits.Clear();
        if (IsFinish)
        {
            Log.Info("Test Finish...");
            return;
        }

        ActiveAttachedUnits = FindAttachUnits();
        foreach (var unit in ActiveAttachedUnits)
        {
            unit.State = UnitState.Active;
        }

        ActiveNessUnit.State = UnitState.Active;
    }

    public int FindNearestNessIndex()
    {
        for (var i = ActiveNessUnitIndex + 1; i < ProcessUnits.Count; i++)
        {
            if (ProcessUnits[i].IsNecessary)
            {
                return i;
            }
        }

        // The count stands for none left and makes IsFinish true.
        return ProcessUnits.Count;
    }

    /// <summary>The optional units just before the current necessary one, nearest first.</summary>
    public List<GameWorkerUnit> FindAttachUnits()
    {
        var units = new List<GameWorkerUnit>();
        // With necessary units at 2 and 6 and the index now at 6, this collects 5, 4 and 3, then
        // stops at 2.
        for (var i = ActiveNessUnitIndex - 1; i >= 1 && !ProcessUnits[i].IsNecessary; i--)
        {
            units.Add(ProcessUnits[i]);
        }

        return units;
    }
}
