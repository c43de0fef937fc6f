using System.Security.Cryptography;
using System.Text;

namespace Dwellmend.Game;

/// <summary>Downloads files one at a time, gives up on those that stall, and tries again a few times.</summary>
public sealed class QuenDownloadManager : Component
{
    const string BundleType = "application/octet-stream";
    const string BundleCache = "Bundles";
    const float LeastProgressPerWindow = 0.02f;

    readonly KelLog log = new(nameof(QuenDownloadManager), DebugLevels.Error);
    readonly Queue<QuenDownloadRequest> queue = [];
    readonly Dictionary<QuenDownloadRequest, QuenDownloadedFile> finished = [];
    Routine? routine;
    IDownload? download;
    bool isBatch;

    /// <summary>The result is missing when the download failed, was silenced, or is of no known type.</summary>
    public event Action<QuenDownloadRequest, QuenDownloadedFile?>? DownloadCompleted;

    public event Action<IReadOnlyDictionary<QuenDownloadRequest, QuenDownloadedFile>>? AllDownloadsAreCompleted;
    public event Action? ConnectionLost;

    /// <summary>The seconds within which a download must get on noticeably.</summary>
    public required float TimeoutDuration { get; init; }

    /// <summary>How often a failed download is tried again.</summary>
    public required int MaxTryCount { get; init; }

    public Func<Uri, IDownload> Fetch { get; init; } = address => new HttpDownload(address);
    public QuenDownloadRequest? CurrentDownloadRequest { get; private set; }
    public float CurrentProgress => CurrentDownloadRequest?.CurrentProgress ?? 0;

    /// <summary>
    /// Starts a batch that ends with <see cref="AllDownloadsAreCompleted"/>; false while a file is being downloaded.
    /// </summary>
    public bool DownloadFiles(IReadOnlyList<QuenDownloadRequest> requests)
    {
        log.Debug($"{requests.Count} files will be downloaded");
        if (CurrentDownloadRequest is not null)
        {
            log.Warning("Download system is LOCKED!", nameof(DownloadFiles));
            return false;
        }
        queue.Clear();
        finished.Clear();
        isBatch = true;
        foreach (var request in requests)
            DownloadFile(request);
        if (requests.Count == 0)
        {
            log.Debug("All files are already downloaded. No need to download anything.");
            Respond();
        }
        return true;
    }

    public void DownloadFile(QuenDownloadRequest request)
    {
        if (queue.Contains(request))
        {
            log.Debug($"File is already in queue: {request.Uri.LocalPath}");
            return;
        }
        queue.Enqueue(request);
        log.Debug($"File is added to queue: {request.Uri.LocalPath}", nameof(DownloadFile));
        ContinueDownloadAndCache();
    }

    /// <summary>Takes the queue up again, as after this object has been inactive.</summary>
    public void ContinueDownloadAndCache()
    {
        if (routine is not { IsRunning: true })
            routine = StartRoutine(DownloadAndCache());
    }

    /// <summary>Cached bundles are checked as they are asked for, so there is nothing to do ahead of that.</summary>
    public void ControlCachedFiles()
    {
    }

    /// <summary>The bytes of the files still queued; -1 when a size is not known.</summary>
    public int GetTotalDownloadSize() => SizeOf(queue);

    public int GetDownloadedFileSize() => SizeOf(finished.Keys) is >= 0 and var size
        ? size + (int)MathF.Round(CurrentProgress * Math.Max(0, CurrentDownloadRequest?.FileSize ?? 0))
        : -1;

    /// <summary>The share of the batch's bytes that has arrived; -1 when that cannot be told.</summary>
    public float GetTotalDownloadProgress() => GetTotalDownloadSize() > 0 && GetDownloadedFileSize() >= 0
        ? (float)GetDownloadedFileSize() / (GetTotalDownloadSize() + SizeOf(finished.Keys))
        : -1;

    protected override void OnDisable()
    {
        routine?.Stop();
        download?.Dispose();
        CurrentDownloadRequest = null;
    }

    static int SizeOf(IEnumerable<QuenDownloadRequest> requests) =>
        requests.Any(request => request.FileSize < 0) ? -1 : requests.Sum(request => request.FileSize);

    // The address is hashed, so no address can name a path of its own in the cache.
    static string CacheNameOf(QuenDownloadRequest request) => $"{AddressKey(request)}-{request.Version}";

    static string AddressKey(QuenDownloadRequest request) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(request.Uri.AbsoluteUri)));

    // A bundle of a new version takes the place of those before it.
    static void Cache(QuenDownloadRequest request, byte[] bytes)
    {
        var cache = QuenCache.Instance;
        if (cache.WriteFile(BundleCache, CacheNameOf(request), bytes) is null)
            return;
        foreach (var name in cache.GetAllFilesFromCache(BundleCache).Select(Path.GetFileName))
        {
            if (name!.StartsWith(AddressKey(request) + "-", StringComparison.Ordinal) && name != CacheNameOf(request))
                cache.DeleteFile(BundleCache, name);
        }
    }

    IEnumerator<Wait> DownloadAndCache()
    {
        yield return Wait.NextFrame;
        while (queue.Count > 0)
        {
            if (Platform.Device.Reachability == Reachability.NotReachable)
            {
                log.Debug("Internet is NOT reachable!", nameof(DownloadAndCache));
                yield return Wait.Seconds(1);
                continue;
            }

            var request = CurrentDownloadRequest = queue.Peek();
            var cached = AtomicFile.TryRead(QuenCache.Instance.GetFolderPath(BundleCache) + CacheNameOf(request));
            var result = cached is null ? null : new DownloadResult(cached, BundleType);
            for (var tries = 0; result is null && tries <= MaxTryCount; tries++)
            {
                log.Debug($"Downloading File: {request.Uri.LocalPath} - {request.Uri}");
                using var attempt = download = Fetch(request.Uri);
                yield return Wait.For(Follow(attempt, request));
                result = attempt.Result is { Error: null } ? attempt.Result : null;
            }
            if (cached is null && result?.ContentType == BundleType)
                Cache(request, result.Bytes);
            Complete(request, result);
        }

        // A listener may start the next batch.
        routine = null;
        if (isBatch)
            Respond();
    }

    // Ends when the download does, or when it has stalled for a whole window. The first window is forgiven a slow start.
    IEnumerator<Wait> Follow(IDownload attempt, QuenDownloadRequest request)
    {
        float? lastProgress = null;
        for (var windowStart = Clock.Time; attempt.Result is null;)
        {
            request.CurrentProgress = attempt.Progress;
            if (Clock.Time - windowStart > TimeoutDuration)
            {
                if (attempt.Progress - lastProgress < LeastProgressPerWindow)
                {
                    log.Warning("TimeOut");
                    yield break;
                }
                if (lastProgress is { } last)
                    log.Debug($"Check for timeout ->  + Current: {attempt.Progress} Last: {last} Difference: {attempt.Progress - last}");
                (lastProgress, windowStart) = (attempt.Progress, Clock.Time);
            }
            yield return Wait.NextFrame;
        }
    }

    void Complete(QuenDownloadRequest request, DownloadResult? result)
    {
        queue.Dequeue();
        CurrentDownloadRequest = null;
        if (result is null)
        {
            log.Error("Error while downloading: " + request.Uri);
            ConnectionLost?.Invoke();
        }
        else
        {
            request.CurrentProgress = 1;
            log.Debug($"Download Completed. File: {request.Uri.LocalPath}");
        }

        var file = result is null || request.IsSilenced ? null : BuildFile(result);
        if (isBatch)
            log.Debug($"[QuenDownloadManager] File downloaded: {request.Uri.LocalPath}", "HandleDownloadCompletion");
        if (isBatch && file is null)
            log.Warning("Downloaded file is NULL. File: " + request.Uri.LocalPath);
        else if (isBatch)
            finished.TryAdd(request, file!);
        DownloadCompleted?.Invoke(request, file);
    }

    QuenDownloadedFile? BuildFile(DownloadResult result)
    {
        switch (result.ContentType)
        {
            case "application/json":
                return new QuenDownloadedText(Encoding.UTF8.GetString(result.Bytes));
            case "image/png" when Texture.DecodePng(result.Bytes) is { } texture:
                return new QuenDownloadedTexture2D(texture);
            case BundleType:
                return new QuenDownloadedAssetBundle(result.Bytes);
            default:
                log.Error("UNKNOWN_FILE_TYPE");
                return null;
        }
    }

    void Respond()
    {
        isBatch = false;
        log.Debug("Response is sent. Downloaded File Count: " + finished.Count);
        AllDownloadsAreCompleted?.Invoke(new Dictionary<QuenDownloadRequest, QuenDownloadedFile>(finished));
    }
}
