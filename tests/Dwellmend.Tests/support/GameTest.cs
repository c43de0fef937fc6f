namespace Dwellmend.Tests;

/// <summary>
/// A test of the whole game, with a data folder of its own. Each <c>Isolated.Run</c> on that folder is one launch.
/// </summary>
public abstract class GameTest : IDisposable
{
    // A field, because those are what reaches the body of an isolated run.
    protected readonly string Folder = Directory.CreateTempSubdirectory("dwellmend-").FullName;

    protected static double Coins => Number(PlayerData.Coin);

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>A big number as the seven digits that it stands for.</summary>
    protected static double Number(ScientificFloat amount) =>
        (double)((decimal)amount.Prefix * (decimal)Math.Pow(10, amount.Power));

    /// <summary>Launches the game and lets it start up.</summary>
    /// <param name="settings">The server's remote settings, as a JSON object.</param>
    /// <param name="saved">Writes what an earlier run is to have left.</param>
    protected SimulatedGame Launch(string? settings = null, Action? saved = null) =>
        Started(new SimulatedGame(Folder, settings, saved));

    /// <summary>Clicks the middle of a UI element, as often as asked, with no time between the clicks.</summary>
    protected static void Click(SimulatedGame game, SceneObject element, int times = 1)
    {
        var point = UiProbe.ScreenRect(element).Center;
        for (var i = 0; i < times; i++)
            game.Click(point);
    }

    protected static SimulatedGame Started(SimulatedGame game)
    {
        Assert.True(game.PassUntil(() => GameController.Instance.IsInitialized), "The game did not start.");
        return game;
    }
}
