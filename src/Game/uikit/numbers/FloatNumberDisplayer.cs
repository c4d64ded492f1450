using System.Collections;
using System.Globalization;

namespace PebbleSort.UIKit;

/// <summary>The twin of <see cref="IntNumberDisplayer"/> for fractional values, shown with two decimals.</summary>
public sealed class FloatNumberDisplayer : NumberDisplayer<float>
{
    // The limits are inclusive, also for differences that come out a hair above them in binary.
    private const float SlowSpan = 0.03f;
    private const float MediumSpan = 0.4f;
    private const float Tolerance = 1e-5f;

    private protected override void Write(float value)
    {
        if (_text.Get(this) is { } label)
        {
            label.Text = value.ToString("0.00", CultureInfo.InvariantCulture);
        }
    }

    private protected override IEnumerator CountUp(float from, float to) => SteppedCount.CountUp(
        from, to, SlowSpan + Tolerance, MediumSpan + Tolerance, SlowSpan,
        type => Config.GetFloatSpeedData(type) is { } row ? new CountSpeed<float>(row.Step, row.StepDuration, row.Duration) : null,
        Show,
        PlayPop);
}
