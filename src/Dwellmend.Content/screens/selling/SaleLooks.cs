using SkiaSharp;

namespace Dwellmend.Content;

/// <summary>The buyers, and how each quality of offer looks: its colour, its stars and the ink of its name.</summary>
public static class SaleLooks
{
    public const int BuyerCount = 8;

    public static readonly Color Loss = Role.Red.Bottom;
    public static readonly Color Gain = Role.Green.Lip;

    static readonly Dictionary<OfferQualityTypes, (Color Card, Color Ink, int Stars)> Qualities = new()
    {
        [OfferQualityTypes.Bad] = (Color.Hex(0xF3D9D2), Role.Red.Lip, 1),
        [OfferQualityTypes.Fair] = (Color.Hex(0xD6ECFB), Role.Blue.Lip, 2),
        [OfferQualityTypes.Good] = (Color.Hex(0xCFF0E6), Color.Hex(0x1F7A64), 3),
        [OfferQualityTypes.Best] = (Color.Hex(0xFFE7A8), Role.Gold.Lip, 3),
    };

    /// <summary>Buyer 0 makes the best offer, which is never shown as a page; the others are drawn from 1.</summary>
    public static Sprite Buyer(int id) => Icons.Svg($"buyers/buyer-{id}.svg", new(200));

    public static void Fill(AssetController assets)
    {
        for (int buyer = 1; buyer <= BuyerCount; buyer++)
            assets.OffererSprites[buyer] = Buyer(buyer);
        foreach (var (quality, look) in Qualities)
        {
            assets.OfferColors[quality] = look.Card;
            assets.OfferQualityTypeColors[quality] = look.Ink;
            assets.OfferQualityTypes[quality] = Stars(look.Stars, quality == OfferQualityTypes.Best);
        }
    }

    /// <summary>Three stars in a row, as many of them lit as the offer deserves; the best offer's glow.</summary>
    static Sprite Stars(int lit, bool glowing) => new(new Vector2(300, 100), (canvas, size) =>
    {
        var step = size.Width / 3;
        for (int star = 0; star < 3; star++)
        {
            var icon = star < lit ? Icons.Star : Icons.StarEmpty;
            var lift = star == 1 ? -size.Height * 0.08f : size.Height * 0.04f;
            var turn = (star - 1) * 12;
            canvas.Save();
            canvas.Translate(step * star + step / 2, size.Height / 2 + lift);
            canvas.RotateDegrees(turn);
            if (glowing)
            {
                using var glow = new SKPaint { Color = new SKColor(255, 226, 94, 110), IsAntialias = true };
                canvas.DrawCircle(0, 0, step * 0.5f, glow);
            }
            canvas.Translate(-step * 0.45f, -step * 0.45f);
            icon.Drawing!(canvas, new SKSize(step * 0.9f, step * 0.9f));
            canvas.Restore();
        }
    })
    { Name = $"{lit} stars" };
}
