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
    private T _shown;
    private T _countFrom;
    private Routine? _count;

    // While icons fly to the counter, it keeps the value it had and moves on by a share as each one lands.
    private int _arrivalsDue;
    private int _arrived;
    private T _arrivalFrom;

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
            if (IsAwaitingArrivals)
            {
                // A further gain while icons are on their way: the last of them brings the counter to it. A loss
                // is shown at once, and the icons still in the air no longer move the counter.
                if (value > old && IsRunning)
                {
                    return;
                }

                (_arrivalsDue, _arrived) = (0, 0);
            }

            HandleOldAnim();
            if (value < old || !IsRunning)
            {
                Show(value);
                return;
            }

            _countFrom = old;
            _count = Run(CountUp(old, value));
        }
    }

    /// <summary>Whether the counter is waiting for icons to land before it shows all of its value.</summary>
    public bool IsAwaitingArrivals => _arrivalsDue > 0;

    /// <summary>Whether the label is on its way to the value: counting up, or waiting for icons.</summary>
    public bool IsCounting => IsAwaitingArrivals || _count is { IsRunning: true };

    /// <summary>
    /// Holds the gain that was just written back until icons that fly to this counter land: it shows the value it
    /// had before the gain and moves on by a share with each <see cref="Arrive"/>, reaching its value with the last.
    /// </summary>
    public void AwaitArrivals(int icons)
    {
        if (icons <= 0 || !IsRunning || !ShowsNumber)
        {
            return;
        }

        if (!IsAwaitingArrivals)
        {
            _arrivalFrom = _count is { IsRunning: true } ? _countFrom : _shown;
            _arrived = 0;
            HandleOldAnim();
            Show(_arrivalFrom);
        }

        _arrivalsDue += icons;
    }

    /// <summary>One icon has landed on the counter.</summary>
    public void Arrive()
    {
        if (!IsAwaitingArrivals)
        {
            return;
        }

        _arrived++;
        if (_arrived >= _arrivalsDue)
        {
            EndArrivals();
            return;
        }

        var share = _arrivalFrom + ((_number - _arrivalFrom) * T.CreateTruncating(_arrived) / T.CreateTruncating(_arrivalsDue));
        Show(share);
        PlayPop();
    }

    /// <summary>Stops waiting for icons, which will not come, and shows the value.</summary>
    public void EndArrivals()
    {
        if (!IsAwaitingArrivals)
        {
            return;
        }

        (_arrivalsDue, _arrived) = (0, 0);
        ShowValue();
    }

    /// <summary>Stops any count and shows a value at once.</summary>
    public void ResetNumber(T value)
    {
        HandleOldAnim();
        (_arrivalsDue, _arrived) = (0, 0);
        _number = value;
        Show(value);
    }

    public void HandleOldAnim()
    {
        _count?.Stop();
        _count = null;
    }

    /// <summary>Whether this counter shows its number at all, and so can wait for icons.</summary>
    private protected virtual bool ShowsNumber => true;

    /// <summary>
    /// A count stops when the display is hidden, so the display shows its value again when it comes back, and
    /// icons that were on their way are not waited for.
    /// </summary>
    protected override void OnEnabled()
    {
        (_arrivalsDue, _arrived) = (0, 0);
        ShowValue();
    }

    private void ShowValue()
    {
        if (ShowsNumber)
        {
            Show(_number);
        }
    }

    /// <summary>Writes one value on the label.</summary>
    private protected void Show(T value)
    {
        _shown = value;
        Write(value);
    }

    private protected abstract void Write(T value);

    private protected abstract IEnumerator CountUp(T from, T to);

    private protected void PlayPop() => _anim?.FuncScale();
}
