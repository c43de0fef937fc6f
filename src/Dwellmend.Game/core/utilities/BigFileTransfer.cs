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
            var isWritten = TryWrite(path, text);
            NewestTexts.TryRemove(KeyValuePair.Create(path, text));
            if (!isWritten)
                return false;
        }
        Log.Warning("data saved!- used threading for path: " + path);
        return true;
    }

    // Whatever stops the write, the caller hears false: nothing thrown on this thread may end the game.
    static bool TryWrite(string path, string text)
    {
        try
        {
            return AtomicFile.TryWrite(path, text);
        }
        catch (Exception exception)
        {
            Log.Warning($"Could not save {path}: {exception.Message}");
            return false;
        }
    }
}
