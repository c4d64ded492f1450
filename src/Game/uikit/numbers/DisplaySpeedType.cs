/*
 * Keys the counters' speed rows; a count picks one by its length.
 */
namespace PebbleSort.UIKit;

public enum DisplaySpeedType
{
    Slow = 0,
    Medium1 = 1,
    Medium2 = 2,
    Fast = 3,
}
