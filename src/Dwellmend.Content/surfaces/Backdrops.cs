/*
 * Paints five skies with clouds and a town, once, when All is first needed. Sky draws from back to
 * front: gradient, glow, stars, clouds, two rows of houses and a line of bushes. The drawing code
 * works in units of 1080 by 1920, which the canvas scale turns into fewer pixels. One seeded Dice
 * runs through each whole picture, so an added or removed roll changes everything drawn after it.
 */
using SkiaSharp;

namespace Dwellmend.Content;

/// <summary>The skies that a flat floats over. Each continues seamlessly when mirrored to the sides.</summary>
public static class Backdrops
{
    const float Width = 1080;
    const float Height = 1920;

    // Soft shapes only, so the picture can be smaller than the canvas.
    const float Resolution = 0.75f;

    /// <summary>The player's level picks one, so the first flat gets the second.</summary>
    public static IReadOnlyList<Texture> All { get; } =
    [
        Sky(top: 0x6F7FD8, bottom: 0xF0A0B8, town: 0x7A5AA8, seed: 5, stars: true),
        Sky(top: 0x84B6F2, bottom: 0xA99CE0, town: 0x7468B2, seed: 1),
        Sky(top: 0xFFC98F, bottom: 0xF59A8E, town: 0xD0677F, seed: 2),
        Sky(top: 0x4DB2F2, bottom: 0x9CE0DA, town: 0x45A6AB, seed: 3),
        Sky(top: 0x7AD3CC, bottom: 0xF6E3A1, town: 0x6FAE8C, seed: 4),
    ];

    static Texture Sky(uint top, uint bottom, uint town, int seed, bool stars = false)
    {
        // Comes to 810 by 1440 pixels.
        var texture = Texture.Draw((int)(Width * Resolution), (int)(Height * Resolution), canvas =>
        {
            var dice = new Dice(seed);
            var horizon = Color.Hex(bottom);
            canvas.Scale(Resolution);
            // The gradient ends at 1920 * 0.8 = 1536, and Clamp carries the horizon colour on
            // below that, behind the houses.
            canvas.Wash(SKShader.CreateLinearGradient(
                default, new(0, Height * 0.8f), [Color.Hex(top).ToSkia(), horizon.ToSkia()], SKShaderTileMode.Clamp));
            canvas.Wash(SKShader.CreateRadialGradient(
                new(Width / 2, 880), 660, [SKColors.White.WithAlpha(100), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp));
            // Without stars the loop ends before its first roll, so the dice are left untouched
            // for the clouds.
            for (int i = 0; stars && i < 26; i++)
            {
                float size = dice.Range(5, 15);
                var at = new Vector2(dice.Range(30, Width - 30), dice.Range(40, 800));
                canvas.Fill(Outline.Star(4, size, size * 0.3f).Moved(at), Color.White.WithAlpha(0.55f));
            }

            foreach (var (x, y, width) in ((float, float, float)[])[(165, 560, 300), (935, 490, 230), (920, 1340, 290),
                (125, 1420, 210)])
                canvas.Cloud(new(x, y + dice.Spread(40)), width, 0.4f);
            // The far row comes first and is mixed less with the town colour, so it looks hazier
            // than the near row painted over it.
            DrawHouses(canvas, 1580, horizon.Mix(Color.Hex(town), 0.4f), count: 6, dice);
            DrawHouses(canvas, 1730, horizon.Mix(Color.Hex(town), 0.72f), count: 5, dice);
            // Thirteen bushes, 90 apart, centred 10 below the bottom edge so that only their upper
            // parts show. The first and last sit on the side edges, where mirroring completes
            // them.
            for (float x = 0; x <= Width; x += Width / 12)
                canvas.Fill(Outline.Circle(dice.Range(62, 84), 40).Moved(new(x, Height + 10)), Color.Hex(town));
        });
        texture.Wrap = TextureWrap.Mirror;

        // The first wash of opaque colours covers the whole canvas.
        texture.Opaque = true;

        // One is shown at a time, so the others' pixels would only wait for their turn.
        texture.ForgetAfterUpload = true;
        return texture;
    }

    static void DrawHouses(SKCanvas canvas, float eaves, Color colour, int count, Dice dice)
    {
        // Runs to count inclusive: the first and last houses are centred on the side edges, so
        // each is cut in half there and the mirrored picture supplies the other half.
        for (int house = 0; house <= count; house++)
        {
            var top = new Vector2(Width * house / count, eaves + dice.Spread(42));
            // With six houses the spacing is 180 and half a house is 75.6 to 90, so neighbouring
            // walls at most touch.
            float half = Width / count * dice.Range(0.42f, 0.5f), roof = dice.Range(55, 80);
            // A gabled outline around the middle of the eaves, with the roof 12 wider on each
            // side. The walls go down 400, past the bottom of the picture, so no lower edge shows.
            var shape = Outline.Of((-half, 400), (-half, 0), (-half - 12, 0), (0, -roof), (half + 12, 0), (half, 0), (half, 400));
            canvas.Fill(shape.Moved(top), colour);
            canvas.Fill(Outline.Rectangle(24, 60, 4).Moved(top + new Vector2(half * 0.5f, -roof * 0.6f)), colour);
            for (int window = 0; window < 4; window++)
            {
                // Two columns by two rows: the remainder picks left or right, and the whole-number
                // division puts windows 0 and 1 at 52 below the eaves and 2 and 3 at 130.
                var at = top + new Vector2((window % 2 - 0.5f) * half * 0.85f, 52 + window / 2 * 78);
                // About one window in four is brightly lit.
                canvas.Fill(Outline.Rectangle(30, 42, 9).Moved(at), Color.Hex(0xFFF0C8, dice.Chance(0.25f) ? 0.5f : 0.16f));
            }
        }
    }
}
