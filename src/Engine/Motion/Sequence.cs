namespace PebbleSort.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Each tween starts from the value it finds when its turn comes.</summary>
public sealed class Sequence(IHasNode owner) : Tween(owner, 0, null)
{
    private readonly List<(float Start, Tween Part)> _parts = [];

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Then(Tween part) => Put(Duration, part);

    /// <summary>Plays a tween from the same moment as the one added last.</summary>
    public Sequence Along(Tween part) => Put(_parts.Count > 0 ? _parts[^1].Start : 0, part);

    public Sequence Pause(float seconds) => Then(Pause(Owner, seconds));

    public Sequence Call(Action callback) => Then(Pause(Owner, 0).OnDone(callback));

    private protected override void Show(float time)
    {
        foreach (var (start, part) in _parts)
        {
            if (IsRunning && part.IsRunning && time + Slack >= start)
            {
                part.Seek(time >= Duration ? part.Duration : time - start);
            }
        }
    }

    private protected override void RewindParts()
    {
        foreach (var (_, part) in _parts)
        {
            part.Rewind();
        }
    }

    private Sequence Put(float start, Tween part)
    {
        part.IsInSequence = true;
        _parts.Add((start, part));
        Duration = MathF.Max(Duration, start + part.Duration);
        return this;
    }
}
