namespace Tallow.Procedure;

/// <summary>
/// A queue of works, each of one or more procedures side by side, run one work after another. It reports its
/// progress as the weight completed over the whole weight.
/// </summary>
public sealed class ProcedureWorkerStation
{
    private readonly Queue<ProcedureWork> _works = [];
    private int _totalPoint;
    private int _donePoint;

    public bool IsWorking { get; private set; }

    public float Progress => _totalPoint == 0 ? 1 : (float)_donePoint / _totalPoint;

    public event Action<float> OnProgress = static _ => { };

    /// <summary>Adds one procedure as a work of its own.</summary>
    public void AddSerial(Procedure procedure) => AddParallel(procedure);

    /// <summary>Adds procedures that run side by side, after the works before them.</summary>
    public void AddParallel(params Procedure[] procedures)
    {
        if (IsWorking)
        {
            Log.Error("Working cannot add procedure");
            return;
        }

        var work = new ProcedureWork(procedures);
        _works.Enqueue(work);
        _totalPoint += work.Point;
    }

    public void Start(Action onCompleted)
    {
        if (IsWorking)
        {
            return;
        }

        IsWorking = true;
        _donePoint = 0;
        Next(onCompleted);
    }

    private void Next(Action onCompleted)
    {
        if (!_works.TryDequeue(out var work))
        {
            (IsWorking, _totalPoint, _donePoint) = (false, 0, 0);
            onCompleted();
            return;
        }

        work.Start(
            point =>
            {
                _donePoint += point;
                OnProgress(Progress);
            },
            () => Next(onCompleted));
    }
}
