using System.Globalization;
using System.Net;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Dwellmend.StandIns;

/// <summary>The desktop in a phone's place. It reports the real machine; a test may set anything.</summary>
public sealed class StandInDevice : IDevice
{
    const int PingTimeoutMilliseconds = 1000;

    public PlatformKind Kind { get; set; } = PlatformKind.Android;
    public string Model { get; set; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;

    // Hashed, so that the server learns neither name.
    public string UniqueId { get; set; } = Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")), 0, 8);

    public string Language { get; set; } = LanguageOf(CultureInfo.CurrentUICulture);
    public string LanguageCode { get; set; } = CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en";
    public string Region { get; set; } = CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } code] ? code : "";
    public int ProcessorCount { get; set; } = Environment.ProcessorCount;
    public DisplayInfo Display { get; set; }
    public StandInVibrator Vibrator { get; } = new();
    IVibrator IDevice.Vibrator => Vibrator;

    /// <summary>Reports no network, whatever the machine has.</summary>
    public bool Offline { get; set; }

    /// <summary>Takes the place of the machine's own answer while it is set.</summary>
    public Reachability? ScriptedReachability { get; set; }

    /// <summary>Whether the machine has a network. A test may say it has none.</summary>
    public Func<bool> IsNetworkAvailable { get; set; } = NetworkInterface.GetIsNetworkAvailable;

    // A server on this machine can be reached with no network at all.
    public Reachability Reachability => Offline
        ? Reachability.NotReachable
        : ScriptedReachability ?? (ServerIsLocal || IsNetworkAvailable()
            ? Reachability.LocalNetwork
            : Reachability.NotReachable);

    /// <summary>A desktop has none, unless a test gives it one.</summary>
    public string? AdvertisingId { get; set; }

    /// <summary>Answers pings in the network's place: a round trip in milliseconds, or none for silence.</summary>
    public Func<string, int?>? ScriptedPing { get; set; }

    /// <summary>The window's way to show a page. Without one, addresses are only noted.</summary>
    public Action<string>? Browser { get; set; }

    public List<string> OpenedAddresses { get; } = [];

    static bool ServerIsLocal => WebAddress.Parse(Platform.Settings.ServerUrl)?.IsLoopback ?? true;

    public string GetAdvertisingId() => AdvertisingId ?? throw new NotSupportedException("This device has no advertising id.");

    public void Ping(string address, Action<int> answered)
    {
        void Answer(int? roundTrip)
        {
            if (roundTrip is { } milliseconds)
                answered(milliseconds);
        }

        if (Offline)
            return;
        if (ScriptedPing is { } script)
            Background.Post(() => Answer(script(address)));
        else if (IPAddress.TryParse(address, out var parsed) && IPAddress.IsLoopback(parsed))
            Background.Post(() => answered(0)); // A real echo needs rights that the game may lack, and this one cannot be lost.
        else
            Background.RunAsync(() => Echo(address), Answer, fault => Log.Warning($"Could not ping {address}: {fault.Message}"));
    }

    public bool OpenAddress(string address)
    {
        if (WebAddress.Parse(address) is not { } page)
        {
            Log.Warning("Refused to open an address that is not http or https.");
            return false;
        }
        OpenedAddresses.Add(page.AbsoluteUri);
        Browser?.Invoke(page.AbsoluteUri);
        return true;
    }

    static async Task<int?> Echo(string address)
    {
        using var ping = new Ping();
        var reply = await ping.SendPingAsync(address, PingTimeoutMilliseconds);
        return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : null;
    }

    static string LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "iv" => "English",
        "zh" when culture.Name.Split('-').Any(part => part is "Hant" or "TW" or "HK" or "MO") => "ChineseTraditional",
        "zh" => "ChineseSimplified",
        _ => culture.EnglishName.Split(' ')[0],
    };
}
