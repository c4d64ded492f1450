/*
 * Resets nodes, sets single coordinates and sizes, and animates label text. The two text routines
 * wait through the label's own Delay, and their text is complete only when the returned task has
 * finished.
 */
namespace PebbleSort.Core;

public static class TransformExtension
{
    public static void ResetLocal(this Node node) =>
        (node.LocalPosition, node.Depth, node.Angle, node.Tilt, node.Scale) = (default, 0, 0, default, Vector2.One);

    public static void Reset(this Node node)
    {
        node.ResetLocal();
        // Has to follow ResetLocal: under a displaced parent, a zero local position is not the
        // world origin, so this moves the node there.
        node.WorldPosition = default;
    }

    public static void SetActive(this Node node, bool value) => node.Active = value;

    public static void SetAnchoredPositionX(this Node rect, float x) => rect.X = x;

    public static void SetAnchoredPositionY(this Node rect, float y) => rect.Y = y;

    public static void SetSizeDeltaX(this Node rect, float x) => rect.ExtraSize = rect.ExtraSize with { X = x };

    public static void SetSizeDeltaY(this Node rect, float y) => rect.ExtraSize = rect.ExtraSize with { Y = y };

    /// <summary>Types a text out, letter by letter.</summary>
    public static async Task DoTextAppend(this Label text, string value, int unitMilliseconds)
    {
        text.Text = "";
        foreach (var letter in value)
        {
            await text.Delay(unitMilliseconds / 1000f);
            text.Text += letter;
        }
    }

    /// <summary>Counts up in ones, in about 300 ms in all.</summary>
    public static async Task DoTextValue(this Label text, int from, int target)
    {
        for (var shown = from + 1; shown <= target; shown++)
        {
            // Whole-number division: 0 to 100 waits 3 ms a step, while a span above 300 gives 0
            // and counts through without waiting. The loop body runs only when target exceeds
            // from, so the divisor is never zero.
            if (300 / (target - from) is > 0 and var milliseconds)
            {
                await text.Delay(milliseconds / 1000f);
            }

            text.Text = shown.Text();
        }
    }
}
