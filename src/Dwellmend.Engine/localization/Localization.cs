using System.Globalization;
using System.Text.RegularExpressions;

namespace Dwellmend.Engine;

/// <summary>Texts by term in the chosen language, with named parameters written as {Name}.</summary>
public static partial class Localization
{
    public const string DefaultLanguageCode = "en";

    const string LanguageKey = "Language";

    static readonly OrderedDictionary<string, Lazy<Dictionary<string, string>>> tables = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, string> parameters = [];
    static readonly HashSet<string> missingTerms = [];

    public static event Action? LanguageChanged;

    /// <summary>The codes on offer, such as "de" or "pt-BR".</summary>
    public static IReadOnlyList<string> Languages => tables.Keys;

    /// <summary>The terms that were asked for and that no language has.</summary>
    public static IReadOnlyCollection<string> MissingTerms => missingTerms;

    /// <summary>A code that is not on offer selects the nearest that is, or else changes nothing.</summary>
    public static string CurrentLanguageCode
    {
        get;
        set
        {
            if (Match(value) is not { } code || code == CurrentLanguageCode)
                return;
            field = code;
            RightToLeft = ReadsRightToLeft(code);
            Layout.MarkDirty();
            foreach (var listener in Delegate.EnumerateInvocationList(LanguageChanged))
                Log.Guard(listener);
        }
    } = DefaultLanguageCode;

    /// <summary>The current language is read from right to left: its rows, bars and aligned texts run that way too.</summary>
    public static bool RightToLeft { get; private set; }

    /// <summary>
    /// At start-up, once the languages are offered: takes up the last run's language, or on the first run the system's,
    /// and stores every later choice.
    /// </summary>
    public static void RememberLanguage(string systemLanguage = DefaultLanguageCode)
    {
        CurrentLanguageCode = PrefsStore.GetString(LanguageKey, systemLanguage);
        LanguageChanged += () => PrefsStore.SetString(LanguageKey, CurrentLanguageCode);
    }

    /// <summary>Offers a language whose texts, in the form of <see cref="TermFile"/>, are read when first needed.</summary>
    public static void Offer(string code, Func<string> read) => tables[code] = new(() => TermFile.Parse(read()));

    /// <summary>
    /// The offered code that serves a wish best: itself, else its language without the region, else another region.
    /// </summary>
    public static string? Match(string code) =>
        tables.Keys.FirstOrDefault(offered => SameCode(offered, code.Replace('_', '-')))
        ?? tables.Keys.Where(offered => SameCode(WithoutRegion(offered), WithoutRegion(code))).MinBy(offered => offered.Length);

    public static void SetParameter(string name, string value) => parameters[name] = value;

    public static bool HasTerm(string term) => Find(term) is not null;

    /// <summary>From the current language, else that language without its region, else English; else the term itself.</summary>
    public static string Translate(string term, bool applyParameters = true) =>
        Translate(term, applyParameters ? parameters : null);

    /// <summary>With these values for the named parameters; without any, they stay as they are written.</summary>
    public static string Translate(string term, IReadOnlyDictionary<string, string>? values)
    {
        if (Find(term) is not { } text)
        {
            if (missingTerms.Add(term))
                Log.Warning($"No text for the term \"{term}\".");
            return term;
        }
        return values is not null && text.Contains('{') ? WithValues(text, values) : text;
    }

    // Apart, so that a text without parameters costs no closure.
    static string WithValues(string text, IReadOnlyDictionary<string, string> values) =>
        Parameter().Replace(text, found => values.GetValueOrDefault(found.Groups[1].Value, found.Value));

    /// <summary>The named parameters, which follow every later change.</summary>
    internal static IReadOnlyDictionary<string, string> Parameters => parameters;

    static bool ReadsRightToLeft(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code).TextInfo.IsRightToLeft;
        }
        catch (CultureNotFoundException)
        {
            return false;
        }
    }

    static string? Find(string term) =>
        Find(term, CurrentLanguageCode) ?? Find(term, WithoutRegion(CurrentLanguageCode)) ?? Find(term, DefaultLanguageCode);

    static string? Find(string term, string code) =>
        tables.TryGetValue(code, out var table) ? table.Value.GetValueOrDefault(term) : null;
    static string WithoutRegion(string code) => code.AsSpan().IndexOfAny('-', '_') is var end and >= 0 ? code[..end] : code;
    static bool SameCode(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter();
}
