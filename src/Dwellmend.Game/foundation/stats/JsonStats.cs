using System.Text.Json;

namespace Dwellmend.Game;

/// <summary>A statistic that holds a live object, and keeps that object's JSON ready for the next save.</summary>
public abstract class JsonStat<TModel> : BaseStat where TModel : class, new()
{
    public string Current { get; protected set; } = "";
    protected TModel Model { get; set; } = new();

    public sealed override Type GetStatType() => typeof(TModel);

    public sealed override T Get<T>()
    {
        ValidateType(typeof(T));
        return (T)(object)Model;
    }

    /// <summary>Replaces the live object by the one that the text holds, without marking anything for saving.</summary>
    public abstract void Reconstruct(string text);

    internal sealed override bool TryLoad(object stored)
    {
        if (stored is not string text)
            return false;
        try
        {
            Reconstruct(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    internal sealed override void Save(string key) => PrefsStore.SetString(key, Current);

    protected static TModel Parse(string text) => text.Length == 0 ? new TModel() : JsonRecord.Read<TModel>(text);

    protected void OnModelChanged()
    {
        Current = JsonRecord.Write(Model);
        IsDirty = true;
    }
}

/// <summary>A collection that callers change in place. Setting it from JSON refills the same collection.</summary>
public abstract class CollectionStat<TCollection, TItem> : JsonStat<TCollection>
    where TCollection : ObservableCollectionBase, ICollection<TItem>, new()
{
    public sealed override void Reconstruct(string text)
    {
        var items = Parse(text);
        Model.Changed -= OnModelChanged;
        Model = [.. items];
        Model.Changed += OnModelChanged;
        Current = JsonRecord.Write(Model);
    }

    public sealed override bool Set<T>(T value)
    {
        if (value is not string text)
            throw new InvalidCastException();
        if (text == Current)
            return false;

        var items = Parse(text);
        Model.Clear();
        foreach (var item in items)
            Model.Add(item);
        return true;
    }
}

public sealed class ListStat<T> : CollectionStat<ObservableList<T>, T>
{
    /// <summary>The default may also be given as a bare JSON array.</summary>
    public ListStat(string text = "") =>
        Reconstruct(text.Length == 0 || text.Contains("_list") ? text : QuenJsonUtility.WrapAsObject("_list", text));
}

public sealed class DictStat<TKey, TValue> : CollectionStat<ObservableDict<TKey, TValue>, KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    public DictStat(string text = "") => Reconstruct(text);
}

/// <summary>An observable object, such as an amount of money. Another object counts as a change even if it is equal.</summary>
public sealed class ObjectStat<TModel> : JsonStat<TModel> where TModel : class, IObservableModel, new()
{
    public ObjectStat(string text = "") => Reconstruct(text);

    public TModel ObjectModel => Model;

    public override void Reconstruct(string text) => Hold(Parse(text), text);

    public override bool Set<T>(T value)
    {
        switch (value)
        {
            case TModel model when ReferenceEquals(model, Model):
            case string text when text == Current:
                return false;
            case TModel model:
                Hold(model, JsonRecord.Write(model));
                break;
            case string text:
                Reconstruct(text);
                break;
            default:
                throw new InvalidCastException($"Cannot cast value of type {value?.GetType().Name ?? typeof(T).Name} to type {typeof(TModel).Name}");
        }
        IsDirty = true;
        return true;
    }

    void Hold(TModel model, string text)
    {
        Model.PropertyChanged -= OnModelChanged;
        (Model, Current) = (model, text);
        Model.PropertyChanged += OnModelChanged;
    }
}
