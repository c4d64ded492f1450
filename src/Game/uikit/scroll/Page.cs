namespace PebbleSort.UIKit;

/// <summary>Marks a page of a paged view.</summary>
public sealed class Page : Component
{
    public void Activate()
    {
    }
}
