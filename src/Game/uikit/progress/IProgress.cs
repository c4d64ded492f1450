namespace PebbleSort.UIKit;

public interface IProgress
{
    /// <summary>The shown fill, 0 to 1.</summary>
    float CurrentPercentage { get; }
}
