using System.Text;

namespace PebbleSort.ContentPacker;

/// <summary>
/// Groups the package's files into bundles, one a folder of art and one each for the tables, the texts and the
/// sounds, and writes the manifest and version file that name them.
/// </summary>
public static class PackageBundles
{
    public const string PlatformFolder = "animal/PC";

    /// <summary>The files of the package folder, by name: bundles, the manifest and the version file.</summary>
    public static Dictionary<string, byte[]> Build(ContentSet content)
    {
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        var bundles = new List<BundleInfo>();
        foreach (var group in content.Paths.Where(path => !ContentSet.IsBuiltIn(path)).GroupBy(BundleNameOf).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            // Tables and texts are scrambled, so that a glance at the files does not give the levels away.
            var reading = group.Key is "tables" or "strings" ? BundleReading.Stream : BundleReading.Offset;
            var bytes = Bundle.Write(group.Select(path => (path, content.Read(path)!)), reading);
            var hash = Bundle.HashOf(bytes);
            var fileName = $"{group.Key.Replace('/', '_')}_{hash[..16]}.bundle";
            files[fileName] = bytes;
            bundles.Add(new BundleInfo
            {
                Name = group.Key,
                FileName = fileName,
                Size = bytes.Length,
                Hash = hash,
                Reading = reading,
                Files = [.. group],
            });
        }

        var version = "v" + Bundle.HashOf(Encoding.UTF8.GetBytes(string.Join('\n', bundles.Select(bundle => bundle.Hash))))[..10];
        var manifest = new PackageManifest { PackageName = AssetPackage.DefaultPackageName, PackageVersion = version, Bundles = bundles };
        files[PackageManifest.FileNameOf(AssetPackage.DefaultPackageName, version)] = manifest.ToJson();
        files[PackageManifest.VersionFileOf(AssetPackage.DefaultPackageName)] = Encoding.UTF8.GetBytes(version);
        return files;
    }

    /// <summary>Writes a folder that a plain HTTP server can serve as the asset server, below the given version.</summary>
    public static string Publish(ContentSet content, string folder, string hotUpdateVersion)
    {
        var target = Path.Combine(folder, PlatformFolder, hotUpdateVersion);
        Directory.CreateDirectory(target);
        foreach (var (name, bytes) in Build(content))
        {
            File.WriteAllBytes(Path.Combine(target, name), bytes);
        }

        return target;
    }

    private static string BundleNameOf(string path) => path.Split('/') switch
    {
        ["art", var folder, _, ..] => "art/" + folder,
        [var top, ..] => top,
        [] => "",
    };
}
