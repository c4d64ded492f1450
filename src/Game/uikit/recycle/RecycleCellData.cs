namespace Tallow.RecycleScroll;

/// <summary>The data of one row of a recycled list.</summary>
public abstract class RecycleCellData
{
    public abstract int GetID();
}
