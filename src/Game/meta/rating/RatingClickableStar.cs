/*
 * Turns a click on one star into a rating shared through the rating model. The click only writes
 * this star's index there; the pictures change in the handler of the model's event, so the clicked
 * star and the others redraw along the same path. The star is subscribed from enable to disable,
 * and enabling also resets it to unlit and still.
 */
namespace PebbleSort.Meta;

/// <summary>One of the five stars of the rating prompt.</summary>
public sealed class RatingClickableStar : Component
{
    public const string BlinkParameter = "IsBlink";

    internal Node _starOnImg = null!;
    internal Node _starOffImg = null!;
    internal int _starIndex;
    internal Animator? _reminderAnimator;
    private Button _starButton = null!;

    public bool IsOn => _starOnImg.Active;
    public bool IsBlinking => _reminderAnimator?.GetBool(BlinkParameter) ?? false;

    private static RatingModel Model => App.GetSystem<RatingSystem>().Model;

    public void ShowBlink() => SetAnimator(true);

    public void InitUI()
    {
        Show(false);
        SetAnimator(false);
    }

    public void SetAnimator(bool enable)
    {
        // A star without an animator, or whose animator node is inactive, is skipped.
        if (_reminderAnimator is { Node.Active: true } animator)
        {
            animator.SetBool(BlinkParameter, enable);
        }
    }

    protected override void OnCreated() => _starButton = Node.Get<Button>()!;

    protected override void OnEnabled()
    {
        Model.OnRatingStarChanged += OnRatingStarChanged;
        _starButton.Clicked += OnStarClick;
        InitUI();
    }

    protected override void OnDisabled()
    {
        Model.OnRatingStarChanged -= OnRatingStarChanged;
        _starButton.Clicked -= OnStarClick;
    }

    private void OnStarClick() => Model.CurrentRatingStar = _starIndex;

    private void OnRatingStarChanged(int star)
    {
        // With 3 chosen, stars 1 to 3 light and 4 and 5 go dark; 0 darkens all five.
        Show(_starIndex <= star);
        SetAnimator(false);
    }

    private void Show(bool on) => (_starOnImg.Active, _starOffImg.Active) = (on, !on);
}
