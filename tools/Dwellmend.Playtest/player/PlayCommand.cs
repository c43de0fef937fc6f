/*
 * Runs the automatic player from the command line and turns the outcome into an exit code. Create
 * declares the options, and its action settles the data folder and the seed before it calls Play.
 * Play builds a simulated game, lets an AutoPlayer sell flats in it, and prints progress as the
 * player's events and the log arrive. A stall ends the run early but still leads to the summary.
 */
using System.CommandLine;

namespace Dwellmend.Playtest;

/// <summary>The "play" command: lets the automatic player renovate and sell flats, and says how that went.</summary>
static class PlayCommand
{
    const float Thoroughness = 0.9f;

    public static Command Create()
    {
        var flats = Number("--flats", "N", "How many flats to sell. The default is one.");
        var template = Number("--template", "T", "Play and sell one flat of this template.", StreetLayout.TemplateCount - 1);
        var seed = Number("--seed", "N", "Seeds the game's luck. The default is 1.");
        var shots = new Option<string>("--shots") { HelpName = "DIR", Description = "Also draw, and save pictures here." };
        var skins = new Option<SkinTypes[]>("--skins")
        {
            HelpName = "SKIN",
            Description = "Works with these tool skins, such as Mowing2, as if they had been bought and chosen.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("play", "Plays by pointer alone, going on from what the data folder holds.")
        {
            flats, template, seed, shots, skins,
        };
        var shared = new SharedOptions(command);

        command.SetAction(parsed =>
        {
            if (parsed.GetValue(flats) is not null && parsed.GetValue(template) is not null)
                throw new StartupException("Give either --flats or --template, not both.");

            // Stays null unless Read asks for a folder, so a data folder that the user named is
            // not deleted. Play returns inside the try, which disposes the game before its folder
            // goes.
            DirectoryInfo? scratch = null;
            try
            {
                var options = shared.Read(parsed, () => (scratch = Directory.CreateTempSubdirectory("dwellmend-play-")).FullName);
                // Seeded ahead of Play, because building the game may already draw on luck.
                Rng.Seed(parsed.GetValue(seed) ?? 1);
                return Play(options, parsed.GetValue(flats) ?? 1, parsed.GetValue(template), parsed.GetValue(shots), parsed.GetValue(skins) ?? []);
            }
            finally
            {
                scratch?.Delete(recursive: true);
            }
        });
        return command;
    }

    static Option<int?> Number(string name, string placeholder, string description, int greatest = int.MaxValue) => new(name)
    {
        HelpName = placeholder,
        Description = description,
        CustomParser = result =>
        {
            string text = result.Tokens[0].Value;
            // Text that overflows an int fails TryParse too and gets the same message. The 0 it
            // leaves in number is not played, as a parse error keeps the action from running.
            if (!int.TryParse(text, out int number) || number < 0 || number > greatest)
                result.AddError($"{name} takes a whole number from 0 to {greatest}, not '{text}'.");
            return number;
        },
    };

    static int Play(LaunchOptions options, int flats, int? template, string? shots, SkinTypes[] skins)
    {
        // PlayNext rewrites the saved streets, so it has to run before the scene is built from
        // them. Template 0 counts as given; null alone means none.
        using var game =
            new SimulatedGame(options, drawn: shots is not null, template is { } index ? () => SavedGame.PlayNext(index) : null);
        var catalogue = GameController.Instance.CustomizationController;
        foreach (var skin in skins)
        {
            catalogue.UnlockSkin(skin);
            catalogue.UseSkin(CustomizationController.FindJobTypeOfSkin(skin), skin, shouldWriteToPlayerData: false);
        }
        var player = new AutoPlayer(game) { Thoroughness = Thoroughness, WatchesVideos = true };
        player.JobWorked += (job, seconds) => Console.WriteLine($"  {job}: {seconds:0.0} s to the threshold");
        player.HourlyRewardTaken += (coins, waited) =>
            Console.WriteLine($"  took the hourly reward of {coins.Beautify()} coins after waiting {waited.TotalMinutes:0} min");
        // Numbers keep the pictures in order and stop a later flat's "sold" from overwriting an
        // earlier one: a second notice "sold" becomes 002-sold.png.
        int pictures = 0;
        if (shots is not null)
            player.Noticed += scene =>
                game.SaveScreenshot(Path.Combine(shots, $"{++pictures:000}-{scene.ToLowerInvariant()}.png"));

        int errors = 0;
        void OnLogged(LogChannel channel, string message)
        {
            // The game subscribed to the log first, so the message is already in Errors here: a
            // count of 1 is its first appearance, and repeats stay unprinted.
            if (channel >= LogChannel.Error && game.Errors.Count(earlier => earlier == message) == 1)
                Console.Error.WriteLine($"Error at {AutoPlayer.Whereabouts}:\n{message}");
        }
        foreach (string error in game.Errors)
            Console.Error.WriteLine($"Error while starting:\n{error}");
        Log.Written += OnLogged;

        int sold = 0;
        try
        {
            // Counts a flat after PlayFlat returns, so a stall in the third leaves sold at 2.
            for (; sold < flats; sold++)
            {
                player.PlayFlat();
                var flat = SceneController.Instance.CurrentLevelData;
                Console.WriteLine($"street {flat.StreetId}, flat {flat.Id} (template {flat.LevelIndex}) went for "
                    + $"{flat.LevelDataDTO.SellPrice.Beautify()}; {PlayerData.Coin.Beautify()} coins after {Clock.RealTime:0} s");
            }
        }
        catch (StallException stall)
        {
            Console.Error.WriteLine(stall.Message);
            if (shots is not null)
                game.SaveScreenshot(Path.Combine(shots, "stall.png"));
            errors++;
        }

        Log.Written -= OnLogged;
        // Repeats count here although they were printed once: the same error three times and a
        // stall make 4.
        errors += game.Errors.Count;
        Console.WriteLine($"sold {sold} flats, {errors} errors");
        return errors == 0 ? 0 : 1;
    }
}
