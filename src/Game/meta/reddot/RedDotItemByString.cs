using System.Globalization;

namespace PebbleSort.Meta;

/// <summary>A badge bound to one path of the red-dot tree: shown while its count is above 0.</summary>
public class RedDotItemByString : Component
{
    public string appriseString = "";

    /// <summary>Shows the count when set.</summary>
    public Label? numText;

    public Node? appriseIcon;

    public RedDotSystem? RedDotSystem { get; private set; }

    public virtual void Refresh()
    {
        if (string.IsNullOrWhiteSpace(appriseString))
        {
            return;
        }

        var system = RedDotSystem ?? RedDotSystem.Instance;
        var node = system.GetRedPointByString(appriseString);
        system.SetRedPointNodeCallbackByString(appriseString, SetShow);
        SetShow(node);
    }

    /// <summary>Points the badge at another path, as item badges do once their item is known.</summary>
    public void SetShowByString(string path)
    {
        if (string.IsNullOrWhiteSpace(appriseString) || string.IsNullOrWhiteSpace(path))
        {
            return;
        }

        appriseString = path;
        Refresh();
    }

    public virtual void SetShow(RedPointNode? node)
    {
        if (node is null || node.pointNum <= 0)
        {
            Node.Active = false;
            return;
        }

        Node.Active = true;
        numText?.Text = node.pointNum.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreated() => OnBadgeCreated();

    protected virtual void OnBadgeCreated()
    {
        if (string.IsNullOrWhiteSpace(appriseString) || appriseString == RedPointConst.None)
        {
            return;
        }

        RedDotSystem = RedDotSystem.Instance;
        RedDotSystem.SetRedPointNodeCallbackByString(appriseString, SetShow);
        SetShow(RedDotSystem.GetRedPointByString(appriseString));
    }
}
