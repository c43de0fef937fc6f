namespace Dwellmend.Content;

/// <summary>The flags of the countries on the boards, and the pictures that players choose for their profiles.</summary>
public static class BoardPictures
{
    const int IconCount = 8;

    // Countries that have a language of the game share its flag.
    static readonly Dictionary<string, string> LanguageFlags = new()
    {
        ["BR"] = "pt-BR",
        ["CN"] = "zh",
        ["DE"] = "de",
        ["ES"] = "es",
        ["FI"] = "fi",
        ["FR"] = "fr",
        ["GB"] = "en",
        ["IL"] = "he",
        ["IT"] = "it",
        ["JP"] = "ja",
        ["KR"] = "ko",
        ["MX"] = "es-MX",
        ["NL"] = "nl",
        ["PL"] = "pl",
        ["PT"] = "pt",
        ["RU"] = "ru",
        ["SA"] = "ar",
        ["TH"] = "th",
        ["TR"] = "tr",
        ["US"] = "en-US",
    };

    public static Sprite Icon(int index) => Icons.Svg($"avatars/avatar-{index + 1}.svg", new(200));

    /// <summary>The game's leaderboard controller, with its pictures.</summary>
    public static LeaderboardController Controller()
    {
        var controller = new LeaderboardController();
        Fill(controller.CountryFlags);
        for (var i = 0; i < IconCount; i++)
            controller.PlayerIconContainer.Icons.Add(Icon(i));
        return controller;
    }

    static void Fill(CountryFlagsContainer flags)
    {
        flags.DefaultFlag = Flag("countries/unknown.svg");
        foreach (var (country, language) in LanguageFlags)
            flags.Flags[country] = Flag($"flags/{language}.svg");
        foreach (var country in Assets.NamesIn("countries", ".svg").Where(name => name != "unknown"))
            flags.Flags[country] = Flag($"countries/{country}.svg");
    }

    static Sprite Flag(string path) => Icons.Svg(path, new(100));
}
