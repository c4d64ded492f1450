namespace PebbleSort.Engine;

/// <summary>
/// Downloads the bundles that a version lacks, a few at a time, each tried again a few times. A file is kept
/// only when its size and hash match, and the version is switched to only when every file has arrived.
/// Its callbacks run on the main thread.
/// </summary>
public sealed class ResourceDownloader
{
    private readonly AssetPackage _package;
    private readonly PackageManifest _manifest;
    private readonly List<BundleInfo> _files;
    private readonly int _maxNumber;
    private readonly int _tries;
    private long _received;

    internal ResourceDownloader(AssetPackage package, PackageManifest manifest, List<BundleInfo> files, int maxNumber, int failedTryAgain)
    {
        (_package, _manifest, _files, _maxNumber, _tries) = (package, manifest, files, Math.Max(1, maxNumber), Math.Max(0, failedTryAgain));
        TotalDownloadBytes = files.Sum(file => file.Size);
    }

    public int TotalDownloadCount => _files.Count;
    public long TotalDownloadBytes { get; }
    public int CurrentDownloadCount { get; private set; }
    public long CurrentDownloadBytes { get; private set; }

    /// <summary>The bytes of whole files and of those still arriving; a failed try gives its bytes back.</summary>
    public long ReceivedBytes => Interlocked.Read(ref _received);

    /// <summary>Takes the file's name and the error, once for each file that failed all its tries.</summary>
    public Action<string, string>? OnDownloadErrorCallback { get; set; }

    /// <summary>Takes the total count, the count done, the total bytes and the bytes done.</summary>
    public Action<int, int, long, long>? OnDownloadProgressCallback { get; set; }

    /// <summary>True when every file arrived whole and the new version is in use.</summary>
    public async Task<bool> BeginDownload()
    {
        var queue = new Queue<BundleInfo>(_files);
        var running = new List<Task<bool>>();
        var allOk = true;
        while (queue.Count > 0 || running.Count > 0)
        {
            while (queue.Count > 0 && running.Count < _maxNumber)
            {
                running.Add(Download(queue.Dequeue()));
            }

            var done = await Task.WhenAny(running);
            running.Remove(done);
            allOk &= await done;
        }

        if (allOk)
        {
            _package.Activate(_manifest, store: true);
        }

        return allOk;
    }

    private async Task<bool> Download(BundleInfo bundle)
    {
        var error = "";
        for (var attempt = 0; attempt <= _tries; attempt++)
        {
            error = await DownloadOnce(bundle);
            if (error.Length == 0)
            {
                CurrentDownloadCount++;
                CurrentDownloadBytes += bundle.Size;
                OnDownloadProgressCallback?.Invoke(TotalDownloadCount, CurrentDownloadCount, TotalDownloadBytes, CurrentDownloadBytes);
                return true;
            }
        }

        OnDownloadErrorCallback?.Invoke(bundle.FileName, error);
        return false;
    }

    // Returns the error, or nothing when the file is in the cache.
    private async Task<string> DownloadOnce(BundleInfo bundle)
    {
        // A file is read no further than the size its manifest gives.
        var received = 0L;
        var reply = await _package.Fetch(bundle.FileName, timeoutSeconds: 60, maxBytes: bundle.Size, bytes =>
        {
            Interlocked.Add(ref received, bytes);
            Interlocked.Add(ref _received, bytes);
        });
        var problem = !reply.IsSuccess ? reply.Error
            : reply.Body.Length != bundle.Size || Bundle.HashOf(reply.Body) != bundle.Hash ? "The file's size or hash does not match."
            : await Store(bundle, reply.Body);
        if (problem.Length > 0)
        {
            Interlocked.Add(ref _received, -Interlocked.Read(ref received));
        }

        return problem;
    }

    private async Task<string> Store(BundleInfo bundle, byte[] body)
    {
        try
        {
            await Background.Run(() =>
            {
                SafeFile.CreateFolder(_package.CacheFolder);
                SafeFile.Write(Path.Combine(_package.CacheFolder, bundle.FileName), body);
                return true;
            });
            return "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }
}
