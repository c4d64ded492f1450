namespace PebbleSort.Meta;

/// <summary>
/// The home screen's challenge flower, which drifts from place to place until today's challenge is won. It drifts
/// within its parent's rectangle, the open sky and sea that the home screen's buttons leave free, so that it never
/// lies over another button, and it rests while the pointer is on it, so that a press on it holds.
/// </summary>
public sealed class DailyChallengeBtn : Component
{
    internal Button btn = null!;

    public float speed { get; set; } = 70;
    public Vector2 targetPosition { get; private set; }
    public float targetW { get; private set; }
    public float targetH { get; private set; }

    /// <summary>The home screen's drifting button, ready to be placed on its canvas.</summary>
    public static DailyChallengeBtn Build()
    {
        var flower = new DailyChallengeBtn();
        flower.btn = Theme.Pressable(Theme.Picture("meta/challenge")).Named("BtnDailyChallenge");
        flower.btn.Node.Holding(Theme.Text(TextStyle.Outlined(40), "Txt_challenge_button").Sized(240, 60).Above(Anchor.Bottom, -10));
        flower.btn.Node.Attach(flower);
        return flower;
    }

    /// <summary>Called each time the home screen shows.</summary>
    public void ShowBtn()
    {
        var today = ServerTimeManager.Instance.CurrentDateTime.Day.Text();
        var isPassed = Util.GetPersistenceSplit(App.Instance.LevelModel.DailyChallenge).Contains(today);
        Node.Active = !isPassed;
        if (!isPassed)
        {
            Init();
        }
    }

    public void ShowDialog() => DailyChallengeDialog.Open();

    protected override void OnEnabled() => btn.Clicked += ShowDialog;

    protected override void OnDisabled() => btn.Clicked -= ShowDialog;

    protected override void OnFrame()
    {
        if (btn.IsPressed || btn.IsHovered)
        {
            return;
        }

        var position = Node.WorldPosition;
        var step = speed * Clock.Delta;
        var away = targetPosition - position;
        Node.WorldPosition = away.Length() <= step ? targetPosition : position + Vector2.Normalize(away) * step;
        if ((targetPosition - Node.WorldPosition).Length() < 0.001f)
        {
            FillPosition();
        }
    }

    private void Init()
    {
        (targetW, targetH) = (Node.Size.X, Node.Size.Y);
        FillPosition();
    }

    private void FillPosition()
    {
        var area = Node.Parent?.WorldRect ?? new Rect(0, 0, Screen.Width, Screen.Height);
        var x = Chance.Between(area.X + targetW / 2, area.Max.X - targetW / 2);
        var y = Chance.Between(area.Y + targetH / 2, area.Max.Y - targetH / 2);
        targetPosition = UICamera.Instance.Camera.ScreenToWorld(new Vector2(x, y));
    }
}
