/*
 * Changes a colour's alpha: SetAlpha0 overwrites the caller's variable through ref, while the
 * others return a changed colour.
 */
namespace PebbleSort.Core;

public static class ColorExtend
{
    public static Color Alpha0(this Color color) => color.WithAlpha(0);

    public static Color Alpha1(this Color color) => color.WithAlpha(1);

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static void SetAlpha0(this ref Color color) => color = color.Alpha0();
}
