namespace PebbleSort.Engine;

/// <summary>Frame time and the device's calendar clock.</summary>
public static class Clock
{
    /// <summary>Half a frame at 60 frames a second, so that every frame holds a physics step.</summary>
    public const float PhysicsDelta = 1f / 120;

    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>The game time of this frame, in seconds.</summary>
    public static float Delta => Run.Value.Delta;

    /// <summary>The time of this frame whatever the <see cref="Speed"/>.</summary>
    public static float UnscaledDelta => Run.Value.UnscaledDelta;

    /// <summary>Game time since the start.</summary>
    public static double Time => Run.Value.Time;

    /// <summary>Real seconds since the start, stalls and time in the background included.</summary>
    public static double RealTime => Run.Value.RealTime;

    public static int FrameCount => Run.Value.FrameCount;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Speed { get => Run.Value.Speed; set => Run.Value.Speed = value; }

    /// <summary>The most that one frame may advance the game, which caps the catching up after a stall.</summary>
    public static float MaxDelta { get => Run.Value.MaxDelta; set => Run.Value.MaxDelta = value; }

    public static int TargetFrameRate { get => Run.Value.TargetFrameRate; set => Run.Value.TargetFrameRate = value; }

    public static TimeZoneInfo Zone => Runtime.Current.Host.Time.LocalTimeZone;

    /// <summary>The device's wall clock, in <see cref="Zone"/>.</summary>
    public static DateTime Now => Runtime.Current.Host.Time.GetLocalNow().DateTime;

    public static DateTime UtcNow => Runtime.Current.Host.Time.GetUtcNow().UtcDateTime;

    internal static void Advance(double elapsed)
    {
        var state = Run.Value;
        state.FrameCount++;
        state.RealTime += elapsed;
        state.UnscaledDelta = MathF.Min((float)elapsed, state.MaxDelta);
        state.Delta = state.UnscaledDelta * state.Speed;
        state.Time += state.Delta;
    }

    private sealed class State
    {
        public float Delta;
        public float UnscaledDelta;
        public double Time;
        public double RealTime;
        public int FrameCount;
        public float Speed = 1;
        public float MaxDelta = 1f / 3;
        public int TargetFrameRate = 60;
    }
}
