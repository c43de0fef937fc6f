using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Dwellmend.Game;

// The files that job states are kept in. Each is replaced whole, and a write that fails is logged while play goes on.
public sealed partial class GameStatePersistencyController
{
    public static string FolderPath => field ??= Path.Combine(App.DataFolder, "GameState");

    public static void SaveToTxtFile(object record, string name) => AtomicFile.TryWrite(TxtPath(name), JsonRecord.Write(record));

    /// <returns>False when the file is missing or damaged.</returns>
    public static bool LoadFromTxtFile<T>(string name, out T record) where T : new()
    {
        bool found = JsonRecord.TryRead<T>(ReadText(name), out var read);
        record = found ? read! : new T();
        return found;
    }

    /// <summary>Writes the picture last, since it is the picture that makes the pair count as saved.</summary>
    public static void SaveTexture(PaintState paintState, string name)
    {
        AtomicFile.TryWrite(TxtPath(name), paintState.Progress.ToString(CultureInfo.CurrentCulture));
        AtomicFile.TryWrite(PngPath(name), paintState.Texture.EncodePng());
    }

    /// <returns>False when the picture is missing or damaged.</returns>
    public static bool LoadTexture(string name, [NotNullWhen(true)] out PaintState? paintState)
    {
        var texture = AtomicFile.TryRead(PngPath(name)) is { } png ? Texture.DecodePng(png) : null;
        paintState = texture is null ? null : new PaintState(ReadProgress(name), texture);
        return paintState is not null;
    }

    public static void DeleteTxtFile(string name) => AtomicFile.TryDelete(TxtPath(name));

    public static void DeletePngFile(string name)
    {
        AtomicFile.TryDelete(PngPath(name));
        DeleteTxtFile(name);
    }

    public void DeleteAllSavedData()
    {
        JobWriteQueue.Flush();
        if (!Directory.Exists(FolderPath))
            return;
        try
        {
            AtomicFile.Announce(FolderPath);
            Directory.Delete(FolderPath, recursive: true);
            log.Warning("Removed Game State Data!");
        }
        catch (Exception exception) when (AtomicFile.IsStorageFault(exception))
        {
            Log.Warning($"Could not remove {FolderPath}: {exception.Message}");
        }
    }

    internal static string TxtPath(string name) => Path.Combine(FolderPath, name + ".txt");

    internal static string PngPath(string name) => Path.Combine(FolderPath, name + ".png");

    static string? ReadText(string name) =>
        AtomicFile.TryRead(TxtPath(name)) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>
    /// The device's number format may have changed since the file was written, so any decimal separator will do.
    /// </summary>
    /// <remarks>Without a readable progress the picture still counts, at no progress.</remarks>
    static float ReadProgress(string name)
    {
        string? text = ReadText(name)?.Replace(',', '.').Replace('\u066B', '.');
        bool isNumber = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float progress);
        if (isNumber && progress is >= 0 and <= 1)
            return progress;
        Log.Warning($"The progress saved with {name} is missing or damaged. Its picture is kept, at no progress.");
        return 0;
    }
}
