namespace PebbleSort.Meta;

/// <summary>One team of the ranking, as the game server sends it.</summary>
public sealed class RankingItem
{
    public string provinceId { get; set; } = "";
    public string province { get; set; } = "";
    public string countryId { get; set; } = "";
    public int score { get; set; }
    public int ranking { get; set; }
}

/// <summary>The body of a score post.</summary>
public sealed class ScoreMessage
{
    public int score { get; set; }
    public string province { get; set; } = "";
}
