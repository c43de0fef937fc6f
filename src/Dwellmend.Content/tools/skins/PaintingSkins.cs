namespace Dwellmend.Content;

/// <summary>The tools that paint walls. Their brushes are in <see cref="WallRig.PaintPixelsPerUnit"/>.</summary>
/// <remarks>A rolling skin is turned by the brush's angle, which is 180° in an upright stroke, so it is modelled upside down.</remarks>
static class PaintingSkins
{
    const float SleeveRadius = 0.25f;

    // The paint's colour arrives as a tint, after the lighting has been capped at white, so the wet shine is added here.
    static readonly SurfaceShader Soaked = new()
    {
        Vertex = ToolSkin.InFront.Vertex,
        Finish = """
            vec3 n = normalize(worldNormal), view = normalize(toEye);
            float shine = pow(max(dot(n, normalize(view + vec3(0.0, 0.5, 0.0))), 0.0), 22.0);
            color.rgb = vertexColor.rgb * (0.5 + 0.46 * dot(n, view) + 0.14 * n.y + 0.36 * shine);
            """,
    };

    static readonly Model Sleeve = Model.Of(m =>
    {
        using var across = m.Along(new(-0.64f, 0, 0), Vector3.UnitX);
        var nap = Coat.Of(p => Color.Grey(0.93f + 0.12f * Noise.Fractal(p * new Vector3(9, 3, 9))));
        m.Lathe(nap, default, [
            (0, 0), (0.19f, 0),
            .. Enumerable.Range(0, 12).Select(i => (SleeveRadius + 0.012f * Noise.Hash(i), 0.07f + i * 0.1036f)),
            (0.19f, 1.28f), (0, 1.28f),
        ], sides: 22);
    }, Footing.Unshaded);

    static readonly Model Frame = Model.Of(m =>
    {
        using var upsideDown = m.At(z: -SleeveRadius, roll: 180);
        m.Rod(Palette.Cream, new(-0.69f, 0, 0), new(0.7f, 0, 0), 0.14f, sides: 14);
        m.Tube(Palette.Steel, [
            new(0.66f, 0, 0), new(0.8f, -0.01f, 0), new(0.88f, -0.12f, -0.03f), new(0.88f, -0.36f, -0.1f), new(0.78f, -0.48f, -0.14f),
            new(0.16f, -0.56f, -0.17f), new(0.02f, -0.66f, -0.21f), new(0, -0.95f, -0.32f),
        ], 0.045f);
        using (m.Along(new(0, -0.9f, -0.3f), new(0, -1, -0.38f)))
        {
            m.Lathe(Palette.Orange, default, [(0, 0), (0.14f, 0.02f), (0.155f, 0.1f), (0.105f, 0.24f), (0.15f, 0.7f), (0.14f, 1), (0.08f, 1.1f), (0, 1.12f)]);
            for (int grip = 0; grip < 4; grip++)
                m.Torus(Palette.Ink, new(0, 0.42f + grip * 0.15f, 0), 0.115f + Math.Min(grip, 2) * 0.012f, 0.036f);
        }
    }, Footing.Free);

    public static ToolSkin Roller { get; } = new(
        new PainterBrushData { BrushType = BrushType.Rectangle, BrushSize = new(92, 40), Deg180Only = true, BrushStrength = Rigging.Instant },
        kit =>
        {
            kit.HeldPart(Frame, gloss: 0.4f);
            var sleeve = kit.HeldPart(Sleeve, new(0, 0, -SleeveRadius), gloss: 0.3f);
            sleeve.Material.Shader = Soaked;
            var drips = kit.Particles(ToolParticles.Drips, new(0, 0, -0.3f), -Vector3.UnitZ);
            kit.Root.Add(new RollPainterInstrument { RollRenderers = [sleeve] });
            kit.WhileWorking(seconds =>
            {
                sleeve.Transform.LocalEulerAngles = new(seconds * 540, 0, 0);
                drips.StartColor = (InGameController.Instance.CurrentJob as PaintJobBehaviour)?.Painter.PaintColor ?? Color32.White;
            });
        })
    {
        PreviewAngles = new(0, 0, 180),
    };
}
