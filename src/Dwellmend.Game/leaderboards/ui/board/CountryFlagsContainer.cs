namespace Dwellmend.Game;

/// <summary>The flag of each country code, and one for a code that has none.</summary>
public sealed class CountryFlagsContainer
{
    public Sprite? DefaultFlag { get; set; }

    /// <summary>By upper-case country code, such as "DE".</summary>
    public Dictionary<string, Sprite> Flags { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The flag of a code; an unknown code gets the default flag, and so does a missing one after a warning.</summary>
    public Sprite? GetFlag(string? countryCode)
    {
        if (string.IsNullOrEmpty(countryCode))
        {
            Engine.Log.Warning("Country Code is NULL or EMPTY!!!");
            countryCode = "NaN";
        }
        return Flags.GetValueOrDefault(countryCode) ?? DefaultFlag;
    }

    public string GetRandomCountryCode() => Flags.Count == 0 ? "NaN" : Flags.Keys.ElementAt(Rng.Range(0, Flags.Count));
}
