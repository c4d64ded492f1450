namespace PebbleSort.UIKit;

/// <summary>The bar of the loading screen, with a cat that trots along above it.</summary>
public sealed class ProgressBar : Component, IProgress
{
    private const float CatFrameSeconds = 0.3f;

    public Action OnProgressOver = () => { };

    private readonly List<Sprite?> catSprite = [Assets.Sprite("ui/cat_1"), Assets.Sprite("ui/cat_2")];
    private float _barMoveSpeed = 100;
    private Image _rectBar = null!;
    private Image cat = null!;
    private int _index;
    private float _currentProgress;

    /// <summary>Fill units a second.</summary>
    public float BarMoveSpeed { get => _barMoveSpeed; init => _barMoveSpeed = value; }

    public float CurrentPercentage => _rectBar.FillAmount;

    public static ProgressBar Build(float width, float barMoveSpeed = 100)
    {
        var bar = new ProgressBar { BarMoveSpeed = barMoveSpeed };
        return Theme.Bar(width, out bar._rectBar)
            .Holding(bar.cat = Theme.Picture("ui/cat_1").Above(Anchor.Top, 120))
            .Node.Attach(bar);
    }

    public void Reset(float percentage) => _currentProgress = percentage;

    public void UpdateProgress(float percentage) => _currentProgress = percentage;

    // The cat keeps trotting after the bar is full, for as long as the bar is shown.
    protected override void OnCreated() => Every(CatFrameSeconds, () =>
    {
        if (catSprite.Count >= 2)
        {
            cat.Sprite = catSprite[_index];
            _index = (_index + 1) % 2;
        }
    });

    protected override void OnFrame()
    {
        _rectBar.FillAmount = Numbers.Approach(_rectBar.FillAmount, _currentProgress, Clock.Delta * _barMoveSpeed);
        if (_rectBar.FillAmount >= 1)
        {
            OnProgressOver();
            Enabled = false;
        }
    }
}
