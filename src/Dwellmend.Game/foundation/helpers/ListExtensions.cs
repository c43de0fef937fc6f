using System.Diagnostics.CodeAnalysis;

namespace Dwellmend.Game;

/// <summary>Random choice, shuffling and safe access for lists.</summary>
public static class ListExtensions
{
    public static T GetRandomElement<T>(this IReadOnlyList<T> list, Func<T, bool>? predicate = null) =>
        list.GetRandomElement(0, list.Count, predicate);

    /// <summary>Draws from startIndex up to, not including, endIndex until the predicate accepts the element.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list, int startIndex, int endIndex, Func<T, bool>? predicate = null)
    {
        predicate ??= _ => true;
        if (!list.Subset(startIndex, endIndex).Any(predicate))
            throw new InvalidOperationException("The list has no element that could be drawn.");

        while (true)
        {
            var element = list[Rng.Range(startIndex, endIndex)];
            if (predicate(element))
                return element;
        }
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    public static List<T> Subset<T>(this IReadOnlyList<T> list, int startIndex, int endIndex) =>
        [.. list.Take(startIndex..endIndex)];

    public static bool TryGetValue<T>(this IReadOnlyList<T> list, int index, [MaybeNullWhen(false)] out T value)
    {
        var exists = index >= 0 && index < list.Count;
        value = exists ? list[index] : default;
        return exists;
    }

    /// <summary>The position of this very object, not of an equal one; -1 when it is not there.</summary>
    public static int IndexOf<T>(this IReadOnlyList<T> list, object item) where T : class
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
                return i;
        }
        return -1;
    }
}
