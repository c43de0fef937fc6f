namespace Dwellmend.Game;

/// <summary>A file to download. A silenced request only fetches it, and builds no result.</summary>
public sealed class QuenDownloadRequest(
    Uri uri, int version = 0, int fileSize = -1, bool isSilenced = false, Action<float>? progressCallback = null)
{
    public Uri Uri { get; } = uri;

    /// <summary>The version under which a bundle is cached.</summary>
    public int Version { get; } = version;

    /// <summary>In bytes; -1 when it is not known.</summary>
    public int FileSize { get; } = fileSize;

    public bool IsSilenced { get; } = isSilenced;

    /// <summary>Hears every new progress, from 0 to 1.</summary>
    public Action<float>? DownloadProgressCallback { get; } = progressCallback;

    public float CurrentProgress
    {
        get;
        set
        {
            field = value;
            DownloadProgressCallback?.Invoke(value);
        }
    }
}

public enum FileTypes { AssetBundle = 0, AudioClip = 1, MovieTexture = 2, Texture2D = 3, Bytes = 4, Text = 5 }

/// <summary>What a download has brought. Bundles and sounds are opaque bytes.</summary>
public abstract record QuenDownloadedFile(FileTypes FileType);

public sealed record QuenDownloadedAssetBundle(byte[] AssetBundle) : QuenDownloadedFile(FileTypes.AssetBundle);
public sealed record QuenDownloadedAudioClip(byte[] AudioClip) : QuenDownloadedFile(FileTypes.AudioClip);
public sealed record QuenDownloadedTexture2D(Texture Texture) : QuenDownloadedFile(FileTypes.Texture2D);
public sealed record QuenDownloadedBytes(byte[] Bytes) : QuenDownloadedFile(FileTypes.Bytes);
public sealed record QuenDownloadedText(string Text) : QuenDownloadedFile(FileTypes.Text);
