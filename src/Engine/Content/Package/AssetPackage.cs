using System.Globalization;

namespace PebbleSort.Engine;

public enum PlayMode
{
    /// <summary>Loose files of a simulated build, for working on content.</summary>
    EditorSimulateMode = 0,

    /// <summary>The bundles that ship with the program.</summary>
    OfflinePlayMode = 1,

    /// <summary>The bundles of the asset server, kept in a cache, with the shipped ones as a start.</summary>
    HostPlayMode = 2,
}

public enum InitializeStatus
{
    None,
    Succeed,
    Failed,
}

/// <summary>
/// A package of bundles that the game's data is read from by path. In the host mode it asks an asset server for
/// the newest version, downloads what changed into a cache, and switches to that version only when all of it has
/// arrived and matched its hash, so that an interrupted update leaves the last good version whole.
/// </summary>
public sealed class AssetPackage : IAssetSource
{
    public const string DefaultPackageName = "DefaultPackage";
    private const string ActiveManifestFile = "active.json";

    // What the version file and a manifest may weigh; a bundle may weigh what its manifest says.
    private const long MaxVersionBytes = 4 * 1024;
    private const long MaxManifestBytes = 8 * 1024 * 1024;

    private static readonly PerRun<Dictionary<string, AssetPackage>> Packages = new(() => []);

    private readonly Lock _lock = new();
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> _verified = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Dictionary<string, byte[]>> _openBundles = [];
    private Dictionary<string, BundleInfo> _bundleOfFile = [];
    private PackageManifest? _active;
    private PackageManifest? _pending;
    private PlayMode _mode;
    private InitializeParameters _parameters = new();
    private FolderSource? _simulated;

    private AssetPackage(string name) => PackageName = name;

    public string PackageName { get; }

    public InitializeStatus InitializeStatus { get; private set; }

    public string Error { get; private set; } = "";

    public string? ActiveVersion => _active?.PackageVersion;

    public string CacheFolder => Path.Combine(Platform.DataFolder, "bundle-cache", PackageName);

    public string BuiltInFolder => Path.Combine(Platform.ContentFolder, "package");

    public IEnumerable<string> Paths => _simulated?.Paths ?? (IEnumerable<string>)_bundleOfFile.Keys;

    public static AssetPackage? GetPackage(string name) => Packages.Value.GetValueOrDefault(name);

    public static AssetPackage CreatePackage(string name) => Packages.Value[name] = new AssetPackage(name);

    /// <summary>The package that the game's tables, texts and art are read from.</summary>
    public static void SetDefaultPackage(AssetPackage package) => Assets.Package = package;

    public byte[]? Read(string path)
    {
        if (_simulated is not null)
        {
            return _simulated.Read(path);
        }

        if (!_bundleOfFile.TryGetValue(path, out var bundle))
        {
            return null;
        }

        lock (_lock)
        {
            if (!_openBundles.TryGetValue(bundle.FileName, out var files))
            {
                try
                {
                    _openBundles[bundle.FileName] = files = OpenBundle(bundle);
                }
                catch (Exception error) when (error is IOException or InvalidDataException)
                {
                    Log.Error($"The bundle {bundle.Name} cannot be read: {error.Message}");
                    return null;
                }
            }

            return files.GetValueOrDefault(path);
        }
    }

    public Task<bool> Initialize(PlayMode mode, InitializeParameters parameters)
    {
        (_mode, _parameters) = (mode, parameters);
        try
        {
            if (mode == PlayMode.EditorSimulateMode)
            {
                _simulated = Directory.Exists(parameters.SimulateFolder)
                    ? new FolderSource(parameters.SimulateFolder!)
                    : throw new InvalidDataException($"There is no simulated build at {parameters.SimulateFolder}.");
            }
            else
            {
                // Two small files, read at once: the flow waits for this anyway.
                var manifest = (mode == PlayMode.HostPlayMode ? ReadCachedManifest() : null) ?? ReadBuiltInManifest();
                Activate(manifest, store: false);
            }

            InitializeStatus = InitializeStatus.Succeed;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            (InitializeStatus, Error) = (InitializeStatus.Failed, error.Message);
        }

        return Task.FromResult(InitializeStatus == InitializeStatus.Succeed);
    }

    /// <summary>The newest version that the asset server names; offline, the shipped one.</summary>
    public async Task<(bool Ok, string Version, string Error)> RequestPackageVersion(bool appendTimeTicks, int timeoutSeconds)
    {
        if (_mode != PlayMode.HostPlayMode)
        {
            return (true, ActiveVersion ?? "", "");
        }

        var query = appendTimeTicks ? "?t=" + Clock.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture) : "";
        var reply = await Fetch(PackageManifest.VersionFileOf(PackageName) + query, timeoutSeconds, MaxVersionBytes);
        var version = reply.IsSuccess ? reply.Text.Trim() : "";
        return !reply.IsSuccess ? (false, "", $"The version request failed: {reply.Error}")
            : !PackageManifest.IsSafeName(version) ? (false, "", "The server named a version that is not allowed.")
            : (true, version, "");
    }

    /// <summary>Fetches a version's manifest, which becomes the package's only once its files are all here.</summary>
    public async Task<(bool Ok, string Error)> UpdatePackageManifest(string version, int timeoutSeconds)
    {
        if (_mode != PlayMode.HostPlayMode || version == ActiveVersion)
        {
            _pending = _active;
            return (true, "");
        }

        var reply = await Fetch(PackageManifest.FileNameOf(PackageName, version), timeoutSeconds, MaxManifestBytes);
        if (!reply.IsSuccess)
        {
            return (false, $"The manifest request failed: {reply.Error}");
        }

        try
        {
            var manifest = PackageManifest.Parse(reply.Body);
            if (manifest.PackageVersion != version)
            {
                return (false, "The manifest is of another version.");
            }

            _pending = manifest;
            return (true, "");
        }
        catch (InvalidDataException error)
        {
            return (false, error.Message);
        }
    }

    /// <summary>A downloader of the bundles of the fetched manifest that are neither cached nor shipped.</summary>
    public ResourceDownloader CreateResourceDownloader(int downloadingMaxNumber, int failedTryAgain)
    {
        var manifest = _pending ?? _active ?? new PackageManifest();
        var missing = manifest.Bundles.Where(bundle => LocalFileOf(bundle) is null).ToList();
        var downloader = new ResourceDownloader(this, manifest, missing, downloadingMaxNumber, failedTryAgain);
        if (missing.Count == 0)
        {
            Activate(manifest, store: true);
        }

        return downloader;
    }

    /// <summary>Removes cached bundles that the package's version no longer uses.</summary>
    public Task ClearUnusedCacheFiles() => Background.Run(() =>
    {
        var used = (_active?.Bundles ?? []).Select(bundle => bundle.FileName).Append(ActiveManifestFile).ToHashSet();
        if (Directory.Exists(CacheFolder))
        {
            foreach (var file in Directory.EnumerateFiles(CacheFolder).Where(file => !used.Contains(Path.GetFileName(file))))
            {
                File.Delete(file);
            }
        }

        return true;
    });

    private string? UrlOf(string fileName, bool fallback) =>
        (fallback ? _parameters.FallbackHostServer : _parameters.DefaultHostServer) is { Length: > 0 } host
            ? host.TrimEnd('/') + "/" + fileName
            : null;

    internal void Activate(PackageManifest manifest, bool store)
    {
        if (store && _mode == PlayMode.HostPlayMode)
        {
            SafeFile.CreateFolder(CacheFolder);
            SafeFile.Write(Path.Combine(CacheFolder, ActiveManifestFile), manifest.ToJson());
        }

        lock (_lock)
        {
            _active = manifest;
            _openBundles.Clear();
            _bundleOfFile = manifest.Bundles.SelectMany(bundle => bundle.Files.Select(file => (file, bundle)))
                .GroupBy(pair => pair.file, StringComparer.Ordinal)
                .ToDictionary(group => group.Key, group => group.Last().bundle, StringComparer.Ordinal);
        }
    }

    /// <summary>The bundle's file in the cache or among the shipped ones, when its size and hash match.</summary>
    private string? LocalFileOf(BundleInfo bundle)
    {
        // A file is hashed once a run: what the cache holds changes only through the downloader, which checks too.
        if (_verified.TryGetValue(bundle.Hash, out var known) && File.Exists(known))
        {
            return known;
        }

        foreach (var folder in new[] { CacheFolder, BuiltInFolder })
        {
            var file = Path.Combine(folder, bundle.FileName);
            if (folder == BuiltInFolder && _parameters.Query is { } query && !query.Query(PackageName, bundle.FileName))
            {
                continue;
            }

            if (File.Exists(file) && new FileInfo(file).Length == bundle.Size && Bundle.HashOf(file) == bundle.Hash)
            {
                return _verified[bundle.Hash] = file;
            }
        }

        return null;
    }

    /// <summary>Asks the default asset server, and the fallback one when that fails.</summary>
    /// <param name="received">Hears the size of each piece of the body as it arrives, on a pool thread.</param>
    internal async Task<WebReply> Fetch(string fileName, int timeoutSeconds, long maxBytes, Action<long>? received = null)
    {
        WebReply? reply = null;
        foreach (var url in new[] { UrlOf(fileName, fallback: false), UrlOf(fileName, fallback: true) }.OfType<string>().Distinct())
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            {
                reply = WebReply.Failed("The asset server's address cannot be read.");
                continue;
            }

            reply = await Web.Send(new WebRequest("GET", address)
            {
                Timeout = TimeSpan.FromSeconds(timeoutSeconds),
                MaxBytes = maxBytes,
                Received = received,
            });
            if (reply.IsSuccess)
            {
                break;
            }
        }

        return reply ?? WebReply.Failed("No asset server is set.");
    }

    private Dictionary<string, byte[]> OpenBundle(BundleInfo bundle)
    {
        var file = LocalFileOf(bundle) ?? throw new InvalidDataException("Its file is missing or damaged.");
        if (_parameters.Decryption is not { } decryption)
        {
            return Bundle.Read(file, bundle.Reading);
        }

        if (bundle.Reading == BundleReading.Stream)
        {
            using var unscrambled = decryption.LoadFromStream(bundle, file);
            return Bundle.Read(unscrambled);
        }

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, decryption.ManagedReadBufferSize);
        stream.Seek(decryption.LoadFromFileOffset(bundle), SeekOrigin.Begin);
        return Bundle.ReadBody(stream);
    }

    private PackageManifest? ReadCachedManifest()
    {
        var file = Path.Combine(CacheFolder, ActiveManifestFile);
        try
        {
            if (!File.Exists(file))
            {
                return null;
            }

            var manifest = PackageManifest.Parse(File.ReadAllBytes(file));

            // A cache that lost a file falls back to what ships.
            return manifest.Bundles.TrueForAll(bundle => LocalFileOf(bundle) is not null) ? manifest : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            Log.Warning($"The cached manifest is set aside: {error.Message}");
            return null;
        }
    }

    private PackageManifest ReadBuiltInManifest()
    {
        var version = File.ReadAllText(Path.Combine(BuiltInFolder, PackageManifest.VersionFileOf(PackageName))).Trim();
        return PackageManifest.Parse(File.ReadAllBytes(Path.Combine(BuiltInFolder, PackageManifest.FileNameOf(PackageName, version))));
    }
}
