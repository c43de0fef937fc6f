namespace Dwellmend.Game;

/// <summary>Which build this is. A build script may register one as the resource "Version".</summary>
public sealed record VersionProvider(string Commit = "none-auto", int BuildNumber = 1)
{
    public const string VersionSettingsAssetName = "Version";
    public const string VersionSettingsPath = "Resources";
    public const string VersionSettingsAssetExtension = ".asset";

    public static VersionProvider Instance => field ??= Resources.Load<VersionProvider>(VersionSettingsAssetName) ?? new();

    /// <summary>Only an editor keeps unsaved changes; this game has none.</summary>
    public void DirtyEditor()
    {
    }
}
