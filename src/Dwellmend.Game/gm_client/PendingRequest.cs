namespace Dwellmend.Game;

/// <summary>A form post that a routine waits for: <c>yield return request.Completion</c>, then read the reply.</summary>
public sealed class PendingRequest
{
    HttpReply? reply;

    public PendingRequest(string url, HttpForm form, float? timeoutSeconds) =>
        Platform.Http.Post(url, form, timeoutSeconds, answer => reply = answer);

    public Wait Completion => Wait.Until(() => reply is not null);
    public HttpReply Reply => reply ?? throw new InvalidOperationException("The request is still under way.");
}
