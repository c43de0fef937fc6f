using System.Runtime.InteropServices;
using System.Text;

namespace Dwellmend.Engine;

/// <summary>
/// Marks where a line may break between the words of Thai, Lao, Khmer and Burmese, which are written without spaces. Only a
/// dictionary knows where their words end; the one used is that of the system's Unicode library, which .NET itself relies on
/// for its cultures. Without it the text library breaks such a line wherever it runs out of room.
/// </summary>
static unsafe class WordBreaks
{
    const char Break = '\u200B';
    const int LineIterator = 2;
    const int Done = -1;

    static readonly Library? icu = Library.Find();

    /// <summary>The text with a zero-width space at each break inside a run of those scripts.</summary>
    public static string Marked(string text)
    {
        if (icu is null || !text.Any(NeedsDictionary))
            return text;
        var marked = new StringBuilder(text.Length + text.Length / 4);
        var status = 0;
        fixed (char* letters = text)
        fixed (byte* locale = "th"u8)
        {
            var breaks = icu.Open(LineIterator, locale, letters, text.Length, &status);
            if (breaks == 0 || status > 0)
                return text;
            var start = icu.First(breaks);
            for (var end = icu.Next(breaks); end != Done; start = end, end = icu.Next(breaks))
            {
                marked.Append(text, start, end - start);
                if (end < text.Length && NeedsDictionary(text[end - 1]) && NeedsDictionary(text[end]))
                    marked.Append(Break);
            }
            icu.Close(breaks);
        }
        return marked.ToString();
    }

    static bool NeedsDictionary(char letter) =>
        letter is >= '\u0E00' and <= '\u0EFF' or >= '\u1000' and <= '\u109F' or >= '\u1780' and <= '\u17FF';

    sealed class Library
    {
        public required delegate* unmanaged<int, byte*, char*, int, int*, nint> Open { get; init; }
        public required delegate* unmanaged<nint, int> First { get; init; }
        public required delegate* unmanaged<nint, int> Next { get; init; }
        public required delegate* unmanaged<nint, void> Close { get; init; }

        // Linux names the library and its functions after the version; Windows and macOS ship one of each name.
        public static Library? Find()
        {
            if (OperatingSystem.IsWindows())
                return Load("icu.dll", "") ?? Load("icuuc.dll", "");
            if (OperatingSystem.IsMacOS())
                return Load("libicucore.dylib", "");
            for (var version = 99; version >= 50; version--)
            {
                if (Load($"libicuuc.so.{version}", $"_{version}") is { } found)
                    return found;
            }
            return null;
        }

        static Library? Load(string name, string suffix)
        {
            if (!NativeLibrary.TryLoad(name, out var handle))
                return null;
            nint Export(string function) =>
                NativeLibrary.TryGetExport(handle, function + suffix, out var address) ? address : 0;
            var (open, first) = (Export("ubrk_open"), Export("ubrk_first"));
            var (next, close) = (Export("ubrk_next"), Export("ubrk_close"));
            if (open == 0 || first == 0 || next == 0 || close == 0)
                return null;
            return new()
            {
                Open = (delegate* unmanaged<int, byte*, char*, int, int*, nint>)open,
                First = (delegate* unmanaged<nint, int>)first,
                Next = (delegate* unmanaged<nint, int>)next,
                Close = (delegate* unmanaged<nint, void>)close,
            };
        }
    }
}
