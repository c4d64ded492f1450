using System.Collections;
using System.Globalization;

namespace PebbleSort.UIKit;

/// <summary>
/// Shows a whole number on the label of its node and, when the number grows, counts up to it in visible steps:
/// slowly for a few units, faster for more, always ending slowly on the last three.
/// </summary>
public sealed class IntNumberDisplayer : NumberDisplayer<int>
{
    private const int SlowSpan = 3;
    private const int MediumSpan = 40;

    private AnimIconType _iconType;

    public AnimIconType IconType { get => _iconType; init => _iconType = value; }

    /// <summary>
    /// How the energy counter writes a value of its own, so that it can count its icons in as they land; without
    /// it, that counter shows only the texts it is given.
    /// </summary>
    public Func<int, string>? ManualText { get; set; }

    /// <summary>Writes one value: the given text for the energy counter, thousands as "12.3k" above 9999.</summary>
    public void TextFillData(int value, string manual)
    {
        if (_text.Get(this) is not { } label)
        {
            return;
        }

        label.Text = _iconType == AnimIconType.Manual ? manual : Format(value);
    }

    internal static string Format(int value) => value > 9999
        ? Math.Round(value / 1000m, 1, MidpointRounding.AwayFromZero).ToString("#0.0", CultureInfo.InvariantCulture) + "k"
        : value.ToString(CultureInfo.InvariantCulture);

    // The energy counter writes its own text, which the value must not overwrite unless it is told how.
    private protected override bool ShowsNumber => _iconType != AnimIconType.Manual || ManualText is not null;

    private protected override void Write(int value) => TextFillData(value, ManualText?.Invoke(value) ?? "");

    private protected override IEnumerator CountUp(int from, int to) => SteppedCount.CountUp(
        from, to, SlowSpan, MediumSpan, SlowSpan,
        type => Config.GetIntSpeedData(type) is { } row ? new CountSpeed<int>(row.Step, row.StepDuration, row.Duration) : null,
        Show,
        PlayPop);
}
