using System.Text;

namespace Dwellmend.Engine;

/// <summary>Saves files so that a kill leaves the old one or the new one, never half of either.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Raised with the path before a file in the data folder is replaced or deleted, and before each commit of the preference
    /// store, on the writing thread. What it throws fails the write.
    /// </summary>
    public static event Action<string>? Writing;

    /// <summary>Writes a temporary file, flushes it and renames it over the old. A failure is logged and gives false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            Writing?.Invoke(path);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsStorageFault(exception))
        {
            Log.Warning($"Could not save {path}: {exception.Message}");
            TryDelete(temporary);
            return false;
        }
    }

    public static bool TryWrite(string path, string text) => TryWrite(path, Encoding.UTF8.GetBytes(text));

    /// <summary>The file's bytes, or none when it is missing or cannot be read.</summary>
    public static byte[]? TryRead(string path)
    {
        byte[]? bytes = null;
        if (File.Exists(path))
            Attempt("read", path, () => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    public static bool TryDelete(string path) => !File.Exists(path) || Attempt("delete", path, () =>
    {
        Writing?.Invoke(path);
        File.Delete(path);
    });

    /// <summary>Raises <see cref="Writing"/> for a write that does not go through this class.</summary>
    public static void Announce(string path) => Writing?.Invoke(path);

    /// <summary>Renames an unreadable file so that nothing overwrites it, and gives its new path.</summary>
    public static string? SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        return Attempt("set aside", path, () => File.Move(path, aside)) ? aside : null;
    }

    public static bool IsStorageFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static bool Attempt(string verb, string path, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (IsStorageFault(exception))
        {
            Log.Warning($"Could not {verb} {path}: {exception.Message}");
            return false;
        }
    }
}
