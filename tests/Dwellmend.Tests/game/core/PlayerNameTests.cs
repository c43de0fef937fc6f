/*
 * Pins the word list by how many distinct words it has of each length, then draws many names from
 * it to check their form and that no word is left out.
 */
namespace Dwellmend.Tests;

public sealed class PlayerNameTests
{
    [Fact]
    public void NamesFitAndDrawOnEveryWord() => Isolated.Run(() =>
    {
        var words = PlayerNames.Words;
        Assert.Equal(
            [(8, 37), (5, 100), (9, 25), (6, 105), (3, 29), (7, 94), (4, 83)],
            words.Distinct().CountBy(word => word.Length).Select(group => (group.Key, group.Value)));

        // The generator reads its words from this path, so they must be registered before the
        // first name is drawn. Names stay below the limit of 17, and a number, if any, runs from
        // 10 to 98.
        Resources.Register(NameGenerator.WordsPath, () => words);
        var names = Enumerable.Range(0, 10_000).Select(_ => NameGenerator.GenerateName(17)).ToList();
        Assert.All(names, name => Assert.Matches("^(?=.{6,16}$)([A-Z][a-z]+){2}([1-8][0-9]|9[0-8])?$", name));
        Assert.All(words, word => Assert.Contains(names, name => name.StartsWith(word, StringComparison.Ordinal)));
    });
}
