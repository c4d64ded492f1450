namespace PebbleSort.UIKit;

/// <summary>A short squash and stretch of a counter's text, from its second counting step on.</summary>
public sealed class NumberScaleAnim : Component
{
    private int _funcTimeToScale = 2;
    private Vector3 _scaleValue = new(0.9f, 1.1f, 1);
    private float _scaleTime = 0.1f;
    private int _funcTimer;
    private Sequence? _sequence;
    private bool _isPlaying;

    /// <summary>The steps to count before the pops begin.</summary>
    public int FuncTimeToScale { get => _funcTimeToScale; init => _funcTimeToScale = value; }

    public Vector3 ScaleValue { get => _scaleValue; init => _scaleValue = value; }
    public float ScaleTime { get => _scaleTime; init => _scaleTime = value; }
    public bool IsPlaying => _isPlaying;

    /// <summary>Counts one step and pops once enough steps were counted, unless a pop is under way.</summary>
    public void FuncScale()
    {
        _funcTimer++;
        if (NeedScale())
        {
            PlayScaleAnim();
        }
    }

    public bool NeedScale() => _funcTimer >= _funcTimeToScale;

    protected override void OnEnabled() => (_funcTimer, _isPlaying) = (0, false);

    private void PlayScaleAnim()
    {
        if (_isPlaying)
        {
            return;
        }

        _isPlaying = true;
        Node.Scale = Vector2.One;
        _sequence?.Stop();
        _sequence = new Sequence(this)
            .Then(this.ScaleTo(new Vector2(_scaleValue.X, _scaleValue.Y), _scaleTime))
            .Then(this.ScaleTo(1, _scaleTime));
        _sequence.OnDone(() => _isPlaying = false);
    }
}
