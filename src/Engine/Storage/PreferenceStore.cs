namespace PebbleSort.Engine;

/// <summary>Keeps the preferences in memory and their file in step, without making a frame wait for the disk.</summary>
internal sealed class PreferenceStore
{
    // Gathers a burst of changes into one write, and leaves time to finish it within the second.
    private const double SaveDelay = 0.4;
    private const double RetryDelay = 5;

    private readonly PreferenceFile _file;
    private readonly Dictionary<string, object> _values;
    private Task<string?>? _write;

    // Reused by each write, since one starts only when the last has finished: the game saves about once a
    // second while it runs, and a steady frame allocates nothing.
    private KeyValuePair<string, object>[] _snapshot = [];
    private bool _changed;
    private bool _failing;
    private double _due = double.NaN;

    public PreferenceStore(string folder)
    {
        _file = new PreferenceFile(folder);
        _values = _file.Load();
    }

    /// <summary>The last write failed; later ones are tried now and then until one succeeds.</summary>
    public bool IsFailing => _failing;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public object? Get(string key) => _values.GetValueOrDefault(key);

    public void Set<T>(string key, T value) where T : notnull
    {
        if (Get(key) is not T old || !EqualityComparer<T>.Default.Equals(old, value))
        {
            _values[key] = value;
            _changed = true;
        }
    }

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _changed = true;
    }

    public void SaveWhenDue(double now)
    {
        if (_write is { IsCompleted: true })
        {
            FinishWrite();
        }

        if (_changed && double.IsNaN(_due))
        {
            _due = now + (_failing ? RetryDelay : SaveDelay);
        }

        if (now >= _due && _write is null)
        {
            StartWrite();
        }
    }

    public void Flush()
    {
        FinishWrite();
        if (_changed)
        {
            StartWrite();
            FinishWrite();
        }
    }

    private void StartWrite()
    {
        (_changed, _due) = (false, double.NaN);
        if (_snapshot.Length < _values.Count)
        {
            _snapshot = new KeyValuePair<string, object>[_values.Count * 2];
        }

        ((ICollection<KeyValuePair<string, object>>)_values).CopyTo(_snapshot, 0);
        var snapshot = new ArraySegment<KeyValuePair<string, object>>(_snapshot, 0, _values.Count);
        _write = Background.Run(() => _file.TryWrite(snapshot));
    }

    private void FinishWrite()
    {
        if (_write is null)
        {
            return;
        }

        var problem = _write.Result;
        _write = null;
        if (problem is not null && !_failing)
        {
            Log.Error($"Progress could not be saved; the last save is kept: {problem}");
        }

        _failing = problem is not null;
        _changed |= _failing;
    }
}
