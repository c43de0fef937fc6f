using System.CommandLine;

namespace Dwellmend.Playtest;

/// <summary>One subject of the gallery. A class named like FlatsSheet is found by itself and run as "flats", in a fresh process.</summary>
public abstract class Sheet
{
    public abstract void Draw(Studio studio);
}

static class GalleryCommand
{
    public static Command Create()
    {
        var sheets = new Catalogue<Sheet>("Sheet");
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { HelpName = "NAME", Description = $"One of {sheets.Names}, or the start of some." };
        var command = new Command("gallery", "Draws labelled contact sheets.") { folder, only };
        command.SetAction(parsed =>
        {
            var destination = parsed.GetRequiredValue(folder);
            return sheets.Run(parsed.GetValue(only), ["gallery", destination], (name, sheet) =>
            {
                using var studio = new Studio(destination, name);
                sheet.Draw(studio);
                studio.SaveSheet();
            });
        });
        return command;
    }
}
