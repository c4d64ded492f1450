using System.Collections.Concurrent;

namespace PebbleSort.Engine;

/// <summary>Brings the continuations of awaited work back into the frame loop.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    // The run is made on the thread that goes on to play its frames.
    private readonly int _threadId = Environment.CurrentManagedThreadId;

    public bool IsCurrent => Environment.CurrentManagedThreadId == _threadId;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before this call; what that posts in turn waits for the next frame.</summary>
    public void Drain()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var item); left--)
        {
            Log.Guard(item, static posted => posted.Callback(posted.State));
        }
    }
}
