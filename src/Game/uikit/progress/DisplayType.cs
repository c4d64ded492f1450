namespace PebbleSort.UIKit;

public enum DisplayType
{
    /// <summary>"3/10".</summary>
    NumToNum = 0,

    /// <summary>"30", without a percent sign.</summary>
    Percentage = 1,
}
