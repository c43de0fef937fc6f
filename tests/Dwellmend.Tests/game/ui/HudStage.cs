using Dwellmend.Playtest;

namespace Dwellmend.Tests;

/// <summary>A new game at the start of its first flat, with a player at the HUD.</summary>
sealed class HudStage
{
    HudStage(SimulatedGame game)
    {
        Game = game;
        Player = new AutoPlayer(game);
        Player.WaitForWork();
        game.Pass(1);
    }

    public SimulatedGame Game { get; }
    public AutoPlayer Player { get; }
    public InGamePanel Hud => Nav.Panel.GetDefinition<InGamePanel>();
    public SessionController Session => SessionController.Instance;

    /// <summary>To be called within an isolated body.</summary>
    /// <param name="template">The flat to play first, if not the game's own first.</param>
    public static void Play(Action<HudStage> body, string remoteSettings = "{}", int? template = null)
    {
        using var folder = new TempFolder();
        using var game = new SimulatedGame(
            folder.Path, remoteSettings, template is { } chosen ? () => SavedGame.PlayNext(chosen) : null);
        body(new HudStage(game));
    }

    /// <summary>Plays on until the tool of this job is in hand and the HUD has come to rest.</summary>
    public void PlayUntil(JobType job)
    {
        Player.PlayUntil(job);
        Game.Pass(1);
    }

    /// <summary>Clicks where the element is, this many times in quick succession, whatever the first click does to it.</summary>
    public void Click(Component element, int times = 1)
    {
        var point = UiProbe.ScreenRect(element.SceneObject).Center;
        for (var i = 0; i < times; i++)
            Game.Click(point);
    }
}
