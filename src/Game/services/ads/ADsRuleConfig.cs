namespace PebbleSort.Services;

/// <summary>How many result panels of a range of levels come before an interstitial.</summary>
public sealed class ADsRuleConfig : ScriptableConfigGroup<ADsRuleData, ADsRuleConfig>;

public sealed class ADsRuleData : IConfig
{
    public int Id { get; init; }

    /// <summary>The first level of the range.</summary>
    public int Start { get; init; }

    /// <summary>The last level of the range; -1 for none.</summary>
    public int End { get; init; }

    /// <summary>Result panels needed before an interstitial.</summary>
    public int Num { get; init; }

    public int ID => Id;
}
