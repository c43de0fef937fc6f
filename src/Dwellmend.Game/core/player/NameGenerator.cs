namespace Dwellmend.Game;

/// <summary>Makes up a name for a new player, such as "OtterHammer42".</summary>
public static class NameGenerator
{
    /// <summary>The resource that holds the words, as one array of text.</summary>
    public const string WordsPath = "Names/Words";

    const int NumberLength = 2;
    const float ChanceOfNoNumber = 0.3f;

    /// <summary>The words by their length. Both halves of a name come from here.</summary>
    static OrderedDictionary<int, List<string>> Words => field ??= new(
        (Resources.Load<string[]>(WordsPath) ?? throw new InvalidOperationException($"There is no {WordsPath}."))
        .GroupBy(word => word.Length, (length, words) => KeyValuePair.Create(length, words.ToList())));

    /// <returns>A name shorter than <paramref name="maxLength"/>.</returns>
    public static string GenerateName(int maxLength)
    {
        string adjective = GetRandomAdjective();
        string name = adjective + GetRandomNounOfLength(maxLength - adjective.Length);
        bool numbered = name.Length < maxLength - NumberLength && Rng.Range(0f, 1f) > ChanceOfNoNumber;
        return numbered ? $"{name}{Rng.Range(10, 99)}" : name;
    }

    public static string GetRandomAdjective() => GetEntries(Rng.Range(0, Words.Count), Words).GetRandomElement();

    /// <returns>A word shorter than <paramref name="length"/>, or nothing when none is that short.</returns>
    public static string GetRandomNounOfLength(int length)
    {
        List<int> fitting = [.. Words.Keys.Where(wordLength => wordLength < length)];
        return fitting.Count == 0 ? "" : Words[fitting.GetRandomElement()].GetRandomElement();
    }

    public static List<string> GetEntries(int index, OrderedDictionary<int, List<string>> dictionary) =>
        dictionary.GetAt(index).Value;
}
