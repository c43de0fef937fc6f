/*
 * Follows sessions, ad impressions, level progress and facts about the player from the client's
 * calls to the rows in the server's database. The tests break the connection with Detour, pass
 * simulated time and look at what PrefsStore still holds for a later attempt. Where a restart
 * matters, two Isolated.Run calls share one folder, and disposing the first rig acts as a kill. A
 * query then shows that the data arrived, and arrived once.
 */
namespace Dwellmend.Tests;

public sealed class ReportingTests : IDisposable
{
    const string Nowhere = "http://127.0.0.1:1";

    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void SessionsAndProgressSurviveAFailedUploadAndARestart()
    {
        var folder = data.Path;
        Isolated.Run(() =>
        {
            using var rig = new ClientRig(folder);
            rig.StartAndWait();
            // The detour comes after the start, so the handshake has succeeded and only the
            // uploads fail.
            rig.Detour = Nowhere;
            KelGm.Reporting.SaveAdWatched(new ImpressionData("net", "banner", 1, 3));
            // Same network and format as the one before, so the two must merge into one entry with
            // a count of 2 and revenue of 3 + 5 = 8.
            KelGm.Reporting.SaveAdWatched(new ImpressionData("net", "banner", 1, 5));
            // Two attempts of 4 seconds at the same level must add up to one row with a count of 2
            // and 8 seconds.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                KelGm.PlayerProgress.StartProgress(7);
                Frames.Pass(4);
                KelGm.PlayerProgress.StopProgress(7, 1);
            }
            Frames.Pass(35);
            Assert.Equal(2, rig.Sent.Count(request => request.Action == "updateSessionData"));
        });

        Isolated.Run(() =>
        {
            using var rig = new ClientRig(folder);
            rig.StartAndWait();
            Frames.Pass(1);
            Assert.Equal(
                ["""30 {"impressionDataList":[{"g":"","n":"net","f":"banner","c":2,"r":8.0}]} 1"""],
                rig.Rows("SELECT seconds, impressions, acknowledged FROM sessions"));
            Assert.Equal(["GameStart 1 1 0", "L007 1 2 8"], rig.Rows("SELECT step, status, count, seconds FROM progress"));
            // Once the server has acknowledged the upload, the stored copies must be gone, or the
            // next start would send them again.
            Assert.Equal(("{}", "", false), (PrefsStore.GetString("gmSentImpressionData"),
                PrefsStore.GetString("gmUpdatedSessionDataKeys"), PrefsStore.HasKey("gmPlayerProgress")));
        });
    }

    [Fact]
    public void AdsSeenBeforeAHandshakeAreOwedAcrossARestart()
    {
        var folder = data.Path;
        foreach (var network in (string[])["first", "second"])
        {
            Isolated.Run(() =>
            {
                using var rig = new ClientRig(folder);
                StandInServices.Device.Offline = true;
                rig.StartAndWait();
                KelGm.Reporting.SaveAdWatched(new ImpressionData(network, "banner", 1, 2));
                Frames.Step();
                // The first run ends here, still offline, so its ad exists only in what was
                // stored.
                if (network == "first")
                    return;

                StandInServices.Device.Offline = false;
                Frames.Until(() => KelGm.IsInitialized, within: 2);
                Frames.Pass(1);
                // Both ads must arrive in one list, the one owed from the first run ahead of the
                // new one.
                Assert.Equal(
                    ["""{"impressionDataList":[{"g":"","n":"first","f":"banner","c":1,"r":2.0},""" +
                     """{"g":"","n":"second","f":"banner","c":1,"r":2.0}]}"""],
                    rig.Rows("SELECT impressions FROM sessions"));
            });
        }
    }

    // Progress is forgotten only for a reply that can be read and whose code is not -1; anything else is kept and retried.
    [Theory]
    [InlineData(500, """{"ServerReturnCode":-1}""", false)]
    [InlineData(200, """{"ServerReturnCode":"-1"}""", false)]
    [InlineData(200, """{"ServerReturnCode":""", false)]
    [InlineData(200, "[0]", false)]
    [InlineData(200, CannedServer.Endless, false)]
    [InlineData(200, CannedServer.Hang, false)]
    [InlineData(500, "{}", true)]
    [InlineData(200, """{"ServerReturnCode":7,"playerId":[]}""", true)]
    public void ProgressStaysUntilAReadableReplyTakesIt(int status, string body, bool isTaken)
    {
        var folder = data.Path;
        Isolated.Run(() =>
        {
            using var rig = new ClientRig(folder);
            rig.StartAndWait();
            using var server = new CannedServer(status, body);
            (rig.Detour, rig.Patience) = (server.Address, body == CannedServer.Hang ? 2f : null);
            KelGm.PlayerProgress.StartProgress(1);
            Frames.Pass(1);
            // The status plays no part: an empty object takes the progress even with a 500. A
            // hanging reply is still awaited after this first second, so its progress must be kept
            // too.
            Assert.Equal((1, !isTaken), (server.Requests.Count, PrefsStore.HasKey("gmPlayerProgress")));

            Frames.Pass(10);
            // Ten more seconds leave room for one retry. In the hanging case the 2 seconds of
            // Patience have to run out first.
            Assert.Equal(isTaken ? 1 : 2, server.Requests.Count);
            (rig.Detour, rig.Patience) = (null, null);
            Frames.Pass(10);
            // Progress that the canned server took never reaches the real one, so no row is
            // expected there.
            Assert.Equal(isTaken ? [] : ["GameStart 1"], rig.Rows("SELECT step, status FROM progress"));
            Assert.False(PrefsStore.HasKey("gmPlayerProgress"));
        });
    }

    [Fact]
    public void TimeAwayIsNotCountedAndNoStretchIsCountedTwice()
    {
        var folder = data.Path;
        Isolated.Run(() =>
        {
            using var rig = new ClientRig(folder);
            rig.StartAndWait(persistentProgress: true);
            KelGm.PlayerProgress.StartProgress(1);
            Frames.Pass(12);
            // The 70 seconds without focus must count neither for the session nor for the level
            // that is still open.
            App.SetFocused(false);
            Frames.Pass(70);
            App.SetFocused(true);
            Frames.Pass(5);
            KelGm.PlayerProgress.StopProgress(1, 2);
            // Pausing ends the second stretch, so that its 5 seconds are sent without waiting for
            // a longer interval.
            App.SetPaused(true);
            Frames.Pass(1);

            // Coming back after the absence opens a second session, while the level adds both
            // stretches: 12 + 5 = 17.
            Assert.Equal(["12", "5"], rig.Rows("SELECT seconds FROM sessions ORDER BY rowid"));
            Assert.Contains("L001 0 17", rig.Rows("SELECT step, status, seconds FROM progress"));
        });
    }

    [Fact]
    public void WhatComesInDuringAnUploadGoesOutAfterIt()
    {
        var folder = data.Path;
        Isolated.Run(() =>
        {
            using var rig = new ClientRig(folder);
            rig.StartAndWait();
            // The rig calls this just after handing over the request, so the extra key is stored
            // while the acknowledgement is on its way. Clearing Sending first makes it happen
            // once.
            rig.Sending = action =>
            {
                if (action != "updateSessionDataSuccess")
                    return;
                rig.Sending = null;
                PrefsStore.SetString("gmUpdatedSessionDataKeys", PrefsStore.GetString("gmUpdatedSessionDataKeys") + ",late");
            };
            KelGm.PlayerProgress.StartProgress(1);
            KelGm.PlayerProgress.StopProgress(1, 1);
            var keptDuringTheUpload = PrefsStore.GetString("gmPlayerProgress");
            Frames.Pass(31);

            Assert.Contains("\"L001\"", keptDuringTheUpload);
            Assert.Equal(["GameStart", "L001"], rig.Rows("SELECT step FROM progress"));
            // The second acknowledgement shows that the late key outlived the first; clearing the
            // whole list on the first reply would have lost it.
            Assert.Equal(2, rig.Sent.Count(request => request.Action == "updateSessionDataSuccess"));
        });
    }

    [Fact]
    public void FactsAboutThePlayerAreRetriedUntilTheyArriveOnce()
    {
        var folder = data.Path;
        Isolated.Run(() =>
        {
            using var rig = new ClientRig(folder, gameSettings: """{"legacyMarketingEnabled":true}""");
            rig.StartAndWait();
            KelGm.Config.ConversionData = """{"media_source":"poster"}""";
            KelGm.Reporting.SaveAdWatched(AdFormat.RewardedVideo);
            KelGm.Reporting.UpdateEstimatedAdRevenue(12.7, AdFormat.RewardedVideo);
            // The same facts are reported twice, first to an address where the upload fails and
            // then to the server. The second round must not add a second row for any of them.
            foreach (var detour in (string?[])[Nowhere, null])
            {
                rig.Detour = detour;
                KelGm.Config.OnAdvertisingIdReceived("ad", trackingEnabled: true);
                KelGm.Reporting.UpdatePlayerAttribution();
                KelGm.Reporting.UpdatePushToken("token", "id");
                // The callback tells how this one attempt went, so it gets false in the first
                // round even though a retry later succeeds.
                KelGm.Reporting.UpdateAbTestAttributes(3, 1, isSent => Assert.Equal(detour is null, isSent));
                Frames.Pass(1);
                rig.Detour = null;
                // Ten seconds give the failed reports time to be retried, now against the real
                // server.
                Frames.Pass(10);
                Assert.Equal("poster", KelGm.Config.GetNonEmptyRefSource());
            }
            App.SetPaused(true);
            Frames.Step();

            Assert.Equal(
                ["updatePlayerAbTestAttributes", "updatePlayerAdvertiserId",
                 "updatePlayerAppsFlyerAttributes", "updatePlayerPushAttributes", "updateSession"],
                rig.Rows("SELECT action FROM reports ORDER BY action"));
            // The two rounds last 1 + 10 seconds each, which makes 22. The revenue of 12.7 is
            // reported as 12.
            Assert.Equal(["22 1 12"], rig.Rows(
                "SELECT fields->>'duration', fields->>'rewardedWatched', fields->>'estRewardedRevenue' " +
                "FROM reports WHERE action = 'updateSession'"));
        });
    }
}
