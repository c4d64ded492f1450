using System.Text.Json;
using System.Text.RegularExpressions;

namespace PebbleSort.Engine;

/// <summary>One bundle of a version: its file, size, hash and the data files it holds.</summary>
public sealed class BundleInfo
{
    public string Name { get; init; } = "";

    /// <summary>The file's name, which holds its hash, so that a changed bundle has a new name.</summary>
    public string FileName { get; init; } = "";

    public long Size { get; init; }
    public string Hash { get; init; } = "";
    public BundleReading Reading { get; init; }
    public List<string> Files { get; init; } = [];
}

/// <summary>What one version of a package holds.</summary>
public sealed partial class PackageManifest
{
    /// <summary>A bundle said to be larger is refused: no content of this game comes near it.</summary>
    public const long MaxBundleSize = 256L * 1024 * 1024;

    public string PackageName { get; init; } = "";
    public string PackageVersion { get; init; } = "";
    public List<BundleInfo> Bundles { get; init; } = [];

    public static string FileNameOf(string package, string version) => $"{package}_{version}.json";

    public static string VersionFileOf(string package) => $"{package}.version";

    /// <summary>A name that may stand for a file of the cache: no folders, no way out of it.</summary>
    public static bool IsSafeName(string name) => SafeName().IsMatch(name) && name is not ("." or "..");

    /// <summary>A bundle's name: safe names joined by "/", as the content's folders give them.</summary>
    public static bool IsSafeBundleName(string name) => name.Split('/').All(IsSafeName);

    /// <exception cref="InvalidDataException">
    /// The text is no manifest, it names a file that could lie outside the cache, or a size that cannot be right.
    /// </exception>
    public static PackageManifest Parse(ReadOnlySpan<byte> json)
    {
        PackageManifest? manifest;
        try
        {
            manifest = JsonSerializer.Deserialize<PackageManifest>(json, ContentJson.Options);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The manifest cannot be read: {error.Message}");
        }

        if (manifest is null || !IsSafeName(manifest.PackageVersion) || manifest.Bundles.Exists(bundle =>
                !IsSafeName(bundle.FileName) || !IsSafeBundleName(bundle.Name) || bundle.Size is < 0 or > MaxBundleSize
                || bundle.Hash.Length != 64))
        {
            throw new InvalidDataException("The manifest names a file or version that is not allowed.");
        }

        return manifest;
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, ContentJson.Options);

    [GeneratedRegex(@"^[A-Za-z0-9_.\-]{1,128}$")]
    private static partial Regex SafeName();
}
