namespace Dwellmend.Playtest;

/// <summary>The paths of the executables that are built beside this one.</summary>
public static class Programs
{
    public static string Game => Beside("dwellmend");
    public static string Playtest => Beside("dwellmend-playtest");

    static string Beside(string name) => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? $"{name}.exe" : name);
}
