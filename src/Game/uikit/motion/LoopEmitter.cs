using System.Collections;

namespace PebbleSort.UIKit;

/// <summary>Plays its particles again and again, a fixed wait apart.</summary>
public sealed class LoopEmitter : Component
{
    private readonly DelayGetComponent<Particles> _particle = new();
    private float _loopWaitTime = 1;
    private Routine? _loop;

    public float LoopWaitTime { get => _loopWaitTime; init => _loopWaitTime = value; }

    protected override void OnEnabled() => _loop = Run(Loop());

    protected override void OnDisabled()
    {
        _loop?.Stop();
        _loop = null;
    }

    private IEnumerator Loop()
    {
        // A wait of nothing still lets a frame pass, so that the loop never holds the frame.
        var wait = Wait.Seconds(_loopWaitTime);
        while (true)
        {
            yield return wait;
            _particle.Get(this)?.Play();
        }
    }
}
