namespace PebbleSort.UIKit;

/// <summary>The bar of the loading screen, with a cat that trots along above it.</summary>
public sealed class ProgressBar : Component, IProgress
{
    private const float CatFrameSeconds = 0.3f;

    private readonly float _barMoveSpeed = 100;
    private readonly List<Sprite?> catSprite = [Assets.Sprite("ui/cat_1"), Assets.Sprite("ui/cat_2")];
    private Image _rectBar = null!;
    private Image cat = null!;
    private int _index;
    private float _currentProgress;

    public Action OnProgressOver { get; set; } = () => { };
    public float CurrentPercentage => _rectBar.FillAmount;

    public static ProgressBar Build(float width)
    {
        var bar = new ProgressBar();
        return Theme.Bar(width, out bar._rectBar)
            .Holding(bar.cat = Theme.Picture("ui/cat_1").Above(Anchor.Top, 120))
            .Node.Attach(bar);
    }

    public void Reset(float percentage) => _currentProgress = percentage;

    public void UpdateProgress(float percentage) => _currentProgress = percentage;

    protected override void OnCreated() => Every(CatFrameSeconds, () =>
    {
        cat.Sprite = catSprite[_index];
        _index = (_index + 1) % 2;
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
