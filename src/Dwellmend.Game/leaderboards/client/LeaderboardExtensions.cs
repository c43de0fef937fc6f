namespace Dwellmend.Game;

/// <summary>Form posts as routines, for leaderboard calls that a client does not build itself.</summary>
public static class LeaderboardExtensions
{
    const float TimeoutInSeconds = 10;

    /// <summary>Posts the form and hands the finished request to one of the two callbacks: success only on status 200.</summary>
    public static IEnumerator<Wait> Post(string url, HttpForm form, Action<PendingRequest>? onSuccess, Action<PendingRequest>? onFail)
    {
        var request = new PendingRequest(url, form, TimeoutInSeconds);
        yield return request.Completion;
        (request.Reply.IsOk ? onSuccess : onFail)?.Invoke(request);
    }

    /// <summary>The same, with the ids of the boards that the request was about passed along.</summary>
    public static IEnumerator<Wait> Post(string url, HttpForm form, int[] ids, Action<PendingRequest, int[]>? onSuccess,
        Action<PendingRequest, int[]>? onFail)
    {
        var request = new PendingRequest(url, form, TimeoutInSeconds);
        yield return request.Completion;
        (request.Reply.IsOk ? onSuccess : onFail)?.Invoke(request, ids);
    }
}
