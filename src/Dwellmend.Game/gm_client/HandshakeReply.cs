namespace Dwellmend.Game;

/// <summary>A reply to the handshake, checked as a whole before anything of it is used.</summary>
sealed record HandshakeReply(
    Dictionary<string, object?> Parameters,
    long PlayerId,
    (int Id, int Group)? AbTest,
    KelGmGameSettings GameSettings,
    DateTime? ServerTime)
{
    /// <summary>None when the request failed, or when a member that the client needs is missing or of the wrong kind.</summary>
    public static HandshakeReply? Read(HttpReply reply)
    {
        if (!reply.IsOk || !KelGmHelper.GetServerResult(reply.Body, out var members))
            return null;
        if (members.GetValueOrDefault("playerId") is not long playerId ||
            !JsonRecord.TryRead<KelGmGameSettings>(members.GetValueOrDefault(KelGm.GameSettingsKey) as string, out var gameSettings))
            return null;

        (int, int)? abTest = null;
        if (members.TryGetValue("abTestId", out var testId))
        {
            if ((KelGmHelper.ParseInt(testId), KelGmHelper.ParseInt(members.GetValueOrDefault("abTestGroup"))) is not
                (int id, int group))
                return null;
            abTest = (id, group);
        }

        var serverTime = (members.GetValueOrDefault(KelGm.ServerTimeKey) as long?)?.FromUnixTimestamp();
        return new HandshakeReply(members, playerId, abTest, gameSettings, serverTime);
    }
}
