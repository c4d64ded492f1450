using System.Collections;
using System.Globalization;

namespace PebbleSort.UIKit;

/// <summary>The twin of <see cref="IntNumberDisplayer"/> for fractional values, shown with two decimals.</summary>
public sealed class FloatNumberDisplayer : Component
{
    // The limits are inclusive, also for differences that come out a hair above them in binary.
    private const float SlowSpan = 0.03f;
    private const float MediumSpan = 0.4f;
    private const float Tolerance = 1e-5f;

    private readonly DelayGetComponent<Label> _text = new();
    private NumberDisplayerConfig? _config;
    private NumberScaleAnim? _anim;
    private float _number;
    private Routine? _count;

    public NumberDisplayerConfig Config { get => _config ??= NumberDisplayerConfig.Instance; init => _config = value; }

    public NumberScaleAnim? Anim { get => _anim; set => _anim = value; }

    public float Number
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

    public void ResetNumber(float value)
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

    protected override void OnEnabled() => Show(_number);

    private void Show(float value)
    {
        if (_text.Get(this) is { } label)
        {
            label.Text = value.ToString("0.00", CultureInfo.InvariantCulture);
        }
    }

    private IEnumerator CountUp(float from, float to)
    {
        var difference = to - from;
        if (difference <= SlowSpan + Tolerance)
        {
            yield return SteppedRun(from, to, DisplaySpeedType.Slow);
            yield break;
        }

        var fast = difference <= MediumSpan + Tolerance ? DisplaySpeedType.Medium1 : DisplaySpeedType.Medium2;
        yield return SteppedRun(from, to - SlowSpan, fast);
        yield return SteppedRun(to - SlowSpan, to, DisplaySpeedType.Slow);
    }

    private IEnumerator SteppedRun(float from, float to, DisplaySpeedType type)
    {
        var speed = Config.GetFloatSpeedData(type);
        if (speed is { Step: > 0, StepDuration: > 0 })
        {
            var (current, timer) = (from, 0f);
            while (timer < speed.Duration && current + speed.Step <= to)
            {
                current += speed.Step;
                Show(current);
                timer += speed.StepDuration;
                yield return Wait.Seconds(speed.StepDuration);
                _anim?.FuncScale();
            }
        }
        else if (speed is not null)
        {
            Log.Error($"{nameof(NumberDisplayerConfig)}: the speed {type} never moves on; the count jumps to its end.");
        }

        Show(to);
    }
}
