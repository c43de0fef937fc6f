/*
 * Counts one full-screen ad card down in real time, frame by frame, until it runs out or is
 * closed. Whoever runs Play can then tell the two endings apart by WasWatched.
 */
namespace Dwellmend.StandIns;

/// <summary>The countdown of one full-screen card, which stands still while the game is paused.</summary>
public sealed class PlayingAd(bool rewarded, float duration) : IPlayingAd
{
    bool closed;

    public bool IsRewarded => rewarded;
    public float Duration { get; } = duration;
    public float SecondsLeft { get; private set; } = duration;
    public bool WasWatched => SecondsLeft <= 0;

    public void Close() => closed = true;

    internal IEnumerator<Wait> Play()
    {
        var face = Platform.Faces?.ShowAd(this);
        while (!closed && !WasWatched)
        {
            yield return Wait.NextFrame;
            // Checked again because Close or a pause may have come during the wait; a card closed
            // then must not lose its last moment and count as watched.
            if (!closed && !App.IsPaused)
                SecondsLeft = MathF.Max(SecondsLeft - Clock.RealDeltaTime, 0);
        }
        face?.Destroy();
    }
}
