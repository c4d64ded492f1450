namespace PebbleSort.Meta;

/// <summary>The outline of the hole that a tutorial step cuts into the dark.</summary>
public enum EGuideShape
{
    Circle = 0,
    Rect = 1,
}
