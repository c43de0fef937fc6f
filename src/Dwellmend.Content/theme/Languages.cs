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
}
