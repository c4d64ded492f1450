namespace PebbleSort.ContentPacker;

/// <summary>Content files in memory, by path. Compile steps replace sources by what the game reads.</summary>
public sealed class ContentSet : IAssetSource
{
    private readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    public IEnumerable<string> Paths => _files.Keys;

    public static ContentSet Load(string folder)
    {
        var (set, source) = (new ContentSet(), new FolderSource(folder));
        foreach (var path in source.Paths)
        {
            set.Write(path, source.Read(path)!);
        }

        return set;
    }

    /// <summary>Whether a file ships inside the program, to be read before the asset package is ready.</summary>
    public static bool IsBuiltIn(string path) =>
        ((string[])["settings/", "art/ui/", "strings/hotupdate-"]).Any(start => path.StartsWith(start, StringComparison.Ordinal));

    public byte[]? Read(string path) => _files.GetValueOrDefault(path);

    public void Write(string path, byte[] content) => _files[path] = content;

    public void Remove(string path) => _files.Remove(path);

    public List<string> PathsIn(string folder) =>
        [.. Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))];
}
