/*
 * Draws the scenes seen through windows and the film of dust on the panes. Views holds one texture
 * for each Outlook, shared by all who call Of. Draw paints from back to front on a canvas of 100
 * by 100 units with y running down: sky, sun and clouds first, then the land of the chosen
 * outlook. The order of the fills is what puts one thing before another, so moving a call changes
 * what is hidden.
 */
using SkiaSharp;

namespace Dwellmend.Content;

/// <summary>What lies outside a window.</summary>
public enum Outlook { Hills, Town, Sea, Mountains }

/// <summary>The pictures behind the window panes.</summary>
public static class WindowViews
{
    const int Size = 512;

    /// <summary>
    /// Filled from the enum itself, so a new Outlook gets an entry at once, but shows hills until
    /// Draw has a case for it.
    /// </summary>
    static readonly Dictionary<Outlook, Texture> Views =
        Enum.GetValues<Outlook>().ToDictionary(view => view, view =>
        {
            var picture = Texture.Draw(Size, Size, canvas => Draw(canvas, view));
            picture.ForgetAfterUpload = true;
            return picture;
        });

    /// <summary>A film on panes that nobody has washed, heavier towards the edges.</summary>
    public static Texture Dust { get; } = Pictures.Shaded(192, 192, new(4), at =>
    {
        float film = Pictures.Grain(at.X * 1.3f, at.Y * 0.9f);
        // Film from 0.4 to 0.9 runs from the first colour to the second. Distance from the middle
        // adds up to 0.34 to the alpha at the corners.
        return Color.Hex(0xB5A578)
            .Mix(Color.Hex(0x756240), film * 2 - 0.8f).WithAlpha(film * 0.7f + Vector2.Distance(at, new(2)) * 0.12f);
    });

    public static Texture Of(Outlook outlook) => Views[outlook];

    static void Draw(SKCanvas canvas, Outlook outlook)
    {
        // Scales by 5.12, so the coordinates below don't depend on Size.
        canvas.Scale(Size / 100f);
        // Wash disposes of the gradient, so it can be made in place. Below 70 the paler colour
        // carries on.
        canvas.Wash(SKShader.CreateLinearGradient(default, new(0, 70), [new SKColor(0xFF6CC4F8), new SKColor(0xFFDDF6FA)],
            default));
        canvas.Fill(Outline.Circle(13, 40).Moved(new(70, 26)), Color.Hex(0xFFF8D0, 0.9f), blur: 5);
        canvas.Fill(Outline.Circle(6.5f, 40).Moved(new(70, 26)), Color.Hex(0xFFF0A0));
        canvas.Cloud(new(32, 36), 30, 0.95f);
        canvas.Cloud(new(72, 50), 20, 0.8f);
        switch (outlook)
        {
            case Outlook.Town:
                DrawTown(canvas);
                break;
            case Outlook.Sea:
                DrawSea(canvas);
                break;
            case Outlook.Mountains:
                DrawMountains(canvas);
                break;
            default:
                DrawHill(canvas, 64, 0xA8E090, 1);
                DrawHill(canvas, 73, 0x7FD068, 3.5f);
                DrawTree(canvas, new(34, 76));
                DrawTree(canvas, new(68, 80));
                break;
        }
    }

    static void DrawTown(SKCanvas canvas)
    {
        // A fixed seed gives the same street each time.
        var dice = new Dice(4);
        for (int house = 0; house < 6; house++)
        {
            var eaves = new Vector2(house * 18 + 6, 64 + dice.Spread(6));
            canvas.Fill(Outline.Rectangle(16, 40).Moved(eaves + new Vector2(0, 20)),
                dice.Pick(Palette.Cream, Palette.Rose, Palette.Mustard));
            canvas.Fill(Outline.Of((-10, 0), (0, -9), (10, 0)).Moved(eaves), dice.Pick(Palette.Coral, Palette.Brick));
            // Four panes in two columns and two rows: pane 3 sits 3.5 right of the middle and 13
            // below the eaves.
            for (int pane = 0; pane < 4; pane++)
                canvas.Fill(Outline.Rectangle(3.4f, 4.6f, 1).Moved(eaves + new Vector2(pane % 2 * 7 - 3.5f, 5 + pane / 2 * 8)),
                    Palette.Sky);
        }

        // Drawn last to hide the feet of the houses.
        DrawHill(canvas, 86, 0x7FD068, 2);
    }

    static void DrawSea(SKCanvas canvas)
    {
        canvas.Fill(Outline.Of((0, 62), (100, 62), (100, 100), (0, 100)), Color.Hex(0x4CB8E4));
        for (int wave = 0; wave < 9; wave++)
            canvas.Stroke(Outline.Of((0, 0), (7, 0)).Moved(new(wave * 37 % 90, 65 + wave * 1.8f)), Color.White.WithAlpha(0.6f),
                0.8f);
        canvas.Fill(Outline.Of((40, 64), (40, 48), (49, 64)), Palette.White);
        canvas.Fill(Outline.Of((34, 65), (51, 65), (48, 68.5f), (37, 68.5f)), Palette.Coral);
        DrawHill(canvas, 84, 0xFBE3A8, 1);
    }

    static void DrawMountains(SKCanvas canvas)
    {
        // The second peak is drawn over the first. Shade gives 1.04 for the first and 0.9 for the
        // second, which sets them apart.
        foreach (var peak in Outline.Of((70, 50), (36, 43)))
        {
            canvas.Fill(Outline.Of((0, 0), (36, 45), (-36, 45)).Moved(peak), Color.Hex(0x93A6DC).Shade(peak.Y / 48));
            // The outer corners (8, 10) lie on the slope, which falls 45 in 36, so the snow ends
            // at the mountain's edge.
            canvas.Fill(Outline.Of((0, 0), (8, 10), (3, 8), (0, 12), (-3, 8), (-8, 10)).Moved(peak), Palette.White);
        }

        DrawHill(canvas, 76, 0x7FD068, 2);
        DrawTree(canvas, new(62, 82));
    }

    /// <summary>
    /// Joins the two bottom corners to a ridge of 51 points from x 0 to 100, which swings 4 either
    /// side of the level. Different phases keep overlapping ridges from running parallel.
    /// </summary>
    static void DrawHill(SKCanvas canvas, float level, uint colour, float phase) => canvas.Fill(
        [new(100, 100), new(0, 100),
            .. Enumerable.Range(0, 51).Select(i => new Vector2(i * 2, level + 4 * MathF.Sin(i * 0.13f + phase)))],
        Color.Hex(colour));

    /// <summary>
    /// The foot is where the trunk meets the ground; the crown goes over the trunk's top, and the
    /// lighter patch sits up and to the right.
    /// </summary>
    static void DrawTree(SKCanvas canvas, Vector2 foot)
    {
        canvas.Stroke([foot, foot - new Vector2(0, 8)], Palette.DarkWood, 1.4f);
        canvas.Fill(Outline.Oval(11, 13).Moved(foot - new Vector2(0, 11)), Color.Hex(0x45A858));
        canvas.Fill(Outline.Oval(6, 7).Moved(foot - new Vector2(-1, 13)), Palette.Leaf);
    }
}
