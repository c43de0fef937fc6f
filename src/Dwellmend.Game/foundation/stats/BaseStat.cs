namespace Dwellmend.Game;

/// <summary>One typed statistic of the player.</summary>
public abstract class BaseStat
{
    public event Action? Changed;

    /// <summary>Holds a value that has not been written yet. Marking it so is what raises <see cref="Changed"/>.</summary>
    public bool IsDirty
    {
        get;
        set
        {
            field = value;
            if (value)
                Changed?.Invoke();
        }
    }

    public abstract T Get<T>();

    /// <summary>True when the value changed.</summary>
    public abstract bool Set<T>(T value);

    public abstract Type GetStatType();

    public void ValidateType(Type type)
    {
        if (type != GetStatType())
            throw new InvalidCastException();
    }

    /// <summary>Takes over an entry of the preference store; false, with nothing changed, when it is not of this kind.</summary>
    internal abstract bool TryLoad(object stored);

    internal abstract void Save(string key);

    protected bool Change<TValue>(ref TValue current, TValue value)
    {
        if (EqualityComparer<TValue>.Default.Equals(current, value))
            return false;
        current = value;
        IsDirty = true;
        return true;
    }
}

/// <summary>A statistic whose value has exactly one type, for reading and for writing.</summary>
public abstract class ValueStat<TValue>(TValue initial) : BaseStat where TValue : notnull
{
    TValue current = initial;

    public TValue Current => current;

    public sealed override Type GetStatType() => typeof(TValue);

    public sealed override T Get<T>()
    {
        ValidateType(typeof(T));
        return (T)(object)current;
    }

    public sealed override bool Set<T>(T value)
    {
        ValidateType(typeof(T));
        return Change(ref current, Admit((TValue)(object)value!));
    }

    /// <summary>What is kept of a value that is being set.</summary>
    protected virtual TValue Admit(TValue value) => value;

    protected bool Load(TValue value)
    {
        current = value;
        return true;
    }
}
