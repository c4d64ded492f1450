namespace Tallow.Procedure;

/// <summary>Procedures that run side by side; the work is done when all of them are.</summary>
public sealed class ProcedureWork(params IEnumerable<Procedure> procedures)
{
    private readonly List<Procedure> _procedures = [.. procedures];

    public IReadOnlyList<Procedure> Procedures => _procedures;

    public int Point => _procedures.Sum(procedure => procedure.Point);

    public void Add(Procedure procedure) => _procedures.Add(procedure);

    /// <param name="onProcedureDone">Runs with the weight of each procedure as it completes.</param>
    public void Start(Action<int> onProcedureDone, Action onDone)
    {
        var left = _procedures.Count;
        if (left == 0)
        {
            onDone();
            return;
        }

        foreach (var procedure in _procedures.ToList())
        {
            procedure.Start(() =>
            {
                onProcedureDone(procedure.Point);
                if (--left == 0)
                {
                    onDone();
                }
            });
        }
    }
}
