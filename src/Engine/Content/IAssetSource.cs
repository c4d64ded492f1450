namespace PebbleSort.Engine;

/// <summary>Files by path, such as "tables/GoodsConfig.json". Safe to read from any thread.</summary>
public interface IAssetSource
{
    IEnumerable<string> Paths { get; }

    byte[]? Read(string path);
}

/// <summary>The files below a folder, as they were when the source was made.</summary>
public sealed class FolderSource(string folder) : IAssetSource
{
    private readonly Dictionary<string, string> _files = Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
        : [];

    public IEnumerable<string> Paths => _files.Keys;

    public byte[]? Read(string path) => _files.TryGetValue(path, out var file) ? File.ReadAllBytes(file) : null;
}
