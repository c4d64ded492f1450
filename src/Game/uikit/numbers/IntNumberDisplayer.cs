using System.Collections;
using System.Globalization;

namespace PebbleSort.UIKit;

/// <summary>
/// Shows a whole number on the label of its node and, when the number grows, counts up to it in visible steps:
/// slowly for a few units, faster for more, always ending slowly on the last three.
/// </summary>
public sealed class IntNumberDisplayer : Component
{
    private const int SlowSpan = 3;
    private const int MediumSpan = 40;

    private readonly DelayGetComponent<Label> _text = new();
    private NumberDisplayerConfig? _config;
    private NumberScaleAnim? _anim;
    private AnimIconType _iconType;
    private int _number;
    private Routine? _count;

    /// <summary>The speed rows; the game's shared ones unless set.</summary>
    public NumberDisplayerConfig Config { get => _config ??= NumberDisplayerConfig.Instance; init => _config = value; }

    /// <summary>The pop played on the steps of a count; none means no pop.</summary>
    public NumberScaleAnim? Anim { get => _anim; set => _anim = value; }

    public AnimIconType IconType { get => _iconType; init => _iconType = value; }

    /// <summary>The value shown or being counted to. A larger one is counted up to, any other shown at once.</summary>
    public int Number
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
                TextFillData(value, "");
                return;
            }

            _count = Run(CountUp(old, value));
        }
    }

    /// <summary>Stops any count and shows a value at once.</summary>
    public void ResetNumber(int value)
    {
        HandleOldAnim();
        _number = value;
        TextFillData(value, "");
    }

    /// <summary>Writes one value: the given text for the energy counter, thousands as "12.3k" above 9999.</summary>
    public void TextFillData(int value, string manual)
    {
        if (_text.Get(this) is not { } label)
        {
            return;
        }

        label.Text = _iconType == AnimIconType.Manual ? manual : Format(value);
    }

    public void HandleOldAnim()
    {
        _count?.Stop();
        _count = null;
    }

    internal static string Format(int value) => value > 9999
        ? Math.Round(value / 1000m, 1, MidpointRounding.AwayFromZero).ToString("#0.0", CultureInfo.InvariantCulture) + "k"
        : value.ToString(CultureInfo.InvariantCulture);

    private IEnumerator CountUp(int from, int to) => SteppedCount.CountUp(
        from, to, SlowSpan, MediumSpan, SlowSpan,
        type => Config.GetIntSpeedData(type) is { } row ? new CountSpeed<int>(row.Step, row.StepDuration, row.Duration) : null,
        value => TextFillData(value, ""),
        () => _anim?.FuncScale());
}
