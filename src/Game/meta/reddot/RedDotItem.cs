namespace PebbleSort.Meta;

/// <summary>A badge named by its <see cref="AppriseType"/> rather than by path.</summary>
public class RedDotItem : RedDotItemByString
{
    public AppriseType appriseType = AppriseType.None;

    protected override void OnBadgeCreated() => OnItemCreated();

    protected virtual void OnItemCreated()
    {
        appriseString = RedPointConst.TypeToString(appriseType);
        base.OnBadgeCreated();
    }
}
