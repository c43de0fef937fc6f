namespace Dwellmend.Engine;

/// <summary>A file on its way in, to be looked at once a frame. Disposing gives it up.</summary>
public interface IDownload : IDisposable
{
    /// <summary>From 0 to 1; it stays at 0 while the file's size is not known.</summary>
    float Progress { get; }

    DownloadResult? Result { get; }
}

/// <summary>A whole file with its media type, or why there is none.</summary>
public sealed record DownloadResult(byte[] Bytes, string? ContentType, string? Error = null);

/// <summary>Fetches a file over HTTP, with the system's own certificate validation.</summary>
public sealed class HttpDownload : IDownload
{
    const int LargestFile = 256 << 20;

    readonly CancellationTokenSource cancellation = new();

    public HttpDownload(Uri address) => Background.RunAsync(
        () => Fetch(address, cancellation.Token), result => Result = result, fault => Result = new([], null, fault.Message));

    public float Progress { get; private set; }
    public DownloadResult? Result { get; private set; }

    public void Dispose() => cancellation.Cancel();

    async Task<DownloadResult> Fetch(Uri address, CancellationToken cancelled)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancelled);
        var content = response.EnsureSuccessStatusCode().Content;
        using var body = await content.ReadAsStreamAsync(cancelled);
        using var bytes = new MemoryStream();
        var block = new byte[1 << 16];
        while (await body.ReadAsync(block, cancelled) is > 0 and var count)
        {
            bytes.Write(block, 0, count);
            if (bytes.Length > LargestFile)
                throw new IOException("The file is too large.");
            Progress = (float)bytes.Length / content.Headers.ContentLength ?? 0;
        }
        return new DownloadResult(bytes.ToArray(), content.Headers.ContentType?.MediaType);
    }
}
