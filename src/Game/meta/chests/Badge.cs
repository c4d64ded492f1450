namespace PebbleSort.Meta;

/// <summary>The red count on a home button's corner, bound to its place in the red-dot tree.</summary>
internal static class Badge
{
    public static Image Of(AppriseType type)
    {
        var count = Theme.Label(TextStyle.Outlined(36)).Named("Count").Sized(60, 50);
        var badge = Theme.Picture("puzzle/badge").Named("Badge").Sized(64, 64).At(Anchor.TopRight, -12, -12).Holding(count);
        badge.Node.Attach(new RedDotItem { appriseType = type, numText = count });
        return badge;
    }
}
