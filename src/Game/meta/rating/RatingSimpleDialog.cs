/*
 * Sends the player to the store page on a click, first setting the stored flag that makes
 * CanShowRatingNow refuse further prompts. Opening also resets the star count shared through the
 * rating model.
 */
namespace PebbleSort.Meta;

/// <summary>A plain invitation to rate, for the testers' console.</summary>
public sealed partial class RatingSimpleDialog : Dialog
{
    private Button _rateButton = null!;

    protected override void OnEnabled()
    {
        App.GetSystem<RatingSystem>().Model.CurrentRatingStar = 0;
        _rateButton.Clicked += OnRateClick;
    }

    protected override void OnDisabled() => _rateButton.Clicked -= OnRateClick;

    private void OnRateClick()
    {
        App.GetSystem<RatingSystem>().SetHasGotoTheMarket();
        Platform.OpenLink(GameConfig.Instance.GooglePlayURL);
        Deactivate();
    }
}
