using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Dwellmend.Content;

/// <summary>The theme's shapes. Each is painted for the height at which it is shown, and stretches sideways.</summary>
public static class Skin
{
    /// <summary>A radius that makes the ends half circles.</summary>
    public const float FullyRound = 1000;

    /// <summary>The part of a panel's height that is its lip.</summary>
    public const float PanelLip = 12;

    const float ShadowRoom = 40;

    static readonly Dictionary<object, Sprite> made = [];

    public static Sprite Panel => PanelOf(Role.Cream, 64);
    public static Sprite Card => PanelOf(Role.Cream, 44);

    /// <summary>The sunken bed of a progress bar or a switch.</summary>
    public static Sprite Track =>
        Shape(0, 60, 0, (canvas, box) => canvas.Slab(box, FullyRound, Color.Hex(0xD7BFA2), Color.Hex(0xF0DFC8)));

    /// <summary>A frosted strip that groups controls over the 3D view.</summary>
    public static Sprite Glass => Plate(Color.White.WithAlpha(0.3f), rim: Color.White.WithAlpha(0.55f));

    /// <summary>The golden plate behind a large amount.</summary>
    public static Sprite Showcase => Shape(0, 50, 0, (canvas, box) =>
    {
        canvas.Slab(box, 44, Color.Hex(0xFFE39A), Color.Hex(0xFFF3CC));
        canvas.Rim(box, 44, 4, Color.Hex(0xF5C45C));
    });

    /// <summary>The part of a button's height that is its lip.</summary>
    public static float LipOf(float height) => Math.Min(height * 0.11f, 16);

    public static Sprite Button(Role role) =>
        Shape(role, 70, ShadowRoom, (canvas, box) => Glossy(canvas, box, Math.Min(box.Height * 0.36f, 52), role));

    /// <summary>A disc on its lip; at its best a little taller than wide.</summary>
    public static Sprite Round(Role role) => Shape(role, 0, ShadowRoom, (canvas, box) => Glossy(canvas, box, FullyRound, role));

    public static Sprite PanelOf(Role role, float radius) => Shape((role, radius), EndsOf(radius), ShadowRoom, (canvas, box) =>
    {
        var face = box with { Bottom = box.Bottom - Math.Min(PanelLip, LipOf(box.Height)) };
        var corner = Math.Min(radius, face.Height / 2);
        canvas.Shadow(box, corner);
        canvas.Slab(box with { Top = 4 }, corner, role.Lip);
        canvas.Slab(face, corner, role.Top, role.Bottom);
        canvas.Rim(face, corner, 4, Color.White.WithAlpha(role == Role.Cream ? 1 : 0.45f));
    });

    /// <summary>A flat shape: a pill unless it is given a radius.</summary>
    public static Sprite Plate(Color color, float radius = FullyRound, Color rim = default) =>
        Shape((color, radius, rim), radius < FullyRound ? radius + 4 : 0, 0, (canvas, box) =>
        {
            canvas.Slab(box, radius, color);
            canvas.Rim(box, radius, 4, rim);
        });

    /// <summary>A rounded picture ground, shaded from top to bottom.</summary>
    public static Sprite Sky(Color top, Color bottom, float radius = 32) =>
        Shape((top, bottom, radius), 0, 0, (canvas, box) => canvas.Slab(box, radius, top, bottom));

    /// <summary>The ring and glow around the chosen card or swatch.</summary>
    public static Sprite Highlight(float radius = 44) => Shape(radius, 0, 60, (canvas, box) =>
    {
        canvas.ClipRoundRect(Brushwork.Rounded(box.Inset(7), radius - 7), SKClipOperation.Difference, antialias: true);
        canvas.Haze(box.Inset(-6), radius, 14, Theme.Sunshine);
        canvas.Rim(box, radius, 8, Role.Gold.Bottom);
    });

    /// <summary>The candy-striped filling of a progress bar, to be shown with a horizontal fill.</summary>
    public static Sprite Bar(Role role) => Shape(role, 0, 0, (canvas, box) =>
    {
        canvas.Slab(box, FullyRound, role.Top, role.Bottom);
        canvas.ClipRoundRect(Brushwork.Rounded(box, FullyRound), antialias: true);
        var height = box.Height;
        for (var x = 0f; x < box.Width; x += height * 1.1f)
        {
            var (end, slant) = (x + height * 0.45f, height * 0.6f);
            canvas.Polygon(Color.White.WithAlpha(0.16f),
                new(x, height + 8), new(x + slant, -8), new(end + slant, -8), new(end, height + 8));
        }
        var shine = new SKRect(height * 0.25f, height * 0.1f, box.Right - height * 0.25f, height * 0.3f);
        canvas.Slab(shine, FullyRound, Color.White.WithAlpha(0.4f));
    });

    /// <summary>A glossy plaque whose folded tails hang out beyond its rectangle.</summary>
    public static Sprite Ribbon(Role role) => Shape(role, 70, 76, (canvas, box) =>
    {
        var (top, bottom, reach) = (box.Height * 0.19f, box.Height * 1.17f, Math.Min(box.Height * 0.54f, 72));
        foreach (var (edge, side) in new[] { (box.Left, -1), (box.Right, 1) })
        {
            var (tip, root) = (edge + side * reach, edge - side * reach * 0.68f);
            var notch = new SKPoint(edge + side * reach * 0.5f, (top + bottom) / 2);
            canvas.Polygon(role.Lip, new(root, top), new(tip, top), notch, new(tip, bottom), new(root, bottom));
        }
        Glossy(canvas, box, 28, role, lip: 5);
    });

    // The corner, and as far again as its shadow curves.
    static float EndsOf(float radius) => Math.Min(radius, 80) + 30;

    static void Glossy(SKCanvas canvas, SKRect box, float radius, Role role, float? lip = null)
    {
        var inner = box.Inset(4);
        var face = inner with { Bottom = inner.Bottom - (lip ?? LipOf(box.Height)) };
        var shine = face.Inset(Math.Min(7, box.Height / 16));
        canvas.Shadow(box, radius);
        canvas.Slab(box, radius, role.Edge);
        canvas.Slab(inner, radius - 4, role.Lip);
        canvas.Slab(face, radius - 4, role.Top, role.Bottom);
        canvas.ClipRect(face with { Bottom = face.MidY });
        canvas.Slab(shine, radius - 11, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0));
    }

    // The same look is always the same sprite, so that equal controls share one texture.
    static Sprite Shape(
        object variant, float ends, float bleed, Action<SKCanvas, SKRect> draw, [CallerMemberName] string name = "")
    {
        if (made.TryGetValue((name, variant), out var known))
            return known;
        return made[(name, variant)] = new Sprite(new(100), (canvas, size) => draw(canvas, SKRect.Create(size)))
        {
            Name = name,
            Border = new(ends, 0),
            Bleed = bleed,
        };
    }
}
