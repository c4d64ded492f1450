namespace PebbleSort.Engine;

public static class SafeFile
{
    private const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerReadWrite | UnixFileMode.UserExecute;

    /// <summary>
    /// Writes a file that only its owner can read, so that a crash at any moment leaves either the old content or
    /// the new. The old content can be kept as a backup.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        var temporary = path + ".tmp";
        try
        {
            using var stream = new FileStream(temporary, OwnerOnly(FileMode.Create, FileAccess.Write));
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // A disk that is full keeps no half-written file.
            TryDelete(temporary);
            throw;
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

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// How to open a file of the player's that the game may create: a new one can be read by its owner only, in a
    /// folder that may well have been made by someone else with wider rights.
    /// </summary>
    public static FileStreamOptions OwnerOnly(FileMode mode, FileAccess access, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows() && mode is not (FileMode.Open or FileMode.Truncate))
        {
            options.UnixCreateMode = OwnerReadWrite;
        }

        return options;
    }

    /// <summary>Makes a folder, and those above it, that only its owner can open.</summary>
    public static void CreateFolder(string path) =>
        _ = OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, OwnerFolder);

    /// <summary>Narrows a file that the game keeps open to its owner, as an older version may have made it wider.</summary>
    public static void NarrowToOwner(FileStream stream)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(stream.SafeFileHandle, OwnerReadWrite);
        }
    }
}
