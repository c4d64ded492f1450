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

    private IEnumerator CountUp(float from, float to) => SteppedCount.CountUp(
        from, to, SlowSpan + Tolerance, MediumSpan + Tolerance, SlowSpan,
        type => Config.GetFloatSpeedData(type) is { } row ? new CountSpeed<float>(row.Step, row.StepDuration, row.Duration) : null,
        Show,
        () => _anim?.FuncScale());
}
