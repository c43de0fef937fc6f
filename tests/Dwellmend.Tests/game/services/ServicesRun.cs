using System.Text.Json;
using Dwellmend.Desktop;

namespace Dwellmend.Tests;

/// <summary>One run of the whole game against a scripted server, with a record of what the outside services were told.</summary>
sealed class ServicesRun : IHttp
{
    public const long PlayerId = (1L << 32) + 1;

    readonly string settings;
    readonly string? country;

    ServicesRun(string folder, string settings, string? country, Action<ServicesRun>? script)
    {
        (this.settings, this.country) = (settings, country);
        StandInServices.Events.Recorded += Events.Add;
        StandInServices.Ads.Asked += AdRequests.Add;
        Game = new SimulatedGame(new LaunchOptions { DataFolder = folder, ServerUrl = "http://127.0.0.1:9" }, beforeScene: () =>
        {
            Platform.Http = this;
            script?.Invoke(this);
        });
    }

    public SimulatedGame Game { get; }
    public List<TrackedEvent> Events { get; } = [];
    public List<string> AdRequests { get; } = [];
    public List<(string Url, HttpForm Form)> Posts { get; } = [];

    public bool ServerIsDown { get; set; }
    public float HandshakeSeconds { get; set; }

    /// <summary>Plays the body once the game has had a second to start, and ends with a kill. Only the folder is left.</summary>
    public static void Play(
        string folder, Action<ServicesRun> body, string settings = "{}", string? country = "TR",
        Action<ServicesRun>? script = null)
    {
        var run = new ServicesRun(folder, settings, country, script);
        try
        {
            Frames.Pass(1);
            body(run);
        }
        finally
        {
            run.Game.Kill();
        }
    }

    /// <summary>The same in a folder of its own.</summary>
    public static void Play(
        Action<ServicesRun> body, string settings = "{}", string? country = "TR", Action<ServicesRun>? script = null)
    {
        using var folder = new TempFolder();
        Play(folder.Path, body, settings, country, script);
    }

    /// <summary>Clicks, by pointer, the button of that name on a service's face.</summary>
    public static void Click(string face, string button)
    {
        Frames.Pass(0.4);
        var buttons = Scene.Roots.Single(root => root.Name == face).GetAllInChildren<Button>();
        Click(buttons.Single(candidate => candidate.SceneObject.Name == button).SceneObject);
    }

    public static void Click(SceneObject button)
    {
        Assert.True(UiProbe.Click(button), $"{button} cannot be clicked.");
        Frames.Step(3);
    }

    /// <summary>Puts a widget on screen, above the game's own panels and popups.</summary>
    public static SceneObject Show(SceneObject widget)
    {
        Scene.Add(Canvas.Create("Test", ScreenLayers.OverlayOrder - 1).With(widget));
        Frames.Step();
        return widget;
    }

    public static void Buy(string productId)
    {
        KelGMPurchaseController.Instance.BuyItem(productId);
        Click("Store sheet", "Store.Buy button");
        Frames.Pass(2);
    }

    public void Post(string url, HttpForm form, float? timeoutSeconds, Action<HttpReply> done)
    {
        Posts.Add((url, form));
        var reply = new Dictionary<string, object>
        {
            ["ServerReturnCode"] = 0,
            ["playerId"] = PlayerId,
            ["abTestId"] = 7,
            ["abTestGroup"] = 2,
            ["gameSettings"] = """{"pushEnabled":true}""",
            ["settings"] = settings,
        };
        if (country is not null)
            reply["countryCode"] = country;
        CoroutineController.DoAfterGivenTime(url.EndsWith("/initialize") ? HandshakeSeconds : 0, () =>
            done(ServerIsDown ? HttpReply.Failure("Refused") : new HttpReply(200, null, JsonSerializer.Serialize(reply))));
    }
}
