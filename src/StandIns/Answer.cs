namespace PebbleSort.StandIns;

/// <summary>Services answer on a later frame, as the real ones do.</summary>
internal static class Answer
{
    public static void Later(Action answer) => Background.NextFrame(answer);
}
