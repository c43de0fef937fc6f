/*
 * Carries a mode and region pair that is set only at creation.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class Leaderboard
{
    public (int Mode, string Region) Data { get; init; }
}
