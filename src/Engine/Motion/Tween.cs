namespace PebbleSort.Engine;

/// <summary>
/// A change over time. It starts by itself, goes on while its node is hidden, and ends when the node is destroyed.
/// </summary>
public class Tween
{
    /// <summary>The count for <see cref="Repeat"/> that never ends.</summary>
    public const int Forever = -1;

    // Summed frame times fall a hair short of round numbers, which must not cost a whole frame.
    private protected const float Slack = 1e-5f;

    private readonly Action? _begin;
    private readonly Action<float>? _apply;
    private Action? _done;
    private Ease _ease = Ease.OutQuad;
    private int _rounds = 1;
    private float _elapsed;
    private bool _hasBegun;
    private bool _isStopped;

    /// <param name="apply">Takes the eased progress, 0 to 1.</param>
    /// <param name="begin">Runs before the first step, which in a sequence may be much later than now.</param>
    public Tween(IHasNode owner, float seconds, Action<float>? apply, Action? begin = null)
    {
        (Owner, Duration, _apply, _begin) = (owner.Node, MathF.Max(0, seconds), apply, begin);
        Runtime.Current.Tweens.Add(this);
    }

    public float Duration { get; private protected set; }
    public bool IsRunning => !_isStopped && !Owner.IsDestroyed;

    internal Node Owner { get; }
    internal bool IsInSequence { get; set; }
    internal bool IsUnscaled { get; private set; }

    /// <summary>A tween that only takes time.</summary>
    public static Tween Pause(IHasNode owner, float seconds) => new(owner, seconds, null);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Runs whatever the speed of game time.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Plays this many times in all, each time from the same start.</summary>
    public Tween Repeat(int rounds)
    {
        _rounds = rounds;
        return this;
    }

    /// <summary>Calls back at the end, unless the tween is stopped first.</summary>
    public Tween OnDone(Action callback)
    {
        _done += callback;
        return this;
    }

    /// <summary>Ends the tween where it stands.</summary>
    public void Stop() => _isStopped = true;

    internal void Advance(float delta) => Seek(_elapsed + delta);

    internal void Seek(float time)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            _begin?.Invoke();
        }

        _elapsed = time;
        var isOver = time + Slack >= Duration;
        Show(isOver ? Duration : time);
        if (!isOver || !IsRunning)
        {
            return;
        }

        if (_rounds == Forever || --_rounds > 0)
        {
            _elapsed = Duration > 0 ? MathF.Max(0, time - Duration) % Duration : 0;
            RewindParts();
        }
        else
        {
            Stop();
            _done?.Invoke();
        }
    }

    /// <summary>Makes a finished part of a repeating sequence ready to play again.</summary>
    internal void Rewind()
    {
        (_elapsed, _rounds, _hasBegun, _isStopped) = (0, 1, false, false);
        RewindParts();
    }

    private protected virtual void Show(float time) => _apply?.Invoke(_ease.At(Duration > 0 ? time / Duration : 1));

    private protected virtual void RewindParts()
    {
    }
}
