namespace Dwellmend.Game;

/// <summary>The language and the flag of each nationality.</summary>
public sealed class LanguageController : SingletonBehaviour<LanguageController>
{
    public OrderedDictionary<Nationality, string> CountryCodes { get; init; } = [];

    /// <summary>The flags by their sprites' names.</summary>
    public Dictionary<string, Sprite> CountryFlags { get; private set; } = [];

    /// <summary>Finds the first nationality that speaks the language.</summary>
    public bool GetNationalityByCode(string languageCode, out Nationality nationality)
    {
        var found = CountryCodes.FirstOrDefault(entry => entry.Value.Equals(languageCode, StringComparison.OrdinalIgnoreCase));
        nationality = found.Key;
        return found.Value is not null;
    }

    public void PopulateCountryFlags() => CountryFlags = new(Resources.Load<Dictionary<string, Sprite>>("UI/Languages") ?? []);

    protected override void OnEnable() => PopulateCountryFlags();
}
