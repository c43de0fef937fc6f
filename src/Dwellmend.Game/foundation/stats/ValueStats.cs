namespace Dwellmend.Game;

public sealed class BoolStat(bool current) : ValueStat<bool>(current)
{
    internal override bool TryLoad(object stored) => stored is long flag and (0 or 1) && Load(flag == 1);
    internal override void Save(string key) => PrefsStore.SetBool(key, Current);
}

public sealed class StringStat(string current) : ValueStat<string>(current)
{
    internal override bool TryLoad(object stored) => stored is string text && Load(text);
    internal override void Save(string key) => PrefsStore.SetString(key, Current);
    protected override string Admit(string? value) => value ?? "";
}

/// <summary>A number that is clamped when it is set, but not when it is made or loaded.</summary>
public abstract class NumberStat<T>(T min, T max, T current) : ValueStat<T>(current) where T : INumber<T>
{
    public T Min { get; } = min;
    public T Max { get; } = max;

    protected override T Admit(T value) => T.Clamp(value, Min, Max);
}

public sealed class IntStat(int min, int max, int? current = null) : NumberStat<int>(min, max, current ?? min)
{
    internal override bool TryLoad(object stored) =>
        stored is long number and >= int.MinValue and <= int.MaxValue && Load((int)number);
    internal override void Save(string key) => PrefsStore.SetInt(key, Current);
}

public sealed class LongStat(long min, long max, long? current = null) : NumberStat<long>(min, max, current ?? min)
{
    internal override bool TryLoad(object stored) => stored is long number && Load(number);
    internal override void Save(string key) => PrefsStore.SetLong(key, Current);
}

public sealed class FloatStat(float min, float max, float? current = null) : NumberStat<float>(min, max, current ?? min)
{
    internal override bool TryLoad(object stored) => stored is double or long && Load(Convert.ToSingle(stored));
    internal override void Save(string key) => PrefsStore.SetFloat(key, Current);
}

/// <summary>A date without a time zone, stored as its ticks.</summary>
public sealed class DateStat(long ticks = 0) : ValueStat<DateTime>(new DateTime(ticks))
{
    internal override bool TryLoad(object stored)
    {
        try
        {
            // Older versions stored the binary form, which has the time zone's kind in its top bits. Plain ticks
            // read as themselves.
            return stored is long binary && Load(Admit(DateTime.FromBinary(binary)));
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    internal override void Save(string key) => PrefsStore.SetLong(key, Current.Ticks);
    protected override DateTime Admit(DateTime value) => new(value.Ticks);
}
