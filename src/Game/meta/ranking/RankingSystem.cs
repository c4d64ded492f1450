using System.Text.Json;

namespace PebbleSort.Meta;

/// <summary>
/// The team ranking of Japan and the United States: which country the player plays for, the points that every
/// twentieth new level brings the player's team, and the ranking fetched from the game server.
/// </summary>
public sealed class RankingSystem : TalSystem
{
    public const string CountryName = "CountryName";
    public const string Country_CityName = "Country_CityName";
    public const string RankScore = "RankScore";
    public const int LevelsToAPoint = 20;

    private const string Path = "ranking/location?location=";

    // The server knows the type by this spelling.
    private const string TotalTypeWord = "totoal";
    private const string FetchLog = "get  ranking ";

    private Action? _onCompleted;

    public RankingSystemModel Model { get; private set; } = null!;

    public override void Init() => Model = new RankingSystemModel();

    public override void Destroy()
    {
    }

    /// <summary>The country that the ranking can be shown for, or empty before the login and the location are known.</summary>
    public string GetCountry_New()
    {
        var users = App.GetSystem<LocalUserSystem>();
        if (!users.IsInit || !users.IsInitIp)
        {
            return "";
        }

        var stored = TalProfile.Get(CountryName, "");
        if (!string.IsNullOrWhiteSpace(stored))
        {
            return stored;
        }

        var code = App.Instance.LocalUser.IpGroup.GetValidIp()?.country_code;
        return code is not null && RankingSystemModel.CountryCodeList.Contains(code) ? code : "";
    }

    /// <summary>The country for requests and texts; Japan when nothing else is known.</summary>
    public string GetCountry()
    {
        var stored = TalProfile.Get(CountryName, "");
        if (!string.IsNullOrWhiteSpace(stored))
        {
            return stored;
        }

        var code = App.Instance.LocalUser.IpGroup.GetValidIp()?.country_code;
        return code is not null && RankingSystemModel.CountryCodeList.Contains(code) ? code : RankingSystemModel.CountryCodeList[0];
    }

    public IReadOnlyList<string> GetCityCodeListByCountry() =>
        RankingSystemModel.CityCodeList.GetValueOrDefault(GetCountry()) ?? RankingSystemModel.JpnCodeList;

    public bool IsHaveRankInfo() =>
        !string.IsNullOrWhiteSpace(GetCountry_New()) && !string.IsNullOrWhiteSpace(TalProfile.Get(Country_CityName, ""));

    /// <summary>The region of the location lookup when it lies in a supported country, or empty.</summary>
    public string GetPlayerLocation()
    {
        if (App.Instance.LocalUser.IpGroup.GetValidIp() is not { } ip || ip.country_code.Length == 0)
        {
            return "";
        }

        return RankingSystemModel.CountryCodeList.Any(code => code.Contains(ip.country_code, StringComparison.Ordinal)) ? ip.region : "";
    }

    /// <summary>Stores the chosen team once; a team already chosen is kept.</summary>
    public void SetPlayerLocation(string cityCode, string countryCode)
    {
        if (string.IsNullOrWhiteSpace(TalProfile.Get(Country_CityName, "")))
        {
            TalProfile.Set(Country_CityName, countryCode + cityCode);
        }

        if (string.IsNullOrWhiteSpace(TalProfile.Get(CountryName, "")))
        {
            TalProfile.Set(CountryName, countryCode);
        }
    }

    /// <param name="currentLevel">The highest unlocked level just before a new main-line level raises it.</param>
    public void PostScore(int currentLevel)
    {
        var pos = GetSelfProvince();
        if (currentLevel % LevelsToAPoint != 0 || string.IsNullOrWhiteSpace(pos))
        {
            return;
        }

        TalProfile.Set(RankScore, TalProfile.Get(RankScore, 0) + 1);
        if (!GetCityCodeListByCountry().Contains(pos))
        {
            return;
        }

        var body = JsonSerializer.Serialize(new ScoreMessage { score = 1, province = pos });
        HttpNetworkManager.Instance.Post(Path + CountryQuery(), body,
            (isError, _) => LDebug.Log("Ranking", isError ? "Post Intelligence failed" : "Post Intelligence success"));
    }

    public void FetchAllRankingInfo(Action? onCompleted)
    {
        _onCompleted = onCompleted;
        Model.ResetCompletedState();
        FetchTop50RankInfo(RankInfoType.Total);
    }

    public void FetchTop50RankInfo(RankInfoType type)
    {
        var country = GetCountry_New();
        if (string.IsNullOrWhiteSpace(country) || !RankingSystemModel.CountryCodeList.Contains(country))
        {
            return;
        }

        HttpNetworkManager.Instance.Get(Path + CountryQuery() + "&type=" + TotalTypeWord, (isError, payload) =>
        {
            LDebug.Log("Ranking", LogText.Of(payload));
            if (isError)
            {
                LDebug.Log("Ranking", FetchLog + "network error");
                return;
            }

            if (Parse(payload) is not { } list)
            {
                LDebug.Log("Ranking", FetchLog + "parse error");
                return;
            }

            Model.Top50Ranking[type] = list;
            Model.SetCompleted(type, true);
            if (Model.IsAllComplete())
            {
                _onCompleted?.Invoke();
            }

            LDebug.Log("Ranking", FetchLog + "successful");
        });
    }

    /// <summary>The reply as the full, numbered list of the country's teams; none when it cannot be read.</summary>
    public RankingItemList? Parse(string? payload)
    {
        RankingItemList? list = null;
        try
        {
            list = string.IsNullOrWhiteSpace(payload) ? null : JsonSerializer.Deserialize<RankingItemList>(payload);
        }
        catch (JsonException error)
        {
            LDebug.LogError("Ranking", LogText.Of(error.Message));
        }

        // A server on which no team has scored yet sends no items; every team then stands at 0.
        if (list?.Items is null)
        {
            return null;
        }

        var codes = GetCityCodeListByCountry();
        list.Items.RemoveAll(item => item is null);

        // A team listed twice would take two rows; the first listing stands.
        var seen = new HashSet<string>();
        list.Items.RemoveAll(item => !seen.Add(item.provinceId));
        foreach (var code in codes.Where(code => !list.Items.Any(item => item.provinceId == code)).ToList())
        {
            list.Items.Add(new RankingItem { countryId = GetCountry(), provinceId = code });
        }

        list.Items.RemoveAll(item => !codes.Contains(item.provinceId));
        list.UpdateRanking(codes);
        return list;
    }

    /// <summary>The player's own team with its score and place in the last ranking fetched.</summary>
    public RankingItem GetSelfRankItem()
    {
        var own = new RankingItem { provinceId = GetSelfProvince() };
        if (Model.Top50Ranking.GetValueOrDefault(RankInfoType.Total)?.Items.Find(item => item.provinceId == own.provinceId) is { } row)
        {
            (own.score, own.ranking) = (row.score, row.ranking);
        }

        return own;
    }

    /// <summary>Lit until the ranking is opened on the game clock's day.</summary>
    public void SetRankRedDot()
    {
        Model.isShare = RankingSystemModel.NewShareFlag();
        RedDotSystem.Instance.SetInvoke(AppriseType.RankEnter, Model.isShare.Value ? 0 : 1);
    }

    // The stored country comes back from the server with the profile, so it must not add to the query.
    private string CountryQuery() => Uri.EscapeDataString(GetCountry());

    private string GetSelfProvince() => TalProfile.Get(Country_CityName, "").Replace(GetCountry(), "", StringComparison.Ordinal);
}
