namespace PebbleSort.UIKit;

/// <summary>A filled picture that moves toward a target fill, and tells when it is full and when it arrives.</summary>
public sealed class ProgressBarFilled : Component, IProgress
{
    public Action OnProgressOver = () => { };
    public Action OnProgressStop = () => { };

    private Image _rectBar = null!;
    private float _barMoveSpeed = 1;
    private float _currentTargetPercentage;

    /// <summary>Fill units a second.</summary>
    public float BarMoveSpeed { get => _barMoveSpeed; init => _barMoveSpeed = value; }

    /// <summary>The picture whose fill shows the progress.</summary>
    public Image RectBar { get => _rectBar; init => _rectBar = value; }

    public float CurrentPercentage => _rectBar.FillAmount;

    /// <summary>A standard bar, empty.</summary>
    public static ProgressBarFilled Build(float width, float barMoveSpeed = 1, float height = 56)
    {
        var track = Theme.Bar(width, out var fill, height);
        return track.Node.Attach(new ProgressBarFilled { RectBar = fill, BarMoveSpeed = barMoveSpeed });
    }

    /// <summary>Shows a fill at once.</summary>
    public void Reset(float percentage)
    {
        TakeTarget(percentage);
        _rectBar.FillAmount = percentage;
    }

    /// <summary>Moves toward a fill at the bar's speed.</summary>
    public void UpdateProgress(float percentage) => TakeTarget(percentage);

    protected override void OnFrame()
    {
        var previous = _rectBar.FillAmount;
        var fill = Numbers.Approach(previous, _currentTargetPercentage, Clock.Delta * _barMoveSpeed);

        // Steps of a frame's length can stop a hair short of the target; that is arrival, and a full bar is full.
        _rectBar.FillAmount = fill = Numbers.Near(fill, _currentTargetPercentage) ? _currentTargetPercentage : fill;
        if (fill >= 1)
        {
            OnProgressOver();
            Enabled = false;
        }

        if (Numbers.Near(fill, _currentTargetPercentage) && !Numbers.Near(previous, _currentTargetPercentage))
        {
            OnProgressStop();
            Enabled = false;
        }
    }

    private void TakeTarget(float percentage)
    {
        if (_currentTargetPercentage != percentage && !float.IsNaN(percentage))
        {
            Enabled = true;
            _currentTargetPercentage = percentage;
        }
    }
}
