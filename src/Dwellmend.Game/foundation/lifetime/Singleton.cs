namespace Dwellmend.Game;

/// <summary>A plain object made on first use that lives for the whole run.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static T? instance;

    public static T Instance => instance ??= new T();
}
