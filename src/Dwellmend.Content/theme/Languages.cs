using System.Globalization;

namespace Dwellmend.Content;

/// <summary>The language of each nationality, by the code of its texts.</summary>
public static class Languages
{
    public static OrderedDictionary<Nationality, string> CountryCodes() => new()
    {
        [Nationality.Brazil] = "pt-BR",
        [Nationality.China] = "zh",
        [Nationality.Finland] = "fi",
        [Nationality.France] = "fr",
        [Nationality.Germany] = "de",
        [Nationality.Israel] = "he",
        [Nationality.Italy] = "it",
        [Nationality.Japan] = "ja",
        [Nationality.Mexico] = "es-MX",
        [Nationality.Netherlands] = "nl",
        [Nationality.Poland] = "pl",
        [Nationality.Portugal] = "pt",
        [Nationality.Russia] = "ru",
        [Nationality.SaudiArabia] = "ar",
        [Nationality.SouthKorea] = "ko",
        [Nationality.Spain] = "es",
        [Nationality.Thailand] = "th",
        [Nationality.Turkey] = "tr",
        [Nationality.UnitedKingdom] = "en",
        [Nationality.UnitedStates] = "en-US",
    };

    /// <summary>Where the flags are found among the resources, by the code of the language that each stands for.</summary>
    public const string FlagsPath = "UI/Languages";

    public static void RegisterFlags() => Resources.Register(FlagsPath, () =>
        Assets.NamesIn("flags", ".svg").ToDictionary(code => code, code => Icons.Svg($"flags/{code}.svg", new(100))));

    // The country of a language offered without a region.
    static readonly Dictionary<string, string> HomeRegions = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "GB",
        ["pt"] = "PT",
        ["es"] = "ES",
        ["zh"] = "CN",
        ["ja"] = "JP",
        ["ko"] = "KR",
        ["ar"] = "SA",
        ["he"] = "IL",
    };

    /// <summary>A language's name for itself and for its country, such as "Português" and "Brasil".</summary>
    public static (string Language, string Country) NativeNames(string code)
    {
        try
        {
            var culture = CultureInfo.GetCultureInfo(code);
            var language = culture.IsNeutralCulture ? culture : culture.Parent;
            var region = code.Contains('-') ? code[(code.IndexOf('-') + 1)..] : HomeRegions.GetValueOrDefault(code, code.ToUpperInvariant());
            var country = CultureInfo.GetCultureInfo($"{language.Name}-{region}");
            return (Capitalised(language.NativeName), new RegionInfo(country.Name).NativeName);
        }
        catch (Exception exception) when (exception is CultureNotFoundException or ArgumentException)
        {
            return (code, "");
        }
    }

    static string Capitalised(string name) => name.Length > 0 ? char.ToUpper(name[0], CultureInfo.InvariantCulture) + name[1..] : name;
}
