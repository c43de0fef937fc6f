using System.Text;

namespace Dwellmend.Engine;

/// <summary>Posts forms over real HTTP, with the system's own certificate validation.</summary>
public sealed class HttpPoster : IHttp, IDisposable
{
    /// <summary>Far more than any honest reply, and the point at which an endless one is cut off.</summary>
    public const int LargestBody = 4 << 20;

    readonly Lazy<HttpClient> direct = new(() => CreateClient(useProxy: false));
    readonly Lazy<HttpClient> proxied = new(() => CreateClient(useProxy: true));

    public void Post(string url, HttpForm form, float? timeoutSeconds, Action<HttpReply> done)
    {
        var fields = form.Fields.ToArray();
        Background.RunAsync(() => Send(url, fields, timeoutSeconds), done, fault => done(HttpReply.Failure(fault.Message)));
    }

    public void Dispose()
    {
        foreach (var client in new[] { direct, proxied }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    async Task<HttpReply> Send(string url, KeyValuePair<string, string>[] fields, float? timeoutSeconds)
    {
        if (WebAddress.Parse(url) is not { } address)
            return HttpReply.Failure("Not an http or https address");

        using var limit = new CancellationTokenSource(
            timeoutSeconds > 0 ? TimeSpan.FromSeconds(timeoutSeconds.Value) : Timeout.InfiniteTimeSpan);
        try
        {
            // The form's length is known, so it goes out unchunked and without an expect-continue handshake.
            using var content = new FormUrlEncodedContent(fields);
            using var response = await (address.IsLoopback ? direct : proxied).Value.PostAsync(address, content, limit.Token);
            var body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(limit.Token));
            var status = (int)response.StatusCode;
            return new HttpReply(status, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}", body);
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Failure("Request timeout");
        }
    }

    // A redirect could carry the form, secret key and all, to a host that the settings do not name.
    static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = useProxy })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestBody,
        };
}
