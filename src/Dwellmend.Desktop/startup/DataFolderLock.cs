namespace Dwellmend.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The lock ends with the process, however that ends.</summary>
static class DataFolderLock
{
    /// <exception cref="StartupException">The folder is in use or cannot be written to.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "dwellmend.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new StartupException($"Dwellmend is already running on the data folder {folder}.");
        }
        catch (Exception exception) when (AtomicFile.IsStorageFault(exception) || exception is ArgumentException)
        {
            throw Unwritable(folder, exception);
        }
    }

    public static StartupException Unwritable(string folder, Exception cause) =>
        new($"Dwellmend cannot write to the data folder {folder} ({cause.Message.TrimEnd('.')}).");

    static bool IsHeldByAnother(IOException exception)
    {
        const int windowsSharingViolation = unchecked((int)0x80070020), linuxWouldBlock = 11, macWouldBlock = 35;
        return exception.HResult is windowsSharingViolation or linuxWouldBlock or macWouldBlock;
    }
}
