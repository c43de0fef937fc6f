namespace Dwellmend.Content;

/// <summary>The files under assets/, which are embedded by their relative paths.</summary>
public static class Assets
{
    public static Stream Open(string path) =>
        typeof(Assets).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"There is no asset {path}.");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>The names, without folder and extension, of the files of one kind in a folder.</summary>
    public static IEnumerable<string> NamesIn(string folder, string extension) => typeof(Assets).Assembly
        .GetManifestResourceNames()
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal) && Path.GetExtension(path) == extension)
        .Select(path => Path.GetFileNameWithoutExtension(path))
        .Order(StringComparer.Ordinal);
}
