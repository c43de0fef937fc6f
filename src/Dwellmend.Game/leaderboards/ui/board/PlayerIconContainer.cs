namespace Dwellmend.Game;

/// <summary>The pictures that a player may choose for a profile; a profile's picture number is an index into them.</summary>
public sealed class PlayerIconContainer : IReadOnlyList<Sprite>
{
    public List<Sprite> Icons { get; } = [];

    public int Count => Icons.Count;

    public Sprite this[int index] => Icons[index];

    /// <summary>An index below <see cref="Count"/> that depends on the seed alone.</summary>
    public int GetRandomIcon(int seed) => Count == 0 ? 0 : new SeededRng(seed).Range(0, Count);

    public IEnumerator<Sprite> GetEnumerator() => Icons.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
