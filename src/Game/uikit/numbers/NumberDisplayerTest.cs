/*
 * Routes clicks to the counter's Number, whose setter counts up to a larger value and shows a
 * smaller one at once.
 */
namespace PebbleSort.UIKit;

/// <summary>Three buttons for trying a counter by hand: add 50, set a fixed value, back to 0.</summary>
public sealed class NumberDisplayerTest : Component
{
    private int _setValue = 10;
    private IntNumberDisplayer? _displayer2;

    public int SetValue { get => _setValue; init => _setValue = value; }
    public IntNumberDisplayer? Displayer { get => _displayer2; init => _displayer2 = value; }
    public Button? AddButton { get; init; }
    public Button? SetButton { get; init; }
    public Button? RecoverButton { get; init; }

    /// <summary>
    /// A gain of 50 is above the medium limit of 40, so from 0 it runs to 47 at Medium2, then to 50
    /// at Slow.
    /// </summary>
    public void Add() => _displayer2?.Number = _displayer2.Number + 50;

    public void Set() => _displayer2?.Number = _setValue;

    public void Recover() => _displayer2?.Number = 0;

    protected override void OnEnabled()
    {
        // Paired with OnDisabled; without the removal there, a second enabling would make one
        // click act twice.
        AddButton?.Clicked += Add;
        SetButton?.Clicked += Set;
        RecoverButton?.Clicked += Recover;
    }

    protected override void OnDisabled()
    {
        AddButton?.Clicked -= Add;
        SetButton?.Clicked -= Set;
        RecoverButton?.Clicked -= Recover;
    }
}
