/*
 * Holds the configuration as plain nested records, which LocalUserSystem passes to LocalUserData
 * once a fetch succeeds. The initialisers leave empty arrays and records, not nulls, for members
 * that a reply omits.
 */
namespace Models;

/// <summary>The game server's configuration. The game keeps it and reads none of it.</summary>
public sealed class GameConfigs
{
    /// <summary>
    /// NetJson's options match names by exact case, so a property read through them must keep the
    /// spelling used in the JSON.
    /// </summary>
    public int[] lottoReward { get; set; } = [];
    public string[] lottoRewardType { get; set; } = [];
    public GiftReward giftReward { get; set; } = new();
    public bool canRedeem { get; set; }
    public Cost cost { get; set; } = new();
    public Daily daily { get; set; } = new();
    public Global global { get; set; } = new();
}

public sealed class GiftReward
{
    public int[] daily_bonus { get; set; } = [];
    public int bind_facebook { get; set; }
    public int watch_video { get; set; }
}

public sealed class Cost
{
    public int reward0 { get; set; }
    public int reward1 { get; set; }
    public int reward2 { get; set; }
    public int lotto { get; set; }
}

public sealed class Daily
{
    public int scratch { get; set; }
    public int lotto { get; set; }
    public int reward { get; set; }
    public int video { get; set; }
    public int share { get; set; }
}

public sealed class Global
{
    /// <summary>
    /// Separate from GameConfigs.canRedeem; neither value is copied to the other.
    /// </summary>
    public bool canRedeem { get; set; }
    public int minRedeemAmount { get; set; }
    public int[] daily_ranking_reward { get; set; } = [];
}
