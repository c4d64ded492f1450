namespace PebbleSort.ContentPacker;

/// <summary>
/// The folder of content that ships beside the program: the built-in files as they are, and the package as
/// bundles with their manifest and version.
/// </summary>
public static class PackedFolder
{
    public static void Write(ContentSet content, string folder)
    {
        var files = content.Paths.Where(ContentSet.IsBuiltIn).ToDictionary(path => "builtin/" + path, path => content.Read(path)!);
        foreach (var (name, bytes) in PackageBundles.Build(content))
        {
            files["package/" + name] = bytes;
        }

        Mirror(files, folder);
    }

    // Unchanged files are left alone, so that the build need not copy them again.
    private static void Mirror(Dictionary<string, byte[]> files, string folder)
    {
        var present = new FolderSource(folder);
        foreach (var stale in present.Paths.Except(files.Keys))
        {
            File.Delete(Path.Combine(folder, stale));
        }

        foreach (var (path, bytes) in files.Where(file => !file.Value.AsSpan().SequenceEqual(present.Read(file.Key))))
        {
            var target = Path.Combine(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllBytes(target, bytes);
        }
    }
}
