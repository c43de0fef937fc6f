/*
 * Runs the server from the command line until it is told to stop. Main declares the options and
 * hands Serve a delegate that joins them with the credentials; Serve reads those from
 * appsettings.json beside the program, builds the options and keeps a LocalServer open. The exit
 * code is 0 after a stop, and 1 when file access or JSON fails.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dwellmend.Server;

static class Program
{
    static Task<int> Main(string[] arguments)
    {
        // DoNotVerify gives the path even where the folder does not exist yet. Without it the
        // result would be empty there, and the default data folder would become a relative path.
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the server keeps its state.",
            DefaultValueFactory = _ => Path.Combine(userData, "Dwellmend"),
        };
        // The ushort type makes the parser reject a port such as 70000. Left out, the value is 0,
        // which ServerOptions takes as any free port.
        var port = new Option<ushort>("--port") { Description = "The loopback port. By default, any free one." };
        var settings =
            new Option<FileInfo>("--settings") { Description = "The remote settings: one JSON object of key and value." };
        var gameSettings = new Option<FileInfo>("--game-settings") { Description = "The client's switches, in the same form." };

        // AcceptExistingOnly makes a path to a missing file a parse error, so Serve is not run for
        // it.
        var command =
            new RootCommand("Dwellmend's stand-in game-management server. Start the game with --server and its address.")
        {
            dataFolder, port, settings.AcceptExistingOnly(), gameSettings.AcceptExistingOnly(),
        };
        command.SetAction((parsed, stop) => Serve(stop, credentials => new ServerOptions
        {
            DataFolder = parsed.GetRequiredValue(dataFolder),
            Port = parsed.GetValue(port),
            SettingsFile = parsed.GetValue(settings)?.FullName,
            GameSettingsFile = parsed.GetValue(gameSettings)?.FullName,
            GameId = (int?)credentials?["GameId"] ?? 0,
            SecretKey = (string?)credentials?["SecretKey"] ?? "",
        }));
        return command.Parse(arguments).InvokeAsync();
    }

    static async Task<int> Serve(CancellationToken stop, Func<JsonNode?, ServerOptions> optionsFor)
    {
        try
        {
            var credentials = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "appsettings.json")));
            using var server = new LocalServer(optionsFor(credentials));
            Console.WriteLine($"Listening on {server.Address}");
            // Only the stop token can end this delay. SuppressThrowing turns the cancellation into
            // a normal return, so the method goes on to return 0 and dispose the server.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Console.Error.WriteLine($"The server cannot start: {exception.Message}");
            return 1;
        }
    }
}
