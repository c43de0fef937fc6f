/*
 * Keeps the language's code and name as two independent settings, so a switch of language has to
 * set both.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public static class Localization
{
    public static string CurrentLanguageCode { get; set; } = "en";
    public static string CurrentLanguage { get; set; } = "English";
    public static string DeviceLanguage => "English";
    public static bool HasLanguage(string name) => true;
}
