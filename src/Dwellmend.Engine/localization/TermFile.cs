namespace Dwellmend.Engine;

/// <summary>The stored form of a language: one "Term = text" a line, \n for a line break, # for a comment.</summary>
public static class TermFile
{
    public static Dictionary<string, string> Parse(string file)
    {
        Dictionary<string, string> texts = [];
        foreach (var line in file.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var term, { Length: > 0 } text])
                texts[term] = text.Replace(@"\n", "\n");
        }
        return texts;
    }
}
