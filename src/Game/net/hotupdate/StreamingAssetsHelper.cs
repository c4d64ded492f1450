namespace PebbleSort.Net;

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
