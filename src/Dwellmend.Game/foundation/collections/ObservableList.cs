/*
 * Wraps a list and raises Changed when its contents change or a watched item reports a change in
 * itself. Items are watched on the way in and released on the way out.
 */
using System.Collections;
using System.Text.Json.Serialization;

namespace Dwellmend.Game;

/// <summary>A list that announces every change, so that the statistic holding it gets saved.</summary>
public sealed class ObservableList<T> : ObservableCollectionBase, ICollection<T>, IReadOnlyList<T>
{
    [JsonPropertyName("_list")] readonly List<T> list = [];

    public ObservableList()
    {
    }

    public ObservableList(IEnumerable<T> items)
    {
        list.AddRange(items);
        // Starting items are watched, but filling the list here announces nothing.
        list.ForEach(Watch);
    }

    public int Count => list.Count;

    public T this[int index]
    {
        get => list[index];
        set
        {
            // A bad index throws on this read, before anything has changed.
            Unwatch(list[index]);
            list[index] = value;
            Watch(value);
            RaiseChanged();
        }
    }

    public void Add(T item)
    {
        list.Add(item);
        RaiseChanged();
        Watch(item);
    }

    public bool Remove(T item)
    {
        // Removes the first equal item. Going through RemoveAt releases the stored object, which
        // may be a different instance from the equal one passed in.
        var index = list.IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        Unwatch(list[index]);
        list.RemoveAt(index);
        RaiseChanged();
    }

    public void Clear()
    {
        // Released first, since the list is the only record of what is watched.
        list.ForEach(Unwatch);
        list.Clear();
        RaiseChanged();
    }

    public bool Contains(T item) => list.Contains(item);
    public void CopyTo(T[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);
    public IEnumerator<T> GetEnumerator() => list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
