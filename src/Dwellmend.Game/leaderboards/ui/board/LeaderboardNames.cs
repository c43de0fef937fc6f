using System.Globalization;

namespace Dwellmend.Game;

/// <summary>Names from the server, made fit to show: plain text in any script, on one line, of a bounded length.</summary>
public static class LeaderboardNames
{
    /// <summary>Letters as the reader counts them; a label shrinks or cuts what is left to its width.</summary>
    public const int MaxLetters = 24;

    public static string Plain(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return "";
        // Control characters would break the line, and direction overrides would turn the rest of a row around.
        var kept = new string([.. name.Where(letter => !char.IsControl(letter) && !IsDirectionControl(letter))]).Trim();
        var letters = new StringInfo(kept);
        return letters.LengthInTextElements > MaxLetters
            ? letters.SubstringByTextElements(0, MaxLetters).TrimEnd() + "…"
            : kept;
    }

    static bool IsDirectionControl(char letter) => letter is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069';
}
