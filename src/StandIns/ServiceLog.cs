using System.Text;

namespace PebbleSort.StandIns;

/// <summary>
/// A stand-in service's record of what it was handed, one line a call, in the data folder. When the file passes
/// its cap the older half goes, so that a long run never fills the disk. Only the owner can read it.
/// </summary>
public sealed class ServiceLog(string name, int maxBytes = ServiceLog.DefaultMaxBytes)
{
    public const int DefaultMaxBytes = 256 * 1024;
    public const string Folder = "services";

    public string Path => System.IO.Path.Combine(Platform.DataFolder, Folder, name + ".log");

    public void Write(string line)
    {
        try
        {
            var path = Path;
            SafeFile.CreateFolder(System.IO.Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(path, SafeFile.OwnerOnly(FileMode.Append, FileAccess.Write)))
            {
                stream.Write(Encoding.UTF8.GetBytes(line.ReplaceLineEndings(" ") + "\n"));
            }

            if (new FileInfo(path).Length > maxBytes)
            {
                SafeFile.Write(path, KeepNewerHalf(File.ReadAllBytes(path)));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The {name} record cannot be written: {error.Message}");
        }
    }

    /// <summary>The lines written so far; for tests and for the testers.</summary>
    public string[] Lines() => File.Exists(Path) ? File.ReadAllLines(Path) : [];

    private byte[] KeepNewerHalf(byte[] old)
    {
        var start = Math.Max(0, old.Length - maxBytes / 2);
        var lineStart = Array.IndexOf(old, (byte)'\n', start);
        return lineStart < 0 ? [] : old[(lineStart + 1)..];
    }
}
