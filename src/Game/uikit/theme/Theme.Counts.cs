namespace PebbleSort.UIKit;

public static partial class Theme
{
    /// <summary>How many of something a row gives or costs, written one way in every screen and language: "x200".</summary>
    public static string Count<T>(T number) where T : struct, IFormattable => "x" + number.Text();

    /// <summary>What a pack adds to a counter: "+40".</summary>
    public static string Gain<T>(T number) where T : struct, IFormattable => "+" + number.Text();
}
