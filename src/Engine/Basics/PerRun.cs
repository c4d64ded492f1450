namespace PebbleSort.Engine;

/// <summary>
/// Static state that lasts for one run: made on first use and forgotten when the run ends.
/// Every changing static lives in one of these, so that a process can quit the game and start it afresh.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private T _value = default!;
    private bool _made;

    /// <summary>State that starts each run as zero, false or null.</summary>
    public PerRun() : this(static () => default!)
    {
    }

    public ref T Value
    {
        get
        {
            if (!_made)
            {
                Make();
            }

            return ref _value;
        }
    }

    private void Make()
    {
        var runtime = Runtime.Current;
        if (!runtime.MainThread.IsCurrent)
        {
            // The run's state is the frame loop's own: work on another thread takes what it needs before it starts.
            Log.Error($"{typeof(T).Name} state of the run was made off the main thread.");
        }

        _value = create();
        _made = true;
        runtime.Ended += () => (_value, _made) = (default!, false);
    }
}
