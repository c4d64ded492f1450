/*
 * Tests the log file's permissions and its recovery after failed writes, on a real temporary
 * folder but with a clock that moves only when a test sets it. The retry delay therefore passes
 * without waiting. xUnit makes a new instance for each test, so each has its own folder and clock.
 */
namespace PebbleSort.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zavu-log-").FullName;
    private readonly SteppedTime _time = new();

    private string LogPath => Path.Combine(_folder, "game.log");

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheLogIsTheOwnersOnly()
    {
        using var log = new LogFile(_folder, _time);
        log.Write(Line("started"));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(LogPath));
    }

    [Fact]
    public void AfterAFailedWriteTheLogResumesOnceItCanAndSaysHowManyLinesAreMissing()
    {
        // A folder in the place of the file makes every attempt fail, as a full disk does.
        Directory.CreateDirectory(LogPath);
        using var log = new LogFile(_folder, _time);
        log.Write(Line("lost as the disk is full"));
        log.Write(Line("lost too"));

        Directory.Delete(LogPath);
        // The way is clear again but the clock has not moved, so this line is lost as well and
        // brings the count to three.
        log.Write(Line("lost while the next try is not due"));
        _time.Now += TimeSpan.FromSeconds(6);
        log.Write(Line("written once there is room"));

        var lines = File.ReadAllLines(LogPath);
        // The first line reports the gap of two lines before the folder went and one after it; the
        // second is the new message.
        Assert.Equal(2, lines.Length);
        Assert.Contains("3 lines are missing", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("Info: written once there is room", lines[1], StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static LogLine Line(string message) => new(LogLevel.Info, message, "");

    private sealed class SteppedTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2025, 3, 12, 10, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
