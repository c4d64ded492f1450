namespace PebbleSort.Meta;

/// <summary>What ends a tutorial step; with <see cref="None"/> the game ends it.</summary>
public enum EEventGuideType
{
    None = 0,
    Skip = 1,
    SingleClick = 2,
    DoubleClick = 3,
}
