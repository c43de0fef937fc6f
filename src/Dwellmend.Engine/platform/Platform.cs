namespace Dwellmend.Engine;

/// <summary>The device and the outside services. The host installs them before it builds the scene.</summary>
public static class Platform
{
    public static AppSettings Settings { get; set; } = new();
    public static IHttp Http { get; set; } = new HttpPoster();
    public static IDevice Device { get => Installed(field); set; }
    public static IAdMediation Ads { get => Installed(field); set; }
    public static IStore Store { get => Installed(field); set; }
    public static IEventAnalytics Analytics { get => Installed(field); set; }
    public static IAttribution Attribution { get => Installed(field); set; }
    public static ISocialEvents Social { get => Installed(field); set; }
    public static IMobileAnalytics MobileAnalytics { get => Installed(field); set; }
    public static IPushService Push { get => Installed(field); set; }
    public static IRatingDialog Rating { get => Installed(field); set; }

    /// <summary>How simulated services look, which the game's content decides. Without it they run unseen.</summary>
    public static IServiceFaces? Faces { get; set; }

    static T Installed<T>(T? service) where T : class =>
        service ?? throw new InvalidOperationException($"No {typeof(T).Name} has been installed on the platform.");
}
