namespace PebbleSort.Net;

/// <summary>Reads bundles past their header, or through the stream that unscrambles them.</summary>
public sealed class GameDecryptionServices : IDecryptionServices
{
    public int ManagedReadBufferSize => BundleStream.BufferSize;

    public long LoadFromFileOffset(BundleInfo bundle) => Bundle.HeaderSize;

    public Stream LoadFromStream(BundleInfo bundle, string path) => new BundleStream(path);

    public byte[] LoadFromMemory(BundleInfo bundle, byte[] fileData) => throw new NotImplementedException();
}

/// <summary>Whether a bundle ships with the program.</summary>
public sealed class GameQueryServices : IQueryServices
{
    public const string BuiltInFolderName = "package";

    public bool Query(string packageName, string fileName) => StreamingAssetsHelper.FileExists($"{BuiltInFolderName}/{fileName}");
}

/// <summary>Looks for files among those that ship with the program, once a path.</summary>
public static class StreamingAssetsHelper
{
    private static readonly PerRun<Dictionary<string, bool>> CacheData = new(() => []);

    public static bool FileExists(string filePath)
    {
        if (!CacheData.Value.TryGetValue(filePath, out var exists))
        {
            CacheData.Value[filePath] = exists = CheckAssetExist(filePath);
        }

        return exists;
    }

    // The content folder beside the program holds what ships; a path may not leave it.
    private static bool CheckAssetExist(string filePath)
    {
        var root = Path.GetFullPath(Platform.ContentFolder);
        var full = Path.GetFullPath(Path.Combine(root, filePath));
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(full);
    }
}
