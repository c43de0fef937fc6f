/*
 * Checks what stands in for a phone's services: the device's browser and connection, the event
 * file and the store ledger. Tests that set the game's statics, such as Platform.Device or
 * App.DataFolder, do so inside Isolated.Run, so nothing they set reaches another test. The others
 * work on plain objects and run directly.
 */
using System.Text.Json;

namespace Dwellmend.Tests;

public sealed class StandInTests
{
    [Theory]
    [InlineData("https://example.invalid/terms", true)]
    [InlineData("http://127.0.0.1:80/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesReachTheBrowser(string address, bool opens)
    {
        // Checked apart from the return value: a refused address must neither report success nor
        // be handed to the browser.
        var reached = false;
        Assert.Equal(opens, new StandInDevice { Browser = _ => reached = true }.OpenAddress(address));
        Assert.Equal(opens, reached);
    }

    // A server on this machine is a connection of its own, which only --offline takes away; one elsewhere needs a network.
    [Theory]
    [InlineData("http://127.0.0.1:5000", false, false, true)]
    [InlineData("", false, false, true)]
    [InlineData("http://127.0.0.1:5000", true, true, false)]
    [InlineData("https://gm.example.invalid", false, false, false)]
    [InlineData("https://gm.example.invalid", true, false, true)]
    public void TheLocalServerCountsAsAConnectionUnlessOffline(string server, bool hasNetwork, bool offline, bool connected) =>
        Isolated.Run(() =>
        {
            Platform.Settings = Platform.Settings with { ServerUrl = server };
            var device = new StandInDevice { IsNetworkAvailable = () => hasNetwork, Offline = offline };
            Platform.Device = device;
            List<bool> pings = [];
            InternetConnectionController.PingGoogle(pings.Add);
            Frames.Until(() => pings.Count > 0, within: 0.2);

            Assert.Equal(connected, device.Reachability != Reachability.NotReachable);
            // The ping follows offline alone. With a remote server and no network, the device is
            // not reachable, yet the one ping still answers true.
            Assert.Equal([!offline], pings);
        });

    [Fact]
    public void TheEventFileStaysSmallAndEndsWithTheNewest() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        App.DataFolder = folder.Path;
        var events = new EventFile { LargestSize = 1000 };
        for (var number = 1; number <= 100; number++)
            events.Record("test", "counted", new Dictionary<string, int> { ["number"] = number });

        // Counts every file in the folder, so events moved out of the current file count too. A
        // hundred lines come to more than 2300 bytes, so the upper bound fails if nothing is
        // dropped.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1000, 2300);
        using var last = JsonDocument.Parse(File.ReadLines(EventFile.FilePath).Last());
        Assert.Equal(100, last.RootElement.GetProperty("values").GetProperty("number").GetInt32());
    });

    // The line is written by hand for speed, and must read as the serializer's would.
    [Fact]
    public void AnEventIsWrittenAsTheSerializerWouldWriteIt()
    {
        var time = new DateTime(2026, 3, 4, 5, 6, 7, 890, DateTimeKind.Utc).AddTicks(1234);
        // Values that a shortcut would get wrong: the long lies beyond 2^53, so a detour through
        // double would change it, and 0.1f widened to double would print extra digits.
        Dictionary<string, object> values = new()
        {
            ["text"] = "Zoë <says> \"hi\" & 'bye'\n",
            ["whole"] = 42,
            ["long"] = -9_007_199_254_740_993L,
            ["single"] = 0.1f,
            ["double"] = 1e-7,
            ["notANumber"] = double.NaN,
            ["infinite"] = float.NegativeInfinity,
            ["flag"] = true,
            ["kind"] = DayOfWeek.Friday,
            ["key ü"] = 3.5m,
        };
        // The second entry has no values and a time of unspecified kind, which the serializer
        // writes without the Z that marks UTC.
        foreach (var entry in new[] { new TrackedEvent(time, "social", "FirstSession", values), new(DateTime.SpecifyKind(time, DateTimeKind.Unspecified), "push", "bare", null) })
            Assert.Equal(JsonSerializer.Serialize(entry, EventFile.Format), EventFile.Line(entry));
    }

    [Theory]
    [InlineData("[{\"TransactionId\":")]
    [InlineData("[{}]")]
    public void ADamagedLedgerIsSetAside(string text) => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        App.DataFolder = folder.Path;
        File.WriteAllText(Path.Combine(folder.Path, "store-ledger.json"), text);
        // Loading the ledger is what moves the file, so this comes before the check of the copy. A
        // logged error would fail the isolated run.
        Assert.Empty(new StoreLedger().Sales);
        Assert.Equal(text, File.ReadAllText(Path.Combine(folder.Path, "store-ledger.json.damaged")));
    });
}
