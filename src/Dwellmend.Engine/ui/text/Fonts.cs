using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Dwellmend.Engine;

public enum FontWeight { Regular, Heavy }

/// <summary>The shipped fonts, each read when a letter first needs it. The system's fonts are never consulted.</summary>
public static class Fonts
{
    static readonly List<Face> faces = [];

    static Fonts() => FontFallback.CharacterMatcher = new NoSystemFonts();

    internal static FontMapper Mapper { get; } = new ByIndex();

    /// <summary>The main font of a weight.</summary>
    public static void Register(FontWeight weight, Func<Stream> open) => faces.Add(new(open, weight, null));

    /// <summary>
    /// A font for letters that the main ones lack; fallbacks are tried in the order given. One that names a language goes first
    /// while that language is shown, since Chinese and Japanese draw the same characters differently.
    /// </summary>
    public static void AddFallback(Func<Stream> open, string? language = null) => faces.Add(new(open, null, language));

    /// <summary>Whether every letter of the text is in some font.</summary>
    public static bool Cover(string text) => text.EnumerateRunes().All(letter => FaceFor(letter, FontWeight.Regular) >= 0);

    /// <summary>The number of the font to draw the letter with, or -1.</summary>
    internal static int FaceFor(Rune letter, FontWeight weight)
    {
        if (faces.Count == 0)
            throw new InvalidOperationException("No font has been registered.");
        if (Rune.IsWhiteSpace(letter) || Rune.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format)
            letter = new(' ');
        for (var preference = 0; preference < 3; preference++)
        {
            for (var i = 0; i < faces.Count; i++)
            {
                if (faces[i].Preference(weight) == preference && faces[i].Font.ContainsGlyph(letter.Value))
                    return i;
            }
        }
        return -1;
    }

    sealed class Face(Func<Stream> open, FontWeight? mainWeight, string? language)
    {
        public SKTypeface Typeface => field ??= Load();
        public SKFont Font => field ??= new(Typeface);

        public int Preference(FontWeight weight) =>
            mainWeight == weight ? 0 : language is not null && Localization.CurrentLanguageCode.StartsWith(language) ? 1 : 2;

        SKTypeface Load()
        {
            using var stream = open();
            using var data = SKData.Create(stream);
            return SKTypeface.FromData(data) ?? throw new InvalidDataException("A shipped font cannot be read.");
        }
    }

    sealed class ByIndex : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            faces[int.Parse(style.FontFamily, CultureInfo.InvariantCulture)].Typeface;
    }

    sealed class NoSystemFonts : ICharacterMatcher
    {
        public SKTypeface? MatchCharacter(
            string family, int weight, int width, SKFontStyleSlant slant, string[] languages, int letter) =>
            null;
    }
}
