using System.CommandLine;
using System.CommandLine.Parsing;
using System.Runtime.InteropServices;
using Dwellmend.Content;
using Dwellmend.StandIns;

namespace Dwellmend.Desktop;

static class Program
{
    const int SmallestSide = 100;
    const int LargestSide = 8192;
    const int MinimumPoolThreads = 16;

    [STAThread]
    static int Main(string[] arguments)
    {
        var command = new RootCommand("Dwellmend: buy a run-down flat, renovate it, sell it.");
        var shared = new SharedOptions(command);
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size. By default, the tallest 9:16 that fits the display.",
            CustomParser = ParseSize,
        };
        command.Options.Add(size);
        var bare = new Option<bool>("--bare") { Hidden = true };
        command.Options.Add(bare);
        command.SetAction(parsed => parsed.GetValue(bare)
            ? OpenBareWindow(parsed.GetValue(size))
            : Play(shared.Read(parsed, () => LaunchOptions.DefaultDataFolder), parsed.GetValue(size)));
        return SharedOptions.Run(command, arguments, alsoTell: TellPlayer);
    }

    static int Play(LaunchOptions options, (int, int)? size)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);

        // At the start, the pool's threads are all busy making the first flat's meshes and pictures. Had the pool only as many
        // threads as there are cores, the local server's answers, which the loading screen waits for, would queue behind them.
        ThreadPool.GetMinThreads(out var workers, out var waits);
        ThreadPool.SetMinThreads(Math.Max(workers, MinimumPoolThreads), waits);

        // The services start while the graphics driver loads. If both fail, theirs is the fault that is told.
        var hosting = Task.Run(() => new GameHost(options));
        var opening = new Task<GameWindow>(() => GameWindow.Open(size));
        MainScene.Prepare();
        opening.RunSynchronously();
        using var host = hosting.GetAwaiter().GetResult();
        try
        {
            using var window = opening.GetAwaiter().GetResult();
            window.Show();
            StandInServices.Device.Browser = GameWindow.OpenAddress;
            host.BuildScene();
            new WindowLoop(window).Run();
            return 0;
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            host.ReportCrash(exception);
            throw new StartupException($"Dwellmend had to stop; the reason is in {Path.Combine(App.DataFolder, "dwellmend.log")}.");
        }
    }

    // The yardstick of the start-up benchmark: the same program, with nothing but its window.
    static int OpenBareWindow((int, int)? size)
    {
        using var window = GameWindow.Open(size);
        window.Show();
        window.Renderer.DrawEmptyFrame();
        window.Swap();
        Console.Error.WriteLine(GameHost.ReadyLine);
        return 0;
    }

    static void Quit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.Quit();
    }

    // Whoever started the game from an icon has no standard error to read. On Linux that is often a script instead, which must
    // not wait for ever for a click, so there the box goes away by itself.
    static void TellPlayer(string sentence)
    {
        if (OperatingSystem.IsLinux())
            Task.Run(() => GameWindow.ShowError(sentence)).Wait(TimeSpan.FromSeconds(5));
        else
            GameWindow.ShowError(sentence);
    }

    static (int, int)? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (text.Split('x', 'X') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            && Math.Min(width, height) >= SmallestSide && Math.Max(width, height) <= LargestSide)
            return (width, height);
        result.AddError($"'{text}' is not a size such as 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return null;
    }
}
