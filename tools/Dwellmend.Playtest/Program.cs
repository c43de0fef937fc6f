/*
 * Builds one root command from the play, gallery and bench commands and runs the arguments through
 * it.
 */
using System.CommandLine;

namespace Dwellmend.Playtest;

static class Program
{
    static int Main(string[] arguments) => SharedOptions.Run(
        new RootCommand("Plays, pictures and measures Dwellmend.")
        {
            PlayCommand.Create(), GalleryCommand.Create(), BenchCommand.Create(),
        },
        arguments);
}
