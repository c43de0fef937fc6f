namespace Dwellmend.Engine;

/// <summary>Form posts whose replies arrive on the main thread.</summary>
public interface IHttp
{
    /// <summary>
    /// Calls <paramref name="done"/> exactly once, in a later frame. With no time-out the request waits for ever.
    /// </summary>
    void Post(string url, HttpForm form, float? timeoutSeconds, Action<HttpReply> done);
}

/// <summary>What came of a request. The status is 0, with an error text, when no whole reply came.</summary>
public sealed record HttpReply(int Status, string? Error, string Body)
{
    public bool IsOk => Status == 200;

    public static HttpReply Failure(string error) => new(0, error, "");
}
