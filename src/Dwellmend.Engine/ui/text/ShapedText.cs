using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Dwellmend.Engine;

/// <summary>
/// A text shaped and broken into lines for one box. Positions run from the top left of its lines, y down. In a language read
/// from right to left, a text set to one side is set to the other.
/// </summary>
sealed class ShapedText
{
    const float LineHeight = 0.92f;
    const float ShrinkStep = 0.94f;

    // A text set in the very width that was measured for it must not break over a rounding error.
    const float Slack = 1;

    static readonly Color LinkColor = Color.Hex(0x2A7BDC);

    readonly TextBlock block = new() { FontMapper = Fonts.Mapper };
    readonly TextStyle style;
    readonly List<TextRun> runs;

    public ShapedText(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        runs = style.RichText ? Markup.Parse(text) : [new(text)];
        if (style.Wrap)
            runs = [.. runs.Select(run => run with { Text = WordBreaks.Marked(run.Text) })];
        RightToLeft = Localization.RightToLeft;
        var lines = text.AsSpan().Count('\n') + 1;
        block.MaxWidth = Math.Max(box.X - 2 * Margin, 0) + Slack;
        block.Alignment = AlignmentX switch
        {
            < 0.25f => TextAlignment.Left,
            > 0.75f => TextAlignment.Right,
            _ => TextAlignment.Center,
        };
        block.BaseDirection = ReadsRightToLeft() ? TextDirection.RTL : TextDirection.LTR;

        var smallest = style.Size * style.MinScale;
        for (Set(style.Size); !Fits(box.Y, lines); Set(Math.Max(FontSize * ShrinkStep, smallest)))
        {
            if (FontSize > smallest)
                continue;
            var lineHeight = block.MeasuredHeight / Math.Max(block.LineCount, 1);
            block.MaxLines = style.Wrap ? (int)Math.Clamp(box.Y / lineHeight, 1, 1000) : lines;
            break;
        }
    }

    public float FontSize { get; private set; }

    /// <summary>Set for a language read from right to left.</summary>
    public bool RightToLeft { get; }

    /// <summary>The room on either side for the outline.</summary>
    public float Margin => style.Size * style.Outline / 2;

    public Vector2 Size => new(block.MeasuredWidth + 2 * Margin, block.MeasuredHeight);
    public bool IsTruncated => block.Truncated;

    /// <summary>Everything that painting may touch.</summary>
    public Rect Ink =>
        new Rect(block.MeasuredPadding.Left, 0, block.MeasuredWidth, block.MeasuredHeight).Grown(Margin + FontSize * 0.3f);

    public string? LinkAt(Vector2 point)
    {
        var index = block.HitTest(point.X, point.Y).OverCodePointIndex;
        return (block.FontRuns.FirstOrDefault(run => run.Start <= index && index < run.End)?.Style as RunStyle)?.Run.Link;
    }

    public int IndexAt(Vector2 point) =>
        block.Length == 0
            ? 0
            : block.CodePointToCharacterIndex(Math.Max(block.HitTest(point.X, point.Y).ClosestCodePointIndex, 0));

    public float CaretX(int index) => block.Length == 0
        ? block.MaxWidth!.Value * AlignmentX
        : block.GetCaretInfo(new(Math.Min(block.CharacterToCodePointIndex(index), block.MeasuredLength))).CaretXCoord;

    // The glyphs are painted here, not by the text library, whose halo has sharp joins and no drop.
    public void Paint(SKCanvas canvas, Color color, Color outlineColor)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = FontSize * style.Outline;
        if (style.Outline > 0 || style.Drop > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, outlineColor.ToSkia());
            foreach (var run in block.FontRuns)
            {
                PaintRun(canvas, run, paint, FontSize * style.Drop);
                PaintRun(canvas, run, paint, 0);
            }
        }
        paint.Style = SKPaintStyle.Fill;
        foreach (var run in block.FontRuns)
        {
            var look = (run.Style as RunStyle)?.Run ?? default;
            paint.Color = (look.Color ?? (look.Link is null ? color : LinkColor)).ToSkia();
            PaintRun(canvas, run, paint, 0);
            var baseline = run.Line.YCoord + run.Line.BaseLine;
            if (look.Underline && run.RunKind != FontRunKind.TrailingWhitespace)
                canvas.DrawRect(run.XCoord, baseline + FontSize * 0.12f, run.Width, FontSize * 0.07f, paint);
        }
    }

    void PaintRun(SKCanvas canvas, FontRun run, SKPaint paint, float down)
    {
        if (run.RunKind == FontRunKind.TrailingWhitespace || run.Glyphs.Length == 0)
            return;
        using var font = new SKFont(run.Typeface, FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
        using var glyphs = builder.Build();
        canvas.DrawText(glyphs, 0, down, paint);
    }

    // The spacing of a single line may overhang its box; only the letters must fit. A word that had to be cut in two does not.
    bool Fits(float height, int lines) =>
        (style.Wrap ? !CutsAWord() : block.LineCount <= lines)
        && (block.LineCount <= 1 ? FontSize : block.MeasuredHeight) <= height + Slack;

    // Lines may end between any two letters of Chinese, Japanese and Korean, and of Thai where no dictionary marked its words.
    bool CutsAWord()
    {
        var letters = block.CodePoints;
        for (var i = 0; i < block.Lines.Count - 1; i++)
        {
            var end = block.Lines[i].End;
            if (end > 0 && end < letters.Length && InWord(letters[end - 1]) && InWord(letters[end]))
                return true;
        }
        return false;

        static bool InWord(int letter) =>
            Rune.IsValid(letter) && Rune.IsLetterOrDigit(new Rune(letter)) && !BreaksAnywhere(letter);

        static bool BreaksAnywhere(int letter) =>
            letter is >= 0x0E00 and <= 0x0EFF or >= 0x1100 and <= 0x11FF or >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF
                or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;
    }

    float AlignmentX => RightToLeft ? 1 - style.Alignment.X : style.Alignment.X;

    // A line that starts in Hebrew or Arabic, or has any in a language read from right to left: a name or a number at its
    // start then stays where a reader of that language looks for it.
    bool ReadsRightToLeft()
    {
        var letters = runs.SelectMany(run => run.Text).Where(char.IsLetter);
        return RightToLeft ? letters.Any(IsRightToLeft) : IsRightToLeft(letters.FirstOrDefault());
    }

    // Hebrew and Arabic, with their presentation forms.
    static bool IsRightToLeft(char letter) => letter is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFEFF';

    void Set(float fontSize)
    {
        FontSize = fontSize;
        block.Clear();
        var letters = new StringBuilder();
        foreach (var run in runs)
        {
            var (weight, face) = (run.Bold ? FontWeight.Heavy : style.Weight, -1);
            foreach (var letter in run.Text.EnumerateRunes())
            {
                var found = Fonts.FaceFor(letter, weight);
                var next = found >= 0 ? found : Fonts.FaceFor(new('?'), weight);
                if (next != face)
                    Flush(letters, run, face);
                face = next;
                // One mark for each UTF-16 unit keeps the caret's indices true to the text.
                letters.Append(found >= 0 ? letter.ToString() : new string('?', letter.Utf16SequenceLength));
            }
            Flush(letters, run, face);
        }
    }

    void Flush(StringBuilder letters, TextRun run, int face)
    {
        if (letters.Length == 0)
            return;
        var family = face.ToString(CultureInfo.InvariantCulture);
        var runStyle = new RunStyle(run) { FontFamily = family, FontSize = FontSize, LineHeight = LineHeight };
        block.AddText(letters.ToString(), runStyle);
        letters.Clear();
    }

    sealed class RunStyle(TextRun run) : Style
    {
        public TextRun Run { get; } = run;
    }
}
