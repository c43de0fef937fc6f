namespace Dwellmend.Engine;

/// <summary>Authored content that the rules reach by path. Nothing is made until it is asked for.</summary>
public static class Resources
{
    static readonly Dictionary<(Type, string), Lazy<object>> entries = [];
    static readonly List<(Type Kind, string Prefix, Func<string, object?> Make)> folders = [];

    /// <summary>Offers one resource, made at its first load and kept.</summary>
    public static void Register<T>(string path, Func<T> make) where T : class => entries[(typeof(T), path)] = new(make);

    /// <summary>Offers every path with a prefix. The maker gets the rest of the path at each load and keeps what it likes.</summary>
    public static void RegisterFolder<T>(string prefix, Func<string, T?> make) where T : class =>
        folders.Add((typeof(T), prefix, make));

    /// <summary>The resource of that type at the path, or none.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (entries.TryGetValue((typeof(T), path), out var entry))
            return (T)entry.Value;
        foreach (var (kind, prefix, make) in folders)
        {
            if (kind == typeof(T) && path.StartsWith(prefix, StringComparison.Ordinal) && make(path[prefix.Length..]) is T made)
                return made;
        }
        return null;
    }
}
