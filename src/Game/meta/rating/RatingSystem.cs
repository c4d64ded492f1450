namespace PebbleSort.Meta;

/// <summary>Decides when the game may ask for a rating after a won level. Times are the device's.</summary>
public sealed class RatingSystem : TalSystem
{
    public const int MaxTimeGapToShow = 300;
    public const string HasGotoTheMarketKey = "HasGotoTheMarketKey";

    // It counts prompts, whatever its name says; stored files rely on the name.
    public const string DailyPassLevelKey = "DailyPassLevelKey_";

    private const int MinLevel = 9;
    private const int MaxPromptsADay = 3;

    public RatingModel Model { get; private set; } = null!;

    private static string TodayKey => DailyPassLevelKey + DataFormater.GetDayTimeStamp(Clock.Now).Text();

    public override void Init() => Model = new RatingModel();

    public override void Destroy()
    {
    }

    public bool CanShowRatingNow() =>
        App.Instance.LevelModel.MaxUnlockLevel.Value >= MinLevel
        && !HasGotoTheMarket()
        && Model.GetToLastShowTime() >= MaxTimeGapToShow
        && GetTodayShowDialogTime() < MaxPromptsADay;

    /// <summary>Called as the player leaves the win panel for the next level.</summary>
    public void CheckAndShowRating()
    {
        if (!CanShowRatingNow())
        {
            return;
        }

        StaticModule.Rating_Popup();
        DialogManager.Instance.GetDialog<RatingStarDialog>()?.Activate(Dialog.DefaultOrder);
        PlusShowRatingDialogTime();
        Model.LastShowTimestamp.Value = DataFormater.NowTimeStamp;
    }

    public bool HasGotoTheMarket() => Storage.Instance.GetBool(HasGotoTheMarketKey);

    public void SetHasGotoTheMarket() => Storage.Instance.SetBool(HasGotoTheMarketKey, true);

    public void CompletedRating() => SetHasGotoTheMarket();

    /// <summary>Prompts shown today; a store that cannot be read counts as the limit reached.</summary>
    public int GetTodayShowDialogTime()
    {
        try
        {
            return Storage.Instance.GetInt(TodayKey);
        }
        catch (Exception error)
        {
            LDebug.LogError("Rating", error.Message);
            return MaxPromptsADay;
        }
    }

    public void PlusShowRatingDialogTime()
    {
        try
        {
            Storage.Instance.SetInt(TodayKey, Storage.Instance.GetInt(TodayKey) + 1);
        }
        catch (Exception error)
        {
            LDebug.LogError("Rating", error.Message);
        }
    }
}
