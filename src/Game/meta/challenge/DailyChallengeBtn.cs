namespace PebbleSort.Meta;

/// <summary>The home screen's challenge flower, which drifts from place to place until today's challenge is won.</summary>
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

    protected override void OnFrame()
    {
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
        var x = Chance.Between(targetW / 2, Screen.Width - targetW / 2);
        var y = Chance.Between(targetH / 2, Screen.Height - targetH / 2);
        targetPosition = UICamera.Instance.Camera.ScreenToWorld(new Vector2(x, y));
    }
}
