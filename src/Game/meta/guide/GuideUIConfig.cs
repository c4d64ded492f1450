namespace PebbleSort.Meta;

/// <summary>The tutorial table: the steps of every tutorial type, in the order they play.</summary>
public sealed class GuideUIConfig : ScriptableConfigGroup<GuideUIData, GuideUIConfig>
{
    public List<GuideData> GetGuideByType(int type) =>
        [.. All.Where(row => row is not null && row.Type == type).Select(row => row.Parse())];
}
