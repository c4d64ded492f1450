namespace PebbleSort.Meta;

/// <summary>The star count chosen in the open prompt, and when the last prompt showed.</summary>
public sealed class RatingModel
{
    private int _curRatingStar;

    public event Action<int> OnRatingStarChanged = static _ => { };

    public int ShowRatingNum { get; set; }

    /// <summary>Seconds of the device clock.</summary>
    public PersistenceData<int> LastShowTimestamp { get; } = new("RatingModel_LastShowTimestamp", 0);

    public int CurrentRatingStar
    {
        get => _curRatingStar;
        set
        {
            _curRatingStar = value;
            OnRatingStarChanged(value);
        }
    }

    /// <summary>Negative when the device clock was set back.</summary>
    public int GetToLastShowTime() => DataFormater.NowTimeStamp - LastShowTimestamp.Value;
}
