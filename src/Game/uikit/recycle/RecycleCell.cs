namespace Tallow.RecycleScroll;

/// <summary>A row object of a recycled list, filled again each time it shows another row.</summary>
public class RecycleCell : Component
{
    public RecycleCellData? Data { get; protected set; }

    public Node Rect => Node;

    /// <summary>Shows a row; concrete cells fill their texts and pictures and may keep the data.</summary>
    public virtual void SetUIData(RecycleCellData data, int index) => Data = data;
}
