/*
 * Checks the shipped translations, flags and language names against each other. The first test
 * parses every term table under "texts" and compares each with the English one, gathering all
 * faults before it asserts, so one run shows everything that is missing. The second starts from
 * the country codes of the nationalities and holds the offered languages, the flag pictures and
 * the native names to them. Both install the theme before they ask Fonts whether it covers a text.
 */
using System.Text.RegularExpressions;

namespace Dwellmend.Tests;

public partial class TextsTests
{
    // Every language has every English term (a regional variant through its language) with the same named values, every
    // letter is in a shipped font, and a variant holds only the texts that differ from its language's.
    [Fact]
    public void Every_language_has_every_term_its_parameters_and_its_letters() => Isolated.Run(() =>
    {
        Theme.Install();
        var tables = Assets.NamesIn("texts", ".txt").ToDictionary(code => code, code => TermFile.Parse(Assets.ReadText($"texts/{code}.txt")));
        var english = tables["en"];
        List<string> faults = [];

        // A rune must come out as not covered, or the font check below would prove nothing.
        Assert.False(Fonts.Cover("ᚠ"));
        foreach (var (code, table) in tables)
        {
            var language = code.Split('-')[0];
            // A code such as "en" equals its own language part and has no parent. A regional code
            // whose language has no table also gets null here, and must then hold every English
            // term itself.
            var variantOf = language != code && tables.TryGetValue(language, out var parent) ? parent : null;
            if (variantOf is null)
                faults.AddRange(english.Keys.Except(table.Keys).Select(term => $"{code}: no {term}"));
            foreach (var (term, text) in table)
            {
                if (!english.TryGetValue(term, out var original))
                    faults.Add($"{code}: {term} is no English term");
                else if (!Parameters(text).SequenceEqual(Parameters(original)))
                    faults.Add($"{code}: {term} has {string.Join(' ', Parameters(text))} for {string.Join(' ', Parameters(original))}");
                if (!Fonts.Cover(text))
                    faults.Add($"{code}: {term} has a letter that no font has: {text}");
                if (variantOf?.GetValueOrDefault(term) == text)
                    faults.Add($"{code}: {term} is the same as in {language}");
            }
        }

        Assert.Empty(faults);
    });

    [Fact]
    public void Each_nationality_speaks_a_language_of_its_own_that_is_on_offer_with_a_flag_and_named_in_its_own_letters() => Isolated.Run(() =>
    {
        Theme.Install();
        var codes = Languages.CountryCodes();

        Assert.Equal(Enum.GetValues<Nationality>(), codes.Keys);
        // Sorting keeps duplicates, so two nationalities with one code would make this list longer
        // than the list of flag files.
        Assert.Equal(codes.Values.Order(), Localization.Languages.Order());
        Assert.Equal(codes.Values.Order(), Assets.NamesIn("flags", ".svg").Order());
        Assert.All(codes.Values, code =>
        {
            var (language, country) = Languages.NativeNames(code);
            Assert.True(language != code && country.Length > 0 && Fonts.Cover(language + country), $"{code}: {language} {country}");
        });
    });

    /// <summary>
    /// Sorted, so that a translation may put its parameters in another order, yet repeats still
    /// count: "{b} {a} {b}" gives {a}, {b}, {b}.
    /// </summary>
    static IEnumerable<string> Parameters(string text) => Parameter().Matches(text).Select(found => found.Value).Order();

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();
}
