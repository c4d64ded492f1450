namespace PebbleSort.Engine;

/// <summary>
/// Plays one named state at a time. A state is a function that poses nodes for a time from 0 to 1.
/// The first state added plays whenever the animator's node is shown anew.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorState> _states = [];
    private readonly Dictionary<string, float> _parameters = [];
    private readonly Dictionary<string, (string Set, string? Cleared)> _links = [];
    private AnimatorState? _state;
    private int _plays;
    private bool _isOver;

    public string? StateName => _state?.Name;

    /// <summary>Rounds of the current state played so far; it passes 1 in a loop.</summary>
    public float Progress { get; private set; }

    public float Speed { get; set; } = 1;

    public Animator Add(AnimatorState state)
    {
        _states.Add(state);
        return this;
    }

    public Animator Once(string name, float seconds, Action<float> pose) => Add(new AnimatorState(name, seconds, pose));

    public Animator Loop(string name, float seconds, Action<float> pose) =>
        Add(new AnimatorState(name, seconds, pose) { Loops = true });

    /// <summary>Declares a parameter. Setting it may play one state, and clearing it another.</summary>
    public Animator Parameter(string name, string? whenSet = null, string? whenCleared = null)
    {
        _parameters[name] = 0;
        if (whenSet is not null)
        {
            _links[name] = (whenSet, whenCleared);
        }

        return this;
    }

    public bool HasState(string name) => Find(name) is not null;

    public bool HasParameter(string name) => _parameters.ContainsKey(name);

    /// <summary>Plays a state from a point of its progress, and poses it at once.</summary>
    public void Play(string name, float progress = 0)
    {
        if (Find(name) is not { } state)
        {
            Log.Warning($"{Node.Path} has no animation \"{name}\".");
            return;
        }

        (_state, Progress, _isOver) = (state, progress, false);
        _plays++;
        Pose();
    }

    /// <summary>Plays the state linked to a parameter, or else the state of that name.</summary>
    public void Trigger(string name) => Play(_links.TryGetValue(name, out var link) ? link.Set : name);

    public float GetNumber(string name) => _parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetNumber(name) != 0;

    public void SetBool(string name, bool value) => SetNumber(name, value ? 1 : 0);

    public void SetNumber(string name, float value)
    {
        var changes = value != 0 != GetBool(name);
        _parameters[name] = value;
        if (changes && _links.TryGetValue(name, out var link) && (value != 0 ? link.Set : link.Cleared) is { } state)
        {
            Play(state);
        }
    }

    protected override void OnEnabled()
    {
        if (_state is null && _states.Count > 0)
        {
            Play(_states[0].Name);
        }
    }

    protected override void OnDisabled()
    {
        if (!Node.IsShown)
        {
            _state = null;
            foreach (var name in _parameters.Keys)
            {
                _parameters[name] = 0;
            }
        }
    }

    protected internal override void OnFrame()
    {
        if (_state is not { } state || _isOver || Speed == 0)
        {
            return;
        }

        Progress += state.Seconds > 0 ? Clock.Delta * Speed / state.Seconds : 1;
        _isOver = !state.Loops && Progress >= 1 - 1e-5f;
        Progress = _isOver ? 1 : Progress;
        Pose();
        if (_isOver)
        {
            var play = _plays;
            state.OnEnd?.Invoke();
            if (state.Next is not null && play == _plays)
            {
                Play(state.Next);
            }
        }
    }

    private void Pose() => _state!.Pose(_state.Loops ? Progress - MathF.Floor(Progress) : Numbers.Clamp01(Progress));

    private AnimatorState? Find(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}

public sealed record AnimatorState(string Name, float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The event at the end of a state that does not loop.</summary>
    public Action? OnEnd { get; init; }

    /// <summary>The state that follows; without one the last pose stays.</summary>
    public string? Next { get; init; }
}
