namespace Dwellmend.Content;

/// <summary>The colours that all screens share, and the fonts and texts behind them.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x43325C);
    public static readonly Color SoftInk = Color.Hex(0x8B7794);
    public static readonly Color Dim = Color.Hex(0x2A1C58, 0.44f);
    public static readonly Color Sand = Color.Hex(0xF3E3CA);
    public static readonly Color Sunshine = Color.Hex(0xFFE35E);

    // For the scripts that Nunito lacks. Chinese, Japanese and Korean share characters that each draws its own way.
    static readonly (string File, string? Language)[] Fallbacks =
    [
        ("NotoSansArabic-Bold.ttf", null),
        ("NotoSansHebrew-Bold.ttf", null),
        ("NotoSansThai-Bold.ttf", null),
        ("NotoSansDevanagari-Bold.ttf", null),
        ("NotoSansGreek-Bold.ttf", null),
        ("NotoSansJP-Bold.otf", "ja"),
        ("NotoSansSC-Bold.otf", "zh"),
        ("NotoSansKR-Bold.otf", "ko"),
    ];

    static bool installed;

    /// <summary>Hands the fonts and the languages to the engine. The widgets call it themselves; it reads no file yet.</summary>
    public static void Install()
    {
        if (installed)
            return;
        installed = true;
        Fonts.Register(FontWeight.Regular, () => Assets.Open("fonts/Nunito-ExtraBold.ttf"));
        Fonts.Register(FontWeight.Heavy, () => Assets.Open("fonts/Nunito-Black.ttf"));
        foreach (var (file, language) in Fallbacks)
            Fonts.AddFallback(() => Assets.Open($"fonts/{file}"), language);
        foreach (var code in Assets.NamesIn("texts", ".txt"))
            Localization.Offer(code, () => Assets.ReadText($"texts/{code}.txt"));
    }
}
