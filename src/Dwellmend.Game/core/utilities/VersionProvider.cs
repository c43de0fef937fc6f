namespace Dwellmend.Game;

/// <summary>Which build this is. A build script may register one as the resource "Version".</summary>
public sealed record VersionProvider(string Commit = "none-auto", int BuildNumber = 1)
{
    public const string ResourcePath = "Version";

    public static VersionProvider Instance => field ??= Resources.Load<VersionProvider>(ResourcePath) ?? new();
}
