/*
 * Checks which log calls reach Log.Written for each threshold, and the exact text they arrive
 * with. One logger writes the same four messages before and after debug mode is switched on, and
 * the lines collected are compared with those its threshold should let through.
 */
namespace Dwellmend.Tests;

public sealed class KelLogTests
{
    // D, I, W and E stand for a line written by Debug, Info, Warning and Error.
    [Theory]
    [InlineData(DebugLevels.None, "DIWE")]
    [InlineData(DebugLevels.Warning, "WE")]
    [InlineData(DebugLevels.Error, "E")]
    [InlineData(DebugLevels.Special, "")]
    public void A_logger_writes_what_passes_its_threshold_and_only_while_debugging(DebugLevels threshold, string written) =>
        Isolated.Run(() =>
        {
            List<string> lines = [];
            Log.Written += (channel, message) => lines.Add($"{channel} {message}");
            var log = new KelLog("GameController", threshold);
            void WriteAll()
            {
                log.Debug("Level loaded", "Start");
                log.Info("Level loaded");
                log.Warning("Slow frame");
                log.Error("No flat");
            }

            WriteAll();
            Assert.Empty(lines);

            // The logger already exists at this point, so the flag has to be read on each write
            // and not when a logger is made.
            KelLog.IsDebugModeOn = true;
            WriteAll();
            // An empty name drops the bracketed part entirely. Its threshold is None, so this line
            // comes last in every case.
            new KelLog("", DebugLevels.None).Info("Nameless");
            // Debug text travels on the Warning channel and is told apart by its [DEBUG] tag.
            Dictionary<char, string> expected = new()
            {
                ['D'] = "Warning [DEBUG] [GameController] [Start]: Level loaded",
                ['I'] = "Info [GameController] : Level loaded",
                ['W'] = "Warning [GameController] : Slow frame",
                ['E'] = "Error [GameController] : No flat",
            };
            Assert.Equal([.. written.Select(level => expected[level]), "Info : Nameless"], lines);
            Isolated.TakeErrors();
        });
}
