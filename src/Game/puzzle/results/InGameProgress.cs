namespace PebbleSort.Puzzle;

/// <summary>
/// The chest and star bar: a text of progress against need, a fill, a bird riding the fill's edge and a star
/// that twinkles when a fill completes. It shows one step at once, or animates through a list of steps.
/// </summary>
public sealed partial class InGameProgress : Component
{
    private const float BarLength = 512;
    private const float BirdOffset = 25;
    private const float BirdY = -20;

    private SmartLocalizedText _progressTxt = null!;
    private Image _progressImg = null!;
    private Node _progressBird = null!;
    private Animator _animatBird = null!;
    private Animator _animatStar = null!;
    private Action<int>? _delayFun;
    private string _title = "";
    private ChestProgressStep _lastData;
    private ChestProgressStep _nextData;
    private List<ChestProgressStep> _progress = [];

    public float Fill => _progressImg.FillAmount;
    public float BirdX => _progressBird.X;
    public string Text => _progressTxt.Text;
    public ChestProgressStep LastData => _lastData;

    /// <summary>Shows one step at once.</summary>
    public void StartProgress(string title, ChestProgressStep step)
    {
        (_title, _lastData) = (title, step);
        ShowStep(step);
    }

    /// <summary>Animates through the steps, one fill per pair, then calls back with the progress reached.</summary>
    public void StartProgress(string title, List<ChestProgressStep> steps, Action<int>? delayFun)
    {
        (_title, _progress, _delayFun) = (title, steps, delayFun);
        if (steps.Count < 2)
        {
            // With nothing to animate the bar shows where it stands, and the caller still hears back.
            var only = steps.Count == 1 ? steps[0] : default;
            StartProgress(title, only);
            JobUtils.Delay(this, StartDelay, () => _delayFun?.Invoke(only.Z));
            return;
        }

        (_lastData, _nextData) = (EmptiedIfFull(steps[0], steps[1]), steps[1]);
        ShowStep(_lastData);
        JobUtils.Delay(this, StartDelay, () => _ = Fills());
    }

    public void StarPlay() => _animatStar.Play("play");

    public void StarStandby() => _animatStar.Play("standby");

    public void ShowBird(bool show) => _progressBird.Active = show;

    protected override void OnEnabled()
    {
        _animatBird.Play("standby");
        _animatStar.Play("standby");
        _progressBird.Active = true;
    }

    private const float StartDelay = 0.6f;

    // A full step is where the next chest starts, empty.
    private static ChestProgressStep EmptiedIfFull(ChestProgressStep last, ChestProgressStep next) =>
        last.IsComplete ? last with { Y = next.Y, Z = 0 } : last;

    private static float BirdAt(float fill) => fill * BarLength - BirdOffset;

    private void ShowStep(ChestProgressStep step)
    {
        _progressTxt.SetLocalizedText(_title, step.Z.Text(), step.Y.Text());
        _progressImg.FillAmount = step.Fill;
        _progressBird.Position = new Vector2(BirdAt(step.Fill), BirdY);
    }

    // Goes on while the panel is hidden, and stops with the scene.
    private async Task Fills()
    {
        try
        {
            for (var i = 0; i < _progress.Count - 1; i++)
            {
                (_lastData, _nextData) = (EmptiedIfFull(_progress[i], _progress[i + 1]), _progress[i + 1]);
                OnceProgress();
                await Delay(1.4f);
                _animatBird.Play("standby");
                _animatStar.Play("standby");
                await Delay(0.1f);
                if (i == _progress.Count - 2)
                {
                    _delayFun?.Invoke(_nextData.Z);
                }
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void OnceProgress()
    {
        ShowStep(_lastData);
        _progressTxt.SetLocalizedText(_title, _nextData.Z.Text(), _nextData.Y.Text());
        _animatBird.Play("play");
        var fill = _nextData.Fill;
        _progressImg.FillTo(fill, 1).OnDone(StarPlay);
        _progressBird.MoveXTo(BirdAt(fill), 1);
    }
}
