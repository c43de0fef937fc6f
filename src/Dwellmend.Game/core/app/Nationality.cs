/*
 * The keys of LanguageController's table of language codes; the first member, being zero, also
 * comes out when no code matches.
 */
namespace Dwellmend.Game;

/// <summary>The countries whose languages the game offers.</summary>
public enum Nationality
{
    Brazil,
    China,
    Finland,
    France,
    Germany,
    Israel,
    Italy,
    Japan,
    Mexico,
    Netherlands,
    Poland,
    Portugal,
    Russia,
    SaudiArabia,
    SouthKorea,
    Spain,
    Thailand,
    Turkey,
    UnitedKingdom,
    UnitedStates,
}
