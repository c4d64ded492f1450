using System.Globalization;
using System.Text.Json;

namespace PebbleSort.Core;

/// <summary>Colours, touches, time texts, copies and small tweens that many features use.</summary>
public static partial class Util
{
    // The same texts in every run, so they need not be made again for each.
    private static readonly string?[] MinuteTexts = new string?[100 * 60];

    // Every text from zero up to this one is made.
    private static int _minuteTextsMade = -1;

    public static Vector3 CloneVector3(Vector3 pos) => pos;

    /// <summary>A deep copy, made through JSON.</summary>
    public static T Clone<T>(T value) =>
        ContentJson.Read<T>(JsonSerializer.SerializeToUtf8Bytes(value, ContentJson.Options));

    public static Color CreateColor(int r, int g, int b, float alpha = 1) => new(r / 255f, g / 255f, b / 255f, alpha);

    public static Color CreateColor(int hex, float alpha = 1) => Color.Hex(hex, alpha);

    public static Color RandomColorRGB() => new(Chance.Between(0f, 1f), Chance.Between(0f, 1f), Chance.Between(0f, 1f));

    public static Color HexToColor(string hex) => DataFormater.HexToColor(hex);

    public static Vector2 GetPointPos() => Input.Pointer;

    /// <summary>Exactly one touch is down.</summary>
    public static bool GetIsButton() => Input.Touches is [{ Phase: not TouchPhase.Ended }];

    public static bool GetIsButtonUp() => Input.Touches is [{ Phase: TouchPhase.Ended }];

    /// <summary>"mm:ss". The texts of the first hundred minutes are made once and kept.</summary>
    public static string GetTimeToMinute(int seconds)
    {
        if ((uint)seconds >= (uint)MinuteTexts.Length)
        {
            return MinuteText(seconds);
        }

        return MinuteTexts[seconds] ??= MinuteText(seconds);
    }

    /// <summary>Makes the texts of a countdown up front, so that its ticks make nothing new.</summary>
    public static void PrepareTimeToMinute(int seconds)
    {
        var last = Math.Min(seconds, MinuteTexts.Length - 1);
        for (var i = last; i > _minuteTextsMade; i--)
        {
            GetTimeToMinute(i);
        }

        _minuteTextsMade = Math.Max(_minuteTextsMade, last);
    }

    public static string GetTimeToMinute(float seconds) => GetTimeToMinute((int)seconds);

    private static string MinuteText(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:D2}:{seconds % 60:D2}");

    public static string GetTimeToHour(int seconds) => DataFormater.FormatDigitalClock(seconds);

    public static string GetTimeToHour(float seconds) => GetTimeToHour((int)seconds);

    /// <param name="num">Swings a second.</param>
    public static Tween ShakeRotationTransform(Node tran, float delay, int num) =>
        tran.PunchAngle(-10, delay, (int)(num * delay));

    public static Tween? ShakeScccreen(float delay, int num) =>
        Camera.Main?.Shake(new Vector2(0.3f), delay, (int)(num * delay));

    /// <summary>Counts on from the number that the text shows.</summary>
    public static Tween DoNumber(Label text, int end, float duration, Ease easeType) =>
        DoNumber(text, int.TryParse(text.Text, CultureInfo.InvariantCulture, out var shown) ? shown : 0, end, duration, easeType);

    public static Tween DoNumber(Label text, int start, int end, float duration, Ease easeType) =>
        DoNumber(text, start, end, duration, "", easeType);

    public static Tween DoNumber(Label text, int start, int end, float duration, string conString, Ease easeType) =>
        new Tween(text, duration, t => text.Text = (t == 1 ? end : (int)Math.Floor(double.Lerp(start, end, t))).Text() + conString)
            .Eased(easeType)
            .Unscaled();
}
