/*
 * Selects the axis along which CenterOnChild measures and moves content.
 */
namespace PebbleSort.UIKit;

public enum ScrollDir
{
    Horizontal = 0,
    Vertical = 1,
}
