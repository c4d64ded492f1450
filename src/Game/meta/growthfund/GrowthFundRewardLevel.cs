namespace PebbleSort.Meta;

/// <summary>One chapter: its level and a reward in each of the three tiers, on a line of progress.</summary>
public sealed class GrowthFundRewardLevel : Component
{
    public GrowthFundRewardItem reward1 { get; init; } = null!;
    public GrowthFundRewardItem reward2 { get; init; } = null!;
    public GrowthFundRewardItem reward3 { get; init; } = null!;
    public Label ch { get; init; } = null!;
    public Node barObj { get; init; } = null!;
    public Node greenBarObj { get; init; } = null!;

    public void Refresh(GrowthFundData row)
    {
        ch.Text = $"CH.{row.unlockLevel.Text()}";
        reward1.Refresh(row, GrowFundType.Normal);
        reward2.Refresh(row, GrowFundType.Elites);
        reward3.Refresh(row, GrowFundType.Boss);
    }
}
