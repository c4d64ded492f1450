namespace PebbleSort.UIKit;

/// <summary>Moves a slider's value toward a target, and tells when it reaches the maximum and when it arrives.</summary>
public sealed class ProgressBarSlider : Component, IProgress
{
    public Action OnProgressOver = () => { };
    public Action OnProgressStop = () => { };

    private Slider _sliderBar = null!;
    private float _barMoveSpeed = 1;
    private float _currentTargetValue;

    /// <summary>Value units a second.</summary>
    public float BarMoveSpeed { get => _barMoveSpeed; init => _barMoveSpeed = value; }

    public Slider SliderBar { get => _sliderBar; init => _sliderBar = value; }

    public float CurrentPercentage => _sliderBar.MaxValue == 0 ? 0 : _sliderBar.Value / _sliderBar.MaxValue;

    public float CurrentValue => _sliderBar.Value;

    /// <summary>A standard bar on a slider that the player cannot move, from 0 to a maximum.</summary>
    public static ProgressBarSlider Build(float width, float maxValue, float barMoveSpeed = 1)
    {
        var track = Theme.Bar(width, out var fill);
        var slider = new Slider { MaxValue = maxValue, Fill = fill, Interactable = false };
        track.Node.Attach(slider);
        return track.Node.Attach(new ProgressBarSlider { SliderBar = slider, BarMoveSpeed = barMoveSpeed });
    }

    public void Reset(float value)
    {
        TakeTarget(value);
        _sliderBar.Value = value;
    }

    public void UpdateProgress(float value) => TakeTarget(value);

    protected override void OnFrame()
    {
        var previous = _sliderBar.Value;
        var next = Numbers.Approach(previous, _currentTargetValue, Clock.Delta * _barMoveSpeed);

        // Steps of a frame's length can stop a hair short of the target; that is arrival, and a full bar is full.
        _sliderBar.Value = Numbers.Near(next, _currentTargetValue) ? _currentTargetValue : next;
        var value = _sliderBar.Value;
        if (value >= _sliderBar.MaxValue)
        {
            OnProgressOver();
            Enabled = false;
        }

        if (Numbers.Near(value, _currentTargetValue) && !Numbers.Near(previous, _currentTargetValue))
        {
            OnProgressStop();
            Enabled = false;
        }
    }

    private void TakeTarget(float value)
    {
        if (_currentTargetValue != value && !float.IsNaN(value))
        {
            Enabled = true;
            _currentTargetValue = value;
        }
    }
}
