namespace Dwellmend.Game;

/// <summary>Writes large texts to files without holding up a frame.</summary>
public sealed class BigFileTransfer : SingletonBehaviour<BigFileTransfer>
{
    // One file is written at a time; the maps are held only for a moment, so a caller never waits for a write.
    static readonly Lock Writing = new();
    static readonly Lock Pools = new();
    static readonly Dictionary<string, (long Call, string Text)> NewestTexts = [];
    static readonly Dictionary<string, long> SavedCalls = [];
    static long calls;

    /// <summary>
    /// The callback runs on the writing thread: true once the file holds this text or a newer one, false when neither
    /// could be written. The newest text for a path wins.
    /// </summary>
    public static void WriteAllBytesAsync(string data, string savePath, Action<bool>? callback)
    {
        Log.Warning("save path API start: " + savePath);
        long call;
        lock (Pools)
            NewestTexts[savePath] = (call = ++calls, data);
        Background.Run(() =>
        {
            var isWritten = WriteNewest(savePath, call);
            callback?.Invoke(isWritten);
        });
    }

    static bool WriteNewest(string path, long call)
    {
        lock (Writing)
        {
            (long Call, string Text) newest;
            lock (Pools)
            {
                // A write that overtook this one has saved a text at least as new.
                if (SavedCalls.GetValueOrDefault(path) >= call)
                    return true;
                // Gone unsaved: this text and every newer one failed.
                if (!NewestTexts.TryGetValue(path, out newest))
                    return false;
            }

            var isWritten = TryWrite(path, newest.Text);
            lock (Pools)
            {
                if (isWritten)
                    SavedCalls[path] = newest.Call;
                // A newer text that failed stays for its own call to try again.
                if ((isWritten || newest.Call == call)
                    && NewestTexts.TryGetValue(path, out var now) && now.Call == newest.Call)
                    NewestTexts.Remove(path);
            }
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
