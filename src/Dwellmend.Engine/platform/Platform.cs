namespace Dwellmend.Engine;

/// <summary>The device and the outside services. The host installs them before it builds the scene.</summary>
public static class Platform
{
    public static AppSettings Settings { get; set; } = new();
    public static IHttp Http { get; set; } = new HttpPoster();
    public static IDevice Device { get => Installed(field); set; }

    static T Installed<T>(T? service) where T : class =>
        service ?? throw new InvalidOperationException($"No {typeof(T).Name} has been installed on the platform.");
}
