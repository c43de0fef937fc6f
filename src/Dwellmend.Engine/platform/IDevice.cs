namespace Dwellmend.Engine;

/// <summary>Which system's branch the rules take. The desktop takes Android's.</summary>
public enum PlatformKind { Android, IOS, MacOS, Editor, Other }

public enum Reachability { NotReachable = 0, CarrierNetwork = 1, LocalNetwork = 2 }

/// <summary>The physical screen. All zero where no finger covers it.</summary>
public readonly record struct DisplayInfo(
    int WidthPixels, int HeightPixels, float XDpi, float YDpi, float Density = 0, int DensityDpi = 0, float ScaledDensity = 0);

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    PlatformKind Kind { get; set; }
    string Model { get; }
    string OperatingSystem { get; }

    /// <summary>The same in every run.</summary>
    string UniqueId { get; }

    /// <summary>The system language's name in English, such as "Turkish" or "ChineseSimplified".</summary>
    string Language { get; }

    /// <summary>The system language as a tag, such as "pt-BR".</summary>
    string LanguageCode { get; }

    /// <summary>A two-letter country code, or empty when the system names none.</summary>
    string Region { get; }

    int ProcessorCount { get; }
    Reachability Reachability { get; }
    DisplayInfo Display { get; }
    IVibrator Vibrator { get; }

    /// <exception cref="NotSupportedException">The device has no advertising-id service.</exception>
    string GetAdvertisingId();

    /// <summary>Sends an echo request. The round trip in milliseconds arrives in a later frame, or never.</summary>
    void Ping(string address, Action<int> answered);

    /// <summary>Shows a web page. Anything but an http or https address is refused with false.</summary>
    bool OpenAddress(string address);
}
