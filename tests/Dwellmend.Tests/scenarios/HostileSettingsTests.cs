using System.Text.Json;
using System.Text.RegularExpressions;

namespace Dwellmend.Tests;

/// <summary>Every remote setting that the game reads, given values that no sane server would send, while a flat is played.</summary>
public sealed partial class HostileSettingsTests : GameTest
{
    public enum Hostility { Zero, Negative, Huge, Empty, WrongType }

    /// <summary>What the game says of each setting that the server did not send.</summary>
    [GeneratedRegex("Key: '([^']+)' does not exist")]
    private static partial Regex MissingKey();

    /// <summary>
    /// Each start gives every key one of the values, in turn, so that over them all each key has had each value, next to
    /// others than the last time.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NoValueCrashesOrHoldsUpTheGame(int turn)
    {
        var keys = Isolated.Run(() =>
        {
            using var game = new SimulatedGame(Folder, "{}");
            // The game's own log, where it names them.
            Log.Verbose = true;
            new AutoPlayer(Started(game)).WaitForTurn();
            return Isolated.LogLines.Select(line => MissingKey().Match(line)).Where(match => match.Success)
                .Select(match => match.Groups[1].Value).Distinct().Order().ToList();
        });
        Assert.True(keys.Count > 60, $"The game reads only these settings: {string.Join(", ", keys)}");

        var count = Enum.GetValues<Hostility>().Length;
        var settings = JsonSerializer.Serialize(
            keys.Index().ToDictionary(key => key.Item, key => Value((Hostility)((key.Index + turn) % count))));
        Isolated.Run(() =>
        {
            using var game = Launch(settings);
            var player = new AutoPlayer(game);
            player.Renovate();
            player.Sell();
            Assert.True(Coins >= 0);
            player.PlayOn();
        });
    }

    static object Value(Hostility hostility) => hostility switch
    {
        Hostility.Zero => 0,
        Hostility.Negative => -1,
        Hostility.Huge => 1e300,
        Hostility.Empty => "",
        _ => new[] { "not", "this" },
    };
}
