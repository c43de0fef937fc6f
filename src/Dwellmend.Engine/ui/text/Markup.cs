/*
 * Splits tagged text into runs, each carrying the look in force where it stands. Parse walks the
 * matches of the Tag pattern from left to right, emits the text between them with the current
 * look, then lets each tag change that look. Tags need not nest or be closed, and a closing tag
 * returns its property to the default, not to an outer tag's value.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Dwellmend.Engine;

/// <summary>A stretch of text with one look.</summary>
public readonly record struct TextRun(
    string Text, bool Bold = false, bool Underline = false, Color? Color = null, string? Link = null);

/// <summary>Reads the tags b, u, color=#RRGGBB and link="id", in angle brackets. Anything else is text.</summary>
public static partial class Markup
{
    public static List<TextRun> Parse(string text)
    {
        List<TextRun> runs = [];
        var (look, start) = (new TextRun(""), 0);
        foreach (Match tag in Tag().Matches(text))
        {
            if (tag.Index > start)
                runs.Add(look with { Text = text[start..tag.Index] });
            start = tag.Index + tag.Length;
            var (opens, value) = (tag.Value[1] != '/', tag.Groups["value"].Value);
            // The pattern admits exactly six hex digits, so the colour parse cannot fail.
            look = tag.Groups["name"].Value switch
            {
                "b" => look with { Bold = opens },
                "u" => look with { Underline = opens },
                "color" => look with { Color = opens ? Color.Hex(uint.Parse(value, NumberStyles.HexNumber)) : null },
                _ => look with { Link = opens ? value : null },
            };
        }
        if (start < text.Length)
            runs.Add(look with { Text = text[start..] });
        return runs;
    }

    /// <summary>An underlined link.</summary>
    public static string Link(string id, string text) => $"<link=\"{id.Replace("\"", "%22")}\"><u>{text}</u></link>";

    /// <summary>
    /// The alternatives share group names, so Parse reads name and value alike whichever one
    /// matched.
    /// </summary>
    [GeneratedRegex("<(?:/(?<name>b|u|color|link)|(?<name>b|u)|"
        + """(?<name>color)=#(?<value>[0-9A-Fa-f]{6})|(?<name>link)="(?<value>[^"]*)")>""")]
    private static partial Regex Tag();
}
