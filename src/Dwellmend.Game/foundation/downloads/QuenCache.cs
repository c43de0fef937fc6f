/*
 * Reads, writes, moves and deletes files below one cache root, turning a folder name and a
 * relative path into a full path first. PathOf and GetFolderPath both rely on Within, which checks
 * that the result lies inside its folder. Most operations run through Try, which turns expected
 * faults into a log line or an empty answer, but GetFolderPath and CreateCacheDirectoryIfNotExist
 * throw to their caller.
 */
namespace Dwellmend.Game;

/// <summary>
/// Files in named folders of the cache. A name or path that would lead out of its folder is refused like any fault.
/// </summary>
public sealed class QuenCache : Singleton<QuenCache>
{
    readonly KelLog log = new(nameof(QuenCache), DebugLevels.Warning);

    /// <summary>
    /// The closing separator matters to the prefix check in Within: without it, a sibling such as
    /// "CacheOld" would also begin with the root.
    /// </summary>
    static string Root => Path.GetFullPath(Path.Combine(App.DataFolder, "Cache")) + Path.DirectorySeparatorChar;

    /// <exception cref="UnauthorizedAccessException">The name leads out of the cache.</exception>
    public string GetFolderPath(string folderName) => Within(Root, folderName) + Path.DirectorySeparatorChar;

    public void CreateCacheIfNotExist(string folderName) =>
        Try(() => Directory.CreateDirectory(GetFolderPath(folderName)), fault => log.Error(fault));

    /// <exception cref="UnauthorizedAccessException">The path leads out of the cache.</exception>
    public void CreateCacheDirectoryIfNotExist(string path, bool fromFilePath)
    {
        var directory = (fromFilePath ? Path.GetDirectoryName(path) : path) ?? "";
        // A bare file name such as "a.txt" has no directory part, and is refused rather than taken
        // to mean the root.
        if (fromFilePath && string.IsNullOrEmpty(directory))
            throw new ArgumentException("Wrong Directory Name");
        Directory.CreateDirectory(Within(Root, directory));
    }

    /// <summary>Gives the file's full path, or none if it could not be written.</summary>
    public string? WriteFile(string folderName, string relativeFilePath, byte[] bytes)
    {
        // Finding the path can throw, whereas the write reports failure by its result, so the two
        // are handled apart. Either failure is logged and gives null.
        string? path = null;
        Try(() => path = PathOf(folderName, relativeFilePath), fault => log.Error(fault));
        if (path is null)
            return null;
        if (AtomicFile.TryWrite(path, bytes))
            return path;
        log.Error("Could not write " + relativeFilePath);
        return null;
    }

    public List<string> GetAllFilesFromCache(string folderName)
    {
        List<string> files = [];
        // The files are added only once the whole search has succeeded, so a fault leaves the list
        // empty, not partly filled.
        Try(() => files.AddRange(Directory.GetFiles(GetFolderPath(folderName), "*.*", SearchOption.AllDirectories)));
        return files;
    }

    public bool DoesFileExist(string folderName, string relativeFilePath)
    {
        var exists = false;
        // False can also mean that the path was refused or a fault occurred, and nothing is
        // logged.
        Try(() => exists = File.Exists(PathOf(folderName, relativeFilePath)));
        return exists;
    }

    /// <summary>Without a new path, the file keeps its old one within the destination folder.</summary>
    public void MoveFile(string folderName, string relativeFilePath, string destinationFolder, string? newFilePath = null) => Try(
        () =>
        {
            // The destination is checked and its folder created before the source path is looked
            // at, so a failed move may leave an empty folder behind. File.Move is called without
            // overwriting, so an existing destination makes it fail.
            var destination = PathOf(destinationFolder, string.IsNullOrEmpty(newFilePath) ? relativeFilePath : newFilePath);
            CreateCacheDirectoryIfNotExist(destination, fromFilePath: true);
            File.Move(PathOf(folderName, relativeFilePath), destination);
        },
        fault => log.Warning("Moving file failed " + fault));

    public void DeleteFile(string folderName, string relativeFilePath) =>
        Try(() => File.Delete(PathOf(folderName, relativeFilePath)), fault => log.Warning("Deleting file failed " + fault));

    public void DeleteDirectory(string folderName) => Try(
        () =>
        {
            // A folder that is not there counts as already deleted, without a warning.
            if (Directory.Exists(GetFolderPath(folderName)))
                Directory.Delete(GetFolderPath(folderName), recursive: true);
        },
        fault => log.Warning("Deleting directory failed " + fault));

    static string Within(string folder, string relativePath)
    {
        // GetFullPath resolves ".." and lets an absolute path replace the folder, so the check has
        // to follow it. From "/d/Cache/Bundles/", "../x" becomes "/d/Cache/x", which lacks the
        // prefix and throws. The folder itself, given as ".", loses its closing separator and is
        // refused too.
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(relativePath, folder));
        return path.StartsWith(folder, StringComparison.Ordinal)
            ? path
            : throw new UnauthorizedAccessException($"\"{relativePath}\" leads out of its cache folder.");
    }

    static void Try(Action action, Action<string>? report = null)
    {
        // Exceptions outside the filter still reach the caller. Without a report action, a caught
        // fault passes silently and the caller's preset result stands.
        try
        {
            action();
        }
        catch (Exception exception) when (AtomicFile.IsStorageFault(exception) || exception is ArgumentException)
        {
            report?.Invoke(exception.Message);
        }
    }

    string PathOf(string folderName, string relativeFilePath) => Within(GetFolderPath(folderName), relativeFilePath);
}
