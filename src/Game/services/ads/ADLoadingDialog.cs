namespace PebbleSort.Services;

/// <summary>"Loading" with a bar that fills in about ten seconds, while an advert is being fetched; it then closes itself.</summary>
public sealed partial class ADLoadingDialog : Dialog
{
    private const int FramesPerDot = 30;

    private readonly float _sumWaitDuration = 15;
    private SmartLocalizedText _text = null!;
    private ProgressBarFilled _bar = null!;
    private float _timeSum;
    private float _progressValue;
    private bool _showAnim;

    /// <summary>Fills the bar at once, as when the advert has come.</summary>
    public void SetBarFillAll() => _bar.Reset(1);

    /// <summary>The bar's speed: quick at first, slower past half the wait and slowest at the end.</summary>
    public float GetProgressSpeed(float timeSum) =>
        timeSum <= 0.5f * _sumWaitDuration ? 0.1f : timeSum <= 0.8f * _sumWaitDuration ? 0.09f : 0.05f;

    protected override void OnEnabled()
    {
        (_timeSum, _progressValue) = (0, 0);
        _bar.Reset(0);
        _showAnim = true;
        _text.SetLocalizedText("loading");
    }

    protected override void OnDisabled() => _showAnim = false;

    protected override void OnFrame()
    {
        if (_showAnim)
        {
            TextStep();
            ProgressStep();
        }
    }

    private void TextStep()
    {
        if (Clock.FrameCount % FramesPerDot != 0)
        {
            return;
        }

        _text.Text += ".";
        if (_text.Text[_text.Text.IndexOf('.', StringComparison.Ordinal)..].Length > 3)
        {
            _text.SetLocalizedText("loading");
        }
    }

    private void ProgressStep()
    {
        if (_progressValue >= 1)
        {
            _showAnim = false;
            if (IsOpen)
            {
                Deactivate();
            }

            return;
        }

        _timeSum += Clock.Delta;
        _progressValue = MathF.Min(1, _progressValue + GetProgressSpeed(_timeSum) * Clock.Delta);
        _bar.UpdateProgress(_progressValue);
    }
}
