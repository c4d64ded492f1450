/*
 * Collects a star rating through the shared rating model: opening resets it to 0, the stars write
 * to it, and the rate button reads it. At 0 the last star blinks and the dialog stays open. Any
 * other value sets the flag that stops further prompts and closes the dialog, and 4 or more also
 * opens the store link.
 */
namespace PebbleSort.Meta;

/// <summary>Asks for one to five stars. Four or five go on to the store page; any rating ends the prompts.</summary>
public sealed partial class RatingStarDialog : Dialog
{
    private RatingClickableStar _lastStar = null!;
    private Button _rateButton = null!;

    public static void Open() => DialogManager.Instance.GetDialog<RatingStarDialog>()?.ShowDialog();

    protected override void OnEnabled()
    {
        App.GetSystem<RatingSystem>().Model.CurrentRatingStar = 0;
        _rateButton.Clicked += OnRateClick;
    }

    protected override void OnDisabled() => _rateButton.Clicked -= OnRateClick;

    private void OnRateClick()
    {
        var star = App.GetSystem<RatingSystem>().Model.CurrentRatingStar;
        if (star == 0)
        {
            _lastStar.ShowBlink();
            return;
        }

        RateHandle(star);
    }

    private void RateHandle(int star)
    {
        App.GetSystem<RatingSystem>().SetHasGotoTheMarket();
        if (star >= 4)
        {
            Platform.OpenLink(GameConfig.Instance.GooglePlayURL);
        }

        Deactivate();
    }
}
