namespace PebbleSort.Engine;

/// <summary>The folder of the player's files, held by one running copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be used, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        var lockFile = "";
        try
        {
            Path = System.IO.Path.GetFullPath(path);
            SafeFile.CreateFolder(Path);
            lockFile = System.IO.Path.Combine(Path, "lock");
            _lock = new FileStream(lockFile, SafeFile.OwnerOnly(FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            SafeFile.NarrowToOwner(_lock);
        }
        catch (IOException error) when (File.Exists(lockFile) && IsSharingViolation(error))
        {
            throw new StartupException($"Another copy of the game is already using the data folder {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be used: {error.Message}");
        }
    }

    public string Path { get; }

    public void Dispose() => _lock.Dispose();

    // "Would block" on Linux and macOS, "sharing violation" on Windows.
    private static bool IsSharingViolation(IOException error) => (error.HResult & 0xffff) is 11 or 35 or 32;
}
