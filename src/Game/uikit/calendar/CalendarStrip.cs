namespace PebbleSort.UIKit;

/// <summary>One day cell of a month grid.</summary>
public class CalendarStrip : Component
{
    private Node? _visibleObj;

    /// <summary>What shows while the cell holds a day of the month.</summary>
    public Node? VisibleObj { get => _visibleObj; init => _visibleObj = value; }

    public void SetVisible(bool isVisible) => _visibleObj?.Active = isVisible;

    /// <summary>Shows the day of the month; the base cell has no number to show.</summary>
    public virtual void SetNumber(int day)
    {
    }
}
