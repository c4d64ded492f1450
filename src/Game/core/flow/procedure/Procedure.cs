namespace Tallow.Procedure;

/// <summary>A unit of work with a weight. It runs when started and reports when it is done.</summary>
public abstract class Procedure
{
    /// <summary>How much of the whole queue this unit counts for.</summary>
    public int Point { get; init; } = 1;

    public bool IsDone { get; private set; }

    public void Start(Action onDone)
    {
        IsDone = false;
        Run(() =>
        {
            if (!IsDone)
            {
                IsDone = true;
                onDone();
            }
        });
    }

    /// <summary>Does the work and calls back once, now or later.</summary>
    protected abstract void Run(Action complete);
}

/// <summary>A procedure made of a function that is handed its completion.</summary>
public sealed class ActionProcedure(Action<Action> work) : Procedure
{
    protected override void Run(Action complete) => work(complete);
}
