/*
 * Holds the started routines in a list that only grows during a frame's phases and is pruned in
 * the End phase.
 */
using System.Collections;

namespace PebbleSort.Engine;

/// <summary>Resumes the routines that are due, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            // Listed before its first step, so that a StopAll called from within that step finds
            // it.
            _routines.Add(routine);
            routine.Step();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(FramePhase phase)
    {
        // The count is taken once, so routines started by these steps are not resumed in this
        // pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsDue(phase))
            {
                _routines[i].Step();
            }
        }

        if (phase == FramePhase.End)
        {
            _routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
