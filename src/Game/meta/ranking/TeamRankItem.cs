namespace PebbleSort.Meta;

/// <summary>One row of the ranking: the place, with a medal for the first three, the team's name and its points.</summary>
public sealed class TeamRankItem : Component
{
    internal Image rankIcon = null!;
    internal Label teamRank = null!;
    internal SmartLocalizedText teamText = null!;
    internal Label number = null!;

    public void Refresh(RankingItem item)
    {
        rankIcon.Sprite = SpriteManager.Instance.GetTemRankIcon(item.ranking);
        teamRank.Text = item.ranking.Text();
        teamRank.Node.Position = new Vector2(-2, item.ranking is >= 1 and <= 3 ? 15.60815f : 0);
        teamText.SetLocalizedText($"Txt{App.GetSystem<RankingSystem>().GetCountry()}_{item.provinceId}");
        number.Text = item.score.Text();
    }
}
