namespace PebbleSort.Engine;

public static class SafeFile
{
    /// <summary>
    /// Writes a file that only its owner can read, so that a crash at any moment leaves either the old content or
    /// the new. The old content can be kept as a backup.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
        {
            File.Replace(temporary, path, backupPath);
        }
        else
        {
            File.Move(temporary, path, overwrite: true);
        }
    }
}
