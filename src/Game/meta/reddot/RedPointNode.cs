using System.Globalization;

namespace PebbleSort.Meta;

public delegate void OnPointNumChange(RedPointNode node);

/// <summary>One badge counter. A leaf is set by its feature; an inner node holds the sum of its children.</summary>
public sealed class RedPointNode
{
    public string nodeName = "";
    public int pointNum;
    public RedPointNode? parent;
    public Dictionary<string, RedPointNode> dicChilds = [];

    /// <summary>One callback per node: the badge bound last gets the changes.</summary>
    public OnPointNumChange? numChangeFunc;

    public void SetRedPointNum(int count, bool add)
    {
        if (dicChilds.Count > 0)
        {
            Log.Error("only can set leaf node");
        }

        var given = count;
        pointNum = add ? count + pointNum : count;
        if (pointNum < 0)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, add ? "当前红点数{0}，变化值{1}" : "当前红点数{0}，设置为{1}", pointNum, given));
        }

        NotifyPointNumChange();
        parent?.ChangeRedPointNum();
    }

    public void ChangeRedPointNum()
    {
        for (var node = this; node is not null; node = node.parent)
        {
            var sum = 0;
            foreach (var child in node.dicChilds.Values)
            {
                sum += child.pointNum;
            }

            if (sum != node.pointNum)
            {
                node.pointNum = sum;
                node.NotifyPointNumChange();
            }
        }
    }

    public void NotifyPointNumChange() => numChangeFunc?.Invoke(this);
}
