namespace PebbleSort.Meta;

/// <summary>The countries and teams of the ranking, and the last ranking fetched.</summary>
public sealed class RankingSystemModel
{
    public static readonly IReadOnlyList<string> CountryCodeList = ["JP", "US"];

    public static readonly IReadOnlyList<string> JpnCodeList =
        [.. Enumerable.Range(1, 47).Select(code => code.ToString("00", System.Globalization.CultureInfo.InvariantCulture))];

    public static readonly IReadOnlyList<string> UsCodeList =
    [
        "AL", "AK", "AZ", "AR", "CA", "CO", "CT", "DE", "FL", "GA", "HI", "ID", "IL", "IN", "IA", "KS", "KY",
        "LA", "ME", "MD", "MA", "MI", "MN", "MS", "MO", "MT", "NE", "NV", "NH", "NJ", "NM", "NY", "NC", "ND",
        "OH", "OK", "OR", "PA", "RI", "SC", "SD", "TN", "TX", "UT", "VT", "VA", "WA", "WV", "WI", "WY",
    ];

    /// <summary>The order of a list is the order of teams with equal scores.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> CityCodeList =
        new Dictionary<string, IReadOnlyList<string>> { ["JP"] = JpnCodeList, ["US"] = UsCodeList };

    public Dictionary<RankInfoType, RankingItemList> Top50Ranking { get; } = [];
    public Dictionary<RankInfoType, bool> Top50FetchCompleteList { get; } = new() { [RankInfoType.Total] = false };

    private PersistenceData<bool>? _isShare;

    /// <summary>Whether the ranking was opened on the game clock's present day.</summary>
    /// <remarks>Made on first use, since the game clock is not running yet when the model is.</remarks>
    public PersistenceData<bool> isShare { get => _isShare ??= NewShareFlag(); set => _isShare = value; }

    public static PersistenceData<bool> NewShareFlag() =>
        new($"rankIsShare_{DataFormater.GetDayTimeStamp(ServerTimeManager.Instance.CurrentDateTime).Text()}", false);

    public void ResetCompletedState() => Top50FetchCompleteList[RankInfoType.Total] = false;

    public void SetCompleted(RankInfoType type, bool isTop50) => Top50FetchCompleteList[type] = isTop50;

    public bool IsAllComplete() => Top50FetchCompleteList.Values.All(done => done);

    public bool IsFetched(RankInfoType type) => Top50FetchCompleteList.GetValueOrDefault(type);
}
