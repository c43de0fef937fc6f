/*
 * Models a window's frame, bars, sill and head, and its curtains, with the origin at the middle of
 * the opening and -z towards the room. Models are cached by shape and finish, not by the window's
 * place, so windows that match share one.
 */
namespace Dwellmend.Content;

/// <summary>The joinery and curtains of a window, about the middle of its opening in the wall's face.</summary>
static class WindowModels
{
    /// <summary>How far behind the wall's face the glass is; the view is a little further.</summary>
    public const float GlassDepth = 0.14f;

    public const float ViewDepth = 0.26f;

    public static Model Frame(Window window, bool worn) => Model.Cached((window.Shape, worn), m =>
    {
        var paint = worn ? Coat.Mottled(0x9A7452, 0x7C6450) : Palette.Cream;
        var size = window.Size;
        m.Frame(paint, new(0, 0, ViewDepth), window.Opening, Window.FrameWidth, ViewDepth + 0.16f, 0.06f);
        // Bars are 0.05 longer than the glass, to end inside the frame. Upright and level ones
        // differ in depth, so their front faces do not coincide where they cross.
        foreach (float x in window.Bars.Upright)
            m.Box(paint, new(x, 0, 0.02f), new(0.14f, size.Y + 0.05f, 0.14f), 0.04f);
        foreach (float y in window.Bars.Level)
            m.Box(paint, new(0, y, 0.03f), new(size.X + 0.05f, 0.12f, 0.12f), 0.04f);
        if (window.Shape is not (WindowShape.Round or WindowShape.French))
            m.Box(paint, new(0, -size.Y / 2 - 0.17f, -0.17f), new(size.X + 0.95f, 0.24f, 0.6f), 0.09f);
        if (window.Shape is not (WindowShape.Round or WindowShape.Arched))
            m.Box(paint, new(0, size.Y / 2 + 0.3f, -0.1f), new(size.X + 0.85f, 0.2f, 0.34f), 0.07f);
    }, worn ? Footing.Free : Footing.Unshaded);

    /// <summary>Tied back to both sides, on a brass pole.</summary>
    public static Model Curtains(Window window, Color colour) => Model.Cached((window.Shape, colour), m =>
    {
        // The cap keeps long curtains off the floor: a French window's start at 6.55 and would
        // drop 7, but with 6.2 they end at 0.35.
        float edge = window.Size.X / 2 + 0.8f, top = window.Size.Y / 2 + 0.5f, drop = MathF.Min(window.Size.Y + 1.9f, 6.2f);
        const float Tie = 0.62f;
        m.Rod(Palette.Brass, new(-edge - 0.1f, top, -0.42f), new(edge + 0.1f, top, -0.42f), 0.06f);
        foreach (var _ in m.Mirrored())
        {
            m.Sphere(Palette.Brass, new(edge + 0.15f, top, -0.42f), 0.15f, 10);
            m.Sheet((u, v) => colour.Shade(0.95f - 0.1f * Pleat(u)), 24, 12, (u, v) =>
            {
                // Narrows from 1.35 at the pole to 0.5 at the tie, then widens to about 0.77 at
                // the hem. Both formulas give 0.5 at the tie, so the cloth has no break there.
                float width = v < Tie ? 0.5f + 0.85f * MathF.Sqrt(1 - v * v / (Tie * Tie)) : 0.5f + (v - Tie) * 0.7f;
                return new(edge - u * width, top - v * drop, -0.52f + 0.085f * Pleat(u));
            });
            using (m.At(edge - 0.27f, top - Tie * drop, -0.5f, roll: 12))
                m.Box(Palette.Cream, default, new(0.68f, 0.17f, 0.32f), 0.08f);
        }

        static float Pleat(float across) => MathF.Cos(across * MathF.Tau * 4);
    }, Footing.Free);
}
