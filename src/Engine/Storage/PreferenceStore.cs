namespace PebbleSort.Engine;

/// <summary>Keeps the preferences in memory and their file in step, without making a frame wait for the disk.</summary>
/// <remarks>
/// The game saves about once a second while it runs, and a steady frame allocates nothing: the values are kept by
/// type, so that a changed number is not boxed, and every write reuses one snapshot and one job.
/// </remarks>
internal sealed class PreferenceStore
{
    // Gathers a burst of changes into one write, and leaves time to finish it within the second.
    private const double SaveDelay = 0.4;
    private const double RetryDelay = 5;

    // A key holds one value, so it lies in one of these at most.
    private readonly Dictionary<string, int> _ints = [];
    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, string> _strings = [];
    private readonly Writer _writer;
    private bool _writing;
    private bool _changed;
    private bool _failing;
    private double _due = double.NaN;

    public PreferenceStore(string folder)
    {
        var file = new PreferenceFile(folder);
        _writer = new Writer(file);
        foreach (var (key, value) in file.Load())
        {
            if (value is int number)
            {
                _ints.Add(key, number);
            }
            else if (value is float fraction)
            {
                _floats.Add(key, fraction);
            }
            else
            {
                _strings.Add(key, (string)value);
            }
        }
    }

    /// <summary>The last write failed; later ones are tried now and then until one succeeds.</summary>
    public bool IsFailing => _failing;

    public IEnumerable<string> Keys => _ints.Keys.Concat(_floats.Keys).Concat(_strings.Keys);

    public bool Has(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);

    public int? GetInt(string key) => _ints.TryGetValue(key, out var value) ? value : null;

    public float? GetFloat(string key) => _floats.TryGetValue(key, out var value) ? value : null;

    public string? GetString(string key) => _strings.GetValueOrDefault(key);

    public void SetInt(string key, int value) => Set(_ints, key, value);

    public void SetFloat(string key, float value) => Set(_floats, key, value);

    public void SetString(string key, string value) => Set(_strings, key, value);

    public void Delete(string key) => _changed |= _ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key);

    public void DeleteAll()
    {
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
        _changed = true;
    }

    public void SaveWhenDue(double now)
    {
        if (_writing && _writer.IsIdle)
        {
            FinishWrite();
        }

        if (_changed && double.IsNaN(_due))
        {
            _due = now + (_failing ? RetryDelay : SaveDelay);
        }

        if (now >= _due && !_writing)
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

    private void Set<T>(Dictionary<string, T> section, string key, T value) where T : notnull
    {
        if (section.TryGetValue(key, out var old))
        {
            if (EqualityComparer<T>.Default.Equals(old, value))
            {
                return;
            }
        }
        else
        {
            Delete(key);
        }

        section[key] = value;
        _changed = true;
    }

    private void StartWrite()
    {
        (_changed, _due) = (false, double.NaN);
        _writer.Take(_ints, _floats, _strings);
        _writing = true;
        _writer.Start();
    }

    private void FinishWrite()
    {
        if (!_writing)
        {
            return;
        }

        _writing = false;
        _writer.Finish();
        var problem = _writer.Problem;
        if (problem is not null && !_failing)
        {
            Log.Error($"Progress could not be saved; the last save is kept: {problem}");
        }

        _failing = problem is not null;
        _changed |= _failing;
    }

    /// <summary>
    /// Writes a copy of the values taken on the main thread. A write starts only when the last has finished, so
    /// the copy's arrays are reused, and grow only with the save.
    /// </summary>
    private sealed class Writer(PreferenceFile file) : BackgroundJob
    {
        private readonly Snapshot<int> _ints = new();
        private readonly Snapshot<float> _floats = new();
        private readonly Snapshot<string> _strings = new();

        /// <summary>Why the last write failed, or null.</summary>
        public string? Problem { get; private set; }

        public void Take(Dictionary<string, int> ints, Dictionary<string, float> floats, Dictionary<string, string> strings)
        {
            _ints.Take(ints);
            _floats.Take(floats);
            _strings.Take(strings);
        }

        protected override void Work() => Problem = file.TryWrite(_ints.Values, _floats.Values, _strings.Values);
    }

    private sealed class Snapshot<T>
    {
        private KeyValuePair<string, T>[] _copy = [];

        public ArraySegment<KeyValuePair<string, T>> Values { get; private set; }

        public void Take(Dictionary<string, T> values)
        {
            if (_copy.Length < values.Count)
            {
                _copy = new KeyValuePair<string, T>[values.Count * 2];
            }

            ((ICollection<KeyValuePair<string, T>>)values).CopyTo(_copy, 0);

            // What was deleted since the last copy is not kept alive by it.
            Array.Clear(_copy, values.Count, _copy.Length - values.Count);
            Values = new ArraySegment<KeyValuePair<string, T>>(_copy, 0, values.Count);
        }
    }
}
