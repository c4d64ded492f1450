using System.Collections;

namespace PebbleSort.UIKit;

/// <summary>
/// What the two counters share: the value shown on the label of the node, counted up to in visible steps when it
/// grows and shown at once otherwise.
/// </summary>
public abstract class NumberDisplayer<T> : Component where T : struct, INumber<T>
{
    private protected readonly DelayGetComponent<Label> _text = new();
    private NumberDisplayerConfig? _config;
    private NumberScaleAnim? _anim;
    private T _number;
    private Routine? _count;

    /// <summary>The speed rows; the game's shared ones unless set.</summary>
    public NumberDisplayerConfig Config { get => _config ??= NumberDisplayerConfig.Instance; init => _config = value; }

    /// <summary>The pop played on the steps of a count; none means no pop.</summary>
    public NumberScaleAnim? Anim { get => _anim; set => _anim = value; }

    /// <summary>The value shown or being counted to. A larger one is counted up to, any other shown at once.</summary>
    public T Number
    {
        get => _number;
        set
        {
            if (value == _number)
            {
                return;
            }

            var old = _number;
            _number = value;
            HandleOldAnim();
            if (value < old || !IsRunning)
            {
                Show(value);
                return;
            }

            _count = Run(CountUp(old, value));
        }
    }

    /// <summary>Stops any count and shows a value at once.</summary>
    public void ResetNumber(T value)
    {
        HandleOldAnim();
        _number = value;
        Show(value);
    }

    public void HandleOldAnim()
    {
        _count?.Stop();
        _count = null;
    }

    /// <summary>Writes one value on the label.</summary>
    private protected abstract void Show(T value);

    private protected abstract IEnumerator CountUp(T from, T to);

    private protected void PlayPop() => _anim?.FuncScale();
}
