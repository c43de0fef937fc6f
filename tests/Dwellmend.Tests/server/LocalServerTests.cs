/*
 * Drives a LocalServer over real HTTP and checks its replies and what it stores. Each test starts
 * servers with Start on a temporary folder and sends forms through Post, or through Greet for the
 * handshake that makes a device known. xUnit makes a new instance of the class for each case, so
 * cases share no folder, while servers started within one case do.
 */
using System.Globalization;
using System.Net;
using Dwellmend.Server;

namespace Dwellmend.Tests;

public sealed class LocalServerTests : IDisposable
{
    /// <summary>
    /// Matches the id and key given in Start. The trailing &amp; lets a case append its own fields;
    /// used alone, it is a handshake without a deviceId, which must give 400.
    /// </summary>
    const string Credentials = "secretKey=key&gameId=42&";

    readonly TempFolder data = new();
    readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });

    public void Dispose()
    {
        client.Dispose();
        data.Dispose();
    }

    LocalServer Start(string? settingsFile = null) => new(new ServerOptions
    {
        DataFolder = data.Path,
        GameId = 42,
        SecretKey = "key",
        SettingsFile = settingsFile,
        Warn = _ => { },
    });

    async Task<(HttpStatusCode Status, Dictionary<string, object?> Reply)> Post(LocalServer server, string action, string form)
    {
        using var content = new StringContent(form, null, "application/x-www-form-urlencoded");
        using var response = await client.PostAsync($"{server.Address}/tracker/{action}", content);
        return (response.StatusCode, Json.ParseObject(await response.Content.ReadAsStringAsync())!);
    }

    async Task<Dictionary<string, object?>> Greet(LocalServer server, string device) =>
        (await Post(server, "initialize", $"{Credentials}deviceId={device}")).Reply;

    [Fact]
    public async Task EachDeviceKeepsItsIdAndDamagedDataDoesNotStopTheServer()
    {
        File.WriteAllText(Path.Combine(data.Path, "server.db"), "not a database");
        // The first round gives a the id 1 and b the id 2. The second, on the same folder, greets
        // b first, so ids handed out anew would give b 1 and fail.
        foreach (var devices in (string[][])[["a", "b"], ["b", "a"]])
        {
            using var server = Start();
            Assert.StartsWith("http://127.0.0.1:", server.Address);
            foreach (var device in devices)
                Assert.Equal(device == "a" ? 1L : 2L, (await Greet(server, device))["playerId"]);
        }
    }

    [Theory]
    [InlineData("initialize", "secretKey=wrong&gameId=42&deviceId=a", 403)]
    [InlineData("initialize", "secretKey=key&gameId=43&deviceId=a", 403)]
    [InlineData("initialize", Credentials, 400)]
    [InlineData("updatePlayerAdvertiserId", Credentials + "playerId=2&advertiserId=x", 403)]
    [InlineData("updatePlayerProgress", Credentials + """playerId=1&progress=[{"stepName":"L001"},{"status":"x"}]""", 400)]
    public async Task ABadRequestIsRefusedAndStoresNothing(string action, string form, int status)
    {
        using var server = Start();
        // Makes device a player 1, so playerId=2 in the cases belongs to nobody. In the progress
        // case only the second step lacks its stepName, and that must keep the first one out too.
        await Greet(server, "a");
        var (actual, reply) = await Post(server, action, form);
        Assert.Equal((status, (object?)-1L), ((int)actual, reply["ServerReturnCode"]));
        Assert.Empty(server.Database.Query("SELECT 1 FROM progress UNION SELECT 1 FROM reports", row => 1));
    }

    [Theory]
    [InlineData("de-DE", "DE")]
    [InlineData("pt-BR", "BR")]
    [InlineData("", "US")]
    public async Task TheCountryIsTheSystemsRegion(string culture, string country)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            using var server = Start();
            Assert.Equal(country, (await Greet(server, "a"))["countryCode"]);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public async Task TheSettingsFileIsReadAtEachHandshakeAndABrokenOneIsWithheld()
    {
        var file = Path.Combine(data.Path, "settings.json");
        using var server = Start(file);
        // One server stays up for all three texts. The good one comes first, so a server that went
        // on serving its last valid settings would fail on the next two.
        foreach (var (written, served) in new[]
        {
            ("""{ "a": 1.50, } // by hand""", """{"a":1.50}"""), ("{ \"a\": ", null), ("[]", null),
        })
        {
            File.WriteAllText(file, written);
            Assert.Equal(served, (await Greet(server, "a")).GetValueOrDefault("settings"));
        }
    }

    [Fact]
    public void ThePagesThatTheSettingsNameAreServed()
    {
        using var server = Start();
        var settings = AppSettings.Load() with { ServerUrl = server.Address };
        // Worked out here because an isolated body may capture only base library values, not the
        // settings or the server.
        string[] pages = [settings.PrivacyUrl, settings.TermsUrl, settings.AndroidStorePage + "x", settings.IosStorePage + "x"];
        Isolated.Run(() =>
        {
            foreach (var page in pages)
            {
                using var download = new HttpDownload(new Uri(page));
                Frames.Until(() => download.Result is not null);
                Assert.True(download.Result is { Error: null, ContentType: "text/html", Bytes.Length: > 0 }, page);
            }
        });
    }
}
