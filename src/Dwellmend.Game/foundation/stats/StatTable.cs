namespace Dwellmend.Game;

/// <summary>
/// Typed access to a table of statistics. A missing key or a wrong type is a fault in the caller, and is thrown.
/// </summary>
/// <typeparam name="TStore">The store's own class; each has its own table.</typeparam>
public abstract class StatTable<TStore>
{
    protected static KelLog Log { get; } = new("PlayerStats", DebugLevels.Info);
    protected static IDictionary<string, BaseStat> Stats { get; set; } = new Dictionary<string, BaseStat>();

    public static bool HasStat(string key) => Stats.ContainsKey(key);

    /// <summary>The statistic itself, for following its changes.</summary>
    public static BaseStat GetStat(string key) => Stats[key];

    /// <summary>For a list, a dictionary or an object this is the live one, which may be changed in place.</summary>
    public static T Get<T>(string key)
    {
        try
        {
            return Stats[key].Get<T>();
        }
        catch
        {
            ReportMisuse(key);
            throw;
        }
    }

    public static void Set<T>(string key, T value)
    {
        try
        {
            Stats[key].Set(value);
        }
        catch
        {
            ReportMisuse(key);
            throw;
        }
    }

    public static T GetMin<T>(string key) => Bounds<T>(key).Min;
    public static T GetMax<T>(string key) => Bounds<T>(key).Max;

    static (T Min, T Max) Bounds<T>(string key)
    {
        var bounds = default(T) switch
        {
            int => Of<int>(),
            float => Of<float>(),
            long => Of<long>(),
            _ => throw new CustomStatException(typeof(T)),
        };
        return ((T, T))bounds;

        object Of<TNumber>() where TNumber : INumber<TNumber>
        {
            var stat = (NumberStat<TNumber>)Stats[key];
            return (stat.Min, stat.Max);
        }
    }

    static void ReportMisuse(string key) => Log.Error(key + " does NOT exist in DefaultPlayerStats.");
}

/// <summary>Bounds were asked of a statistic that is not a number.</summary>
public sealed class CustomStatException(Type type) : Exception($"Given Type: {type.Name} is NOT numerical");

/// <summary>Statistics that live in memory only.</summary>
public sealed class TempStats : StatTable<TempStats>
{
    public static void Initialize(IDictionary<string, BaseStat> stats) => Stats = stats;

    /// <summary>A failed read is thrown without a line in the log.</summary>
    public static new T Get<T>(string key) => Stats[key].Get<T>();
}
