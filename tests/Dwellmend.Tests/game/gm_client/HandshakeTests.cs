/*
 * Checks how the client opens its conversation with the server and what it does when that fails.
 * Most tests start a ClientRig, let simulated time pass and compare the requests sent, the status
 * and the settings read. KelGmControllerBase.IsInitialized tells that the game may start, which
 * also happens offline or after a bad reply, while KelGm.IsInitialized waits for a handshake that
 * succeeded. CannedServer supplies fixed replies through the rig's Detour; without a detour the
 * requests reach the rig's local server.
 */
using System.Globalization;

namespace Dwellmend.Tests;

public sealed class HandshakeTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheHandshakeSendsItsFieldsInOrderAndLogsNoKey()
    {
        var folder = data.Path;
        Isolated.Run(() =>
        {
            // The return code and the test group come as text and the other numbers as numbers,
            // and both forms must be read. The settings are JSON inside a string. Their minimum
            // version of 99.5 is above the client's 1, which must raise UpdateRequired.
            using var canned = new CannedServer(200, """
                {"ServerReturnCode":"0","playerId":77,"abTestId":4,"abTestGroup":"2","gameSettings":"{\"minClientVersion\":99.5}"}
                """);
            using var rig = new ClientRig(folder) { Detour = canned.Address };
            var device = StandInServices.Device;
            (device.UniqueId, device.Language, device.Model, device.OperatingSystem, device.AdvertisingId) =
                ("d1", "Thai", "A&B", "OS", "ad1");
            var isUpdateRequired = false;
            KelGmControllerBase.UpdateRequired += () => isUpdateRequired = true;
            // Debug logging is switched on before the start, so that the search for keys in the
            // log also covers the handshake's own lines.
            KelLog.IsDebugModeOn = true;
            rig.StartAndWait();
            KelGm.Reporting.UpdatePushToken("private-token", "private-service-id");
            Frames.Until(() => KelGm.Config.IsPushTokenSent);

            Assert.Equal(
                "clientApiVersion=1.2&secretKey=dwellmend-local&gameId=42&platform=2&environment=3&deviceId=d1&userAge=0" +
                "&lang=Thai&deviceModel=A%26B&deviceOs=OS&clientVersion=1&advertiserId=ad1",
                canned.Requests.First());
            Assert.Equal((77, 4, 2, true), (KelGm.PlayerId, KelGm.Config.AbTestId, KelGm.Config.AbTestGroup, isUpdateRequired));
            // The advertising id already went out with the handshake, so it needs no report of its
            // own.
            Assert.DoesNotContain(rig.Sent, request => request.Action == "updatePlayerAdvertiserId");
            Assert.DoesNotContain(Isolated.LogLines, line => line.Contains("dwellmend-local") || line.Contains("private-"));

            KelGm.OpenStorePage();
            Assert.EndsWith("/store/apps/details?id=com.quenvar.dwellmend", device.OpenedAddresses.Single());
        });
    }

    // A build without its game id must be mended, not retried: nothing is sent and the game never counts as ready.
    [Fact]
    public void WithoutAGameIdNothingIsSentOrRetried()
    {
        var folder = data.Path;
        Isolated.Run(() =>
        {
            using var rig = new ClientRig(folder);
            // The controller is added by hand because the rig's Start leaves the game id at its
            // default.
            Scene.Add(new SceneObject("Client")).Add(new KelGmController { GameId = 0 });
            // Far longer than the 10 seconds or so after which a failed handshake is tried again.
            Frames.Pass(25);
            Assert.Equal((0, InitializationStatus.NotStarted, false),
                (rig.Sent.Count, KelGm.Status, KelGmControllerBase.IsInitialized));
        });
    }

    // A phone that asks the player about tracking may give the advertising id late; the handshake waits a little for it.
    [Fact]
    public void WhereTheAdvertisingIdMayComeLateTheHandshakeWaitsFiveSecondsAtMost()
    {
        var folder = data.Path;
        Isolated.Run(() =>
        {
            using var rig = new ClientRig(folder);
            StandInServices.Device.Kind = PlatformKind.IOS;
            rig.Start();
            Frames.Pass(4.9);
            Assert.Empty(rig.Sent);
            Frames.Until(() => KelGm.IsInitialized, within: 0.5);
        });
    }

    [Fact]
    public void AnOfflineStartUsesTheCachedSettingsUntilALateHandshake()
    {
        var folder = data.Path;
        // The player's id is carried out of the first run, to be compared with the one the second
        // run gets.
        var playerId = Isolated.Run(() =>
        {
            using var rig = new ClientRig(folder, """{"money":1}""");
            // The device reports no network here, yet requests still get through. The handshake
            // must go ahead all the same, or the next run would find no cached settings.
            StandInServices.Device.IsNetworkAvailable = () => false;
            rig.StartAndWait();
            return KelGm.PlayerId;
        });

        Isolated.Run(() =>
        {
            // The same folder with a new value on the server: 1 can only come from the cache and 2
            // only from a new handshake.
            using var rig = new ClientRig(folder, """{"money":2}""");
            StandInServices.Device.Offline = true;
            var money = new RemoteInt("money", 0);
            List<InitializationStatus> statuses = [];
            KelGm.StatusChanged += statuses.Add;
            rig.StartAndWait();
            Assert.Equal((1, false, 0), (money.Value, KelGm.Config.IsFirstSession, rig.Sent.Count));

            StandInServices.Device.Offline = false;
            // Although the device's id has changed, the handshake must bring back the same player.
            StandInServices.Device.UniqueId = "changed since";
            Frames.Until(() => KelGm.IsInitialized, within: 2);
            Assert.Equal((2, playerId), (money.Value, KelGm.PlayerId));
            // The rig's server runs one minute ahead of the client's clock, so its time must be 60
            // seconds later.
            Assert.Equal(60, (KelGm.ServerTimeNow - Clock.UtcNow).TotalSeconds, tolerance: 0.1);
            Assert.Equal(
                [InitializationStatus.WaitingToConnectInternet, InitializationStatus.Initializing,
                 InitializationStatus.Initialized],
                statuses);
        });
    }

    [Fact]
    public void NoBadServerKeepsTheGameFromStartingOrRetrying()
    {
        var folder = data.Path;
        Isolated.Run(() =>
        {
            using var rig = new ClientRig(folder, """{"money":2}""") { Detour = "http://127.0.0.1:1" };
            var money = new RemoteInt("money", 5);
            rig.StartAndWait();

            // Each reply has one flaw, such as an error status, a wrong return code, a value of
            // the wrong type, a test id without its group, text that is cut off or nested too
            // deeply, or a body that never ends or never comes.
            foreach (var (status, body) in new[]
            {
                (500, """{"ServerReturnCode":0,"playerId":1,"gameSettings":"{}"}"""),
                (200, """{"ServerReturnCode":3,"playerId":1,"gameSettings":"{}"}"""),
                (200, """{"ServerReturnCode":0,"playerId":"1","gameSettings":"{}"}"""),
                (200, """{"ServerReturnCode":0,"playerId":1,"gameSettings":{}}"""),
                (200, """{"ServerReturnCode":0,"playerId":1,"gameSettings":"{\"trackProgress\":7}"}"""),
                (200, """{"ServerReturnCode":0,"playerId":1,"gameSettings":"{}","abTestId":1}"""),
                (200, """{"ServerReturnCode":0,"pla"""),
                (200, new string('[', 100_000)),
                (200, "null"),
                (200, CannedServer.Endless),
                (200, CannedServer.Hang),
            })
            {
                using var bad = new CannedServer(status, body);
                (rig.Detour, rig.Patience) = (bad.Address, body == CannedServer.Hang ? 0.2f : null);
                // Waiting for the retry first matters: the status may still be Failed from the
                // reply before, and the second wait would then pass without this one having been
                // tried.
                Frames.Until(() => KelGm.Status == InitializationStatus.RetryingToSolveConnectionProblems, within: 10.2);
                Frames.Until(() => KelGm.Status == InitializationStatus.Failed, within: 0.2);
                // Nothing of a bad reply may stick: there is still no player and the setting keeps
                // its default.
                Assert.Equal((0, 5), (KelGm.PlayerId, money.Value));
            }

            (rig.Detour, rig.Patience) = (null, null);
            Frames.Until(() => money == 2, within: 10.2);
            // Sent records the time-out the client asked for, even where Patience replaced it. The
            // first is 5 seconds and the later ones are 10.
            Assert.Equal([5, 10], rig.Sent.Select(request => request.Timeout).Distinct());
        });
    }

    [Fact]
    public void SettingsReadTheSameInEveryCultureAndUnreadableOnesAreZero()
    {
        var folder = data.Path;
        Isolated.Run(() =>
        {
            // In this culture the point groups digits, so a parse that followed it would read
            // "1.5" as 15.
            CultureInfo.CurrentCulture =
                new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
            using var rig = new ClientRig(
                folder, """{"text":"1.5","real":2.5,"one":1,"yes":"TRUE","nan":"NaN","none":null,"list":[1,"x","3"]}""");
            rig.StartAndWait();

            var settings = KelGm.RemoteSettings;
            // A value that is present but unreadable gives 0, not the default of 7.
            Assert.Equal(
                (1.5f, 2.5f, 0f), (settings.GetFloat("text", 7), settings.GetFloat("real", 7), settings.GetFloat("nan", 7)));
            // A fraction is unreadable as a whole number and gives 0, while null counts as absent
            // and gives the default.
            Assert.Equal((0, 7, 7), (settings.GetInt("real", 7), settings.GetInt("none", 7), settings.GetInt("absent", 7)));
            Assert.Equal((false, true), (settings.GetBool("one", true), settings.GetBool("yes", false)));
            Assert.Equal(("2.5", "2.5"), (settings.GetString("real", ""), new RemoteFloat("real", 0).ToString()));
            // Text that holds a number is taken and the unreadable "x" is dropped, so the list
            // shrinks from three to two.
            Assert.Equal([1, 3], settings.GetArray<int>("list", [9]));
        });
    }
}
