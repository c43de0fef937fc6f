namespace Dwellmend.Game;

/// <summary>A list that is filled and emptied at both ends. Taking from an empty one gives the default value.</summary>
public sealed class StackQueue<T>(IEnumerable<T> initial) : IEnumerable<T>
{
    readonly LinkedList<T> items = new(initial);

    public StackQueue() : this([])
    {
    }

    public int Count => items.Count;

    /// <summary>Adds at the front.</summary>
    public void Push(T item) => items.AddFirst(item);

    /// <summary>Adds at the back.</summary>
    public void Enqueue(T item) => items.AddLast(item);

    /// <summary>Takes the front.</summary>
    public T? Pop() => Take(items.First);

    /// <summary>Takes the back.</summary>
    public T? Dequeue() => Take(items.Last);

    public T? PeekStack() => items.First is { } front ? front.Value : default;

    public T? PeekQueue() => items.Last is { } back ? back.Value : default;

    public bool CheckIfExists(T item) => items.Contains(item);

    public void Clear() => items.Clear();

    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    T? Take(LinkedListNode<T>? node)
    {
        if (node is null)
            return default;

        items.Remove(node);
        return node.Value;
    }
}
