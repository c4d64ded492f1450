namespace PebbleSort.Meta;

public sealed class RankingItemList
{
    public List<RankingItem> Items { get; set; } = [];

    /// <summary>
    /// Orders the teams by score, ties in the order of the country's list, and numbers them so that equal scores
    /// share the place of the first of them (1, 2, 2, 4).
    /// </summary>
    public void UpdateRanking(IReadOnlyList<string> codes)
    {
        Items = [.. Items.OrderByDescending(item => item.score).ThenBy(item => IndexOf(codes, item.provinceId))];
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].ranking = i > 0 && Items[i - 1].score == Items[i].score ? Items[i - 1].ranking : i + 1;
        }
    }

    private static int IndexOf(IReadOnlyList<string> codes, string code)
    {
        for (var i = 0; i < codes.Count; i++)
        {
            if (codes[i] == code)
            {
                return i;
            }
        }

        return codes.Count;
    }
}
