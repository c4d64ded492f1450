namespace PebbleSort.Engine;

/// <summary>What a run needs of the machine: a desktop window gives one set, a test another.</summary>
public sealed record Host
{
    public required DataFolder Data { get; init; }
    public required IDevice Device { get; init; }

    /// <summary>Where the sound goes; with none the game runs on silently.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>The folder of packed content that ships with the program.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Time { get; init; } = TimeProvider.System;
    public Action<LogLine>? LogSink { get; init; }

    /// <summary>The program was started for a tester.</summary>
    public bool IsDebug { get; init; }
}
