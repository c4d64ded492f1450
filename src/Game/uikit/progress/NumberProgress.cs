/*
 * Reads the fill from a progress source each frame and rewrites the label, so a change in the bar
 * needs no event. Reset also writes at once, without waiting for the next frame. With no source or
 * no label, nothing is written.
 */
using System.Globalization;

namespace PebbleSort.UIKit;

/// <summary>Prints a bar's progress as a count out of a maximum or as a percentage.</summary>
public sealed class NumberProgress : Component
{
    private IProgress? _progressInterface;
    private Label? _textDisplay;
    private DisplayType _type;
    private int _max = 10;

    /// <summary>A component of the screen that shows a progress.</summary>
    public IProgress? Progress { get => _progressInterface; init => _progressInterface = value; }

    public Label? TextDisplay { get => _textDisplay; init => _textDisplay = value; }
    public DisplayType Type { get => _type; init => _type = value; }
    public int Max { get => _max; init => _max = value; }

    public void Reset(int max)
    {
        _max = max;
        Write();
    }

    protected override void OnFrame() => Write();

    private void Write()
    {
        if (_progressInterface is null || _textDisplay is null)
        {
            return;
        }

        // Halves round to the even number: a fill of 0.25 out of 10 is 2.5 and prints 2/10; as a
        // percentage it prints 25.
        var p = _progressInterface.CurrentPercentage;
        _textDisplay.Text = _type == DisplayType.Percentage
            ? string.Format(CultureInfo.InvariantCulture, "{0}", Nearest(p * 100))
            : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Nearest(p * _max), _max);
    }

    /// <summary>
    /// NaN and infinity print as 0, since they have no int value to cast to.
    /// </summary>
    private static int Nearest(float value) => float.IsFinite(value) ? (int)MathF.Round(value, MidpointRounding.ToEven) : 0;
}
