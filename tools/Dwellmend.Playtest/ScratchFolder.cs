namespace Dwellmend.Playtest;

/// <summary>An empty folder that goes when it is disposed.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("dwellmend-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
