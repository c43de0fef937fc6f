/*
 * Composes one texture from labelled pictures, in equal cells sized to the widest and the tallest
 * of them, filled row by row.
 */
using SkiaSharp;

namespace Dwellmend.Playtest;

/// <summary>Lays pictures out in a grid, each over its label.</summary>
static class ContactSheet
{
    const int Gap = 10;
    const int LabelHeight = 28;

    public static Texture Compose(IReadOnlyList<(string Label, Texture Picture)> entries, int columns)
    {
        var cells = entries.ToArray();
        // Fewer pictures than columns narrow the sheet instead of leaving empty cells; an empty
        // list throws at Max below.
        columns = Math.Min(columns, cells.Length);
        var (width, height) = (cells.Max(cell => cell.Picture.Width), cells.Max(cell => cell.Picture.Height));
        var (stepX, stepY) = (width + Gap, height + LabelHeight + Gap);
        // Rounds up: 7 pictures in 3 columns give (7 + 2) / 3 = 3 rows, the last holding one.
        var rows = (cells.Length + columns - 1) / columns;
        return Texture.Draw(columns * stepX + Gap, rows * stepY + Gap, canvas =>
        {
            using var font = new SKFont(SKTypeface.Default, 17);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(new SKColor(0x43, 0x32, 0x5C));
            foreach (var (index, (label, picture)) in cells.Index())
            {
                // Index 4 in 3 columns lands in column 1, row 1, both counted from 0.
                var (left, top) = (Gap + index % columns * stepX, Gap + index / columns * stepY);
                using var image = picture.ToImage();
                canvas.DrawImage(image, left + (width - picture.Width) / 2, top + (height - picture.Height) / 2, SKSamplingOptions.Default);
                canvas.DrawText(label, left + width / 2f, top + height + LabelHeight - 7, SKTextAlign.Center, font, ink);
            }
        });
    }
}
