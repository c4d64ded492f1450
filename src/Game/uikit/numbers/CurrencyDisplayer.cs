/*
 * Holds the two ends of a count and runs it as a routine on a label. Call InitData first: its int
 * or float overload chooses which pair of ends, and so which number format, PlayChangeAnim uses.
 * The stepping itself is in TextNumberAnimHelper; ResetToData writes a value without counting.
 */
using System.Globalization;

namespace PebbleSort.UIKit;

/// <summary>Counts a text from one given value to another in a fixed time, then calls back.</summary>
public sealed class CurrencyDisplayer : Component
{
    private readonly DelayGetComponent<Label> _ownText = new();
    private float _animDuration = 0.5f;
    private Label? _text;
    private int _current;
    private int _target;
    private float _currentFloat;
    private float _targetFloat;
    /// <summary>
    /// False until an InitData call, so playing before one writes 0.00 and calls back at once.
    /// </summary>
    private bool _initInt;
    private Routine? _anim;

    public float AnimDuration { get => _animDuration; init => _animDuration = value; }

    /// <summary>The text counted on; the label of the same node unless set.</summary>
    public Label? Text { get => _text ??= _ownText.Get(this); init => _text = value; }

    public void InitData(int current, int target) => (_current, _target, _initInt) = (current, target, true);

    public void InitData(float current, float target) => (_currentFloat, _targetFloat, _initInt) = (current, target, false);

    public void PlayChangeAnim(Action? onCompleted)
    {
        // Two counts must not write to one label in turn.
        _anim?.Stop();
        if (Text is not { } text)
        {
            // Without a label nothing counts and the callback is not called.
            return;
        }

        _anim = Run(_initInt
            ? TextNumberAnimHelper.PlayNumberChangeAnim(text, _current, _target, _animDuration, onCompleted)
            : TextNumberAnimHelper.PlayNumberChangeAnim(text, _currentFloat, _targetFloat, _animDuration, onCompleted));
    }

    public void ResetToData(int value) => Text?.Text = value.ToString(CultureInfo.InvariantCulture);

    public void ResetToData(float value) => Text?.Text = value.ToString("0.00", CultureInfo.InvariantCulture);
}
