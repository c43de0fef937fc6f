namespace Dwellmend.Game;

/// <summary>Writes large texts to files without holding up a frame.</summary>
public sealed class BigFileTransfer : SingletonBehaviour<BigFileTransfer>
{
    static readonly Lock Writing = new();
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> NewestTexts = new();

    /// <summary>
    /// The callback runs on the writing thread, with whether the file was written. The newest text for a path wins.
    /// </summary>
    public static void WriteAllBytesAsync(string data, string savePath, Action<bool>? callback)
    {
        Log.Warning("save path API start: " + savePath);
        NewestTexts[savePath] = data;
        Background.Run(() =>
        {
            var isWritten = WriteNewest(savePath);
            callback?.Invoke(isWritten);
        });
    }

    static bool WriteNewest(string path)
    {
        lock (Writing)
        {
            // Gone means that a write which overtook this one has saved a text at least as new.
            if (!NewestTexts.TryGetValue(path, out var text))
                return true;
            if (path.Length == 0 || path.Contains('\0') || !AtomicFile.TryWrite(path, text))
                return false;
            NewestTexts.TryRemove(KeyValuePair.Create(path, text));
        }
        Log.Warning("data saved!- used threading for path: " + path);
        return true;
    }
}
