using System.Globalization;
using System.Text.RegularExpressions;

namespace PebbleSort.Desktop;

/// <summary>game.log in the data folder. The last run's log, or the full one, is kept as game.old.log.</summary>
internal sealed partial class LogFile(string folder, TimeProvider? time = null) : IDisposable
{
    private const long MaxBytes = 2_000_000;

    /// <summary>After a failed write (a full disk, say) the file is tried again this long after, and so on.</summary>
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(5);

    private readonly string _path = Path.Combine(folder, "game.log");
    private readonly TimeProvider _time = time ?? TimeProvider.System;
    private StreamWriter? _writer;
    private bool _hasStarted;
    private DateTimeOffset? _retryAt;
    private bool _mayEndInPart;
    private int _lost;

    public void Write(LogLine line)
    {
        var text = $"{line.Level}: {ColorMarks().Replace(line.Message, "")}";
        if (line.Level == LogLevel.Exception || (_retryAt is not null && line.Level == LogLevel.Error))
        {
            Console.Error.WriteLine(text);
        }

        if (_retryAt is { } retryAt && _time.GetUtcNow() < retryAt)
        {
            _lost++;
            return;
        }

        try
        {
            var writer = Writer();
            if (_retryAt is not null)
            {
                // A line cut off by the failure is ended first.
                writer.Write(_mayEndInPart ? Environment.NewLine : "");
                writer.WriteLine($"{Now()} Warning: The log could not be written for a while; {_lost.ToString(CultureInfo.InvariantCulture)} lines are missing here.");
                (_retryAt, _lost, _mayEndInPart) = (null, 0, false);
            }

            writer.WriteLine($"{Now()} {text} {line.StackTrace}".TrimEnd());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (_retryAt is null)
            {
                Console.Error.WriteLine($"The log cannot be written, so errors are shown here until it can: {error.Message}");
            }

            _mayEndInPart |= _writer is not null;
            _retryAt = _time.GetUtcNow() + RetryAfter;
            _lost++;
            Close();
        }
    }

    public void Dispose() => Close();

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorMarks();

    private string Now() => _time.GetLocalNow().ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);

    /// <summary>A write that failed leaves text in the writer that can never go out; closing must not fail on it.</summary>
    private void Close()
    {
        try
        {
            _writer?.Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }

        _writer = null;
    }

    private StreamWriter Writer()
    {
        if (_writer is not null && _writer.BaseStream.Position <= MaxBytes)
        {
            return _writer;
        }

        // A run begins a new file, and so does a full one; after a failed write the same file goes on.
        var isNew = !_hasStarted || _writer is not null;
        Close();
        if (isNew && File.Exists(_path))
        {
            File.Move(_path, Path.ChangeExtension(_path, ".old.log"), overwrite: true);
        }

        var options = SafeFile.OwnerOnly(isNew ? FileMode.Create : FileMode.Append, FileAccess.Write);
        options.BufferSize = 0;
        _writer = new StreamWriter(new FileStream(_path, options)) { AutoFlush = true };
        _hasStarted = true;
        return _writer;
    }
}
