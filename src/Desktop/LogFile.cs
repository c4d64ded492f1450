using System.Globalization;
using System.Text.RegularExpressions;

namespace PebbleSort.Desktop;

/// <summary>game.log in the data folder. The last run's log, or the full one, is kept as game.old.log.</summary>
internal sealed partial class LogFile(string folder) : IDisposable
{
    private const long MaxBytes = 2_000_000;

    private readonly string _path = Path.Combine(folder, "game.log");
    private StreamWriter? _writer;
    private bool _isBroken;

    public void Write(LogLine line)
    {
        var text = $"{line.Level}: {ColorMarks().Replace(line.Message, "")}";
        if (line.Level == LogLevel.Exception || (_isBroken && line.Level == LogLevel.Error))
        {
            Console.Error.WriteLine(text);
        }

        try
        {
            if (!_isBroken)
            {
                Writer().WriteLine($"{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {text} {line.StackTrace}".TrimEnd());
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _isBroken = true;
            Console.Error.WriteLine($"The log cannot be written, so errors are shown here: {error.Message}");
        }
    }

    public void Dispose()
    {
        if (!_isBroken)
        {
            _writer?.Dispose();
        }
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorMarks();

    private StreamWriter Writer()
    {
        if (_writer is null || _writer.BaseStream.Position > MaxBytes)
        {
            _writer?.Dispose();
            if (File.Exists(_path))
            {
                File.Move(_path, Path.ChangeExtension(_path, ".old.log"), overwrite: true);
            }

            _writer = new StreamWriter(new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.Read, 0)) { AutoFlush = true };
        }

        return _writer;
    }
}
