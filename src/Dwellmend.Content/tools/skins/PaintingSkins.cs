/*
 * Defines the roller, the wide brush and the spray gun that paint walls. Each builder adds its
 * models and particles to the kit, then gives the instrument what it works on: the sleeve or
 * bristles for the rolling tools, the spray for the gun. Those two soaked parts are separate
 * models, since they wear the Soaked shader and move while the handles do not. While working,
 * callbacks read WetPaint again and pass it to the particles, so drips and spray keep to the
 * current job's colour.
 */
namespace Dwellmend.Content;

/// <summary>The tools that paint walls. Their brushes are in <see cref="WallRig.PaintPixelsPerUnit"/>.</summary>
/// <remarks>A rolling skin is turned by the brush's angle, which is 180° in an upright stroke, so it is modelled upside down.</remarks>
static class PaintingSkins
{
    /// <summary>
    /// Shared by three places that must agree: the sleeve's profile, the frame's axle and the
    /// sleeve's position in Roller. Both sit this far back along z, which brings the sleeve's
    /// surface up to the wall at about z 0.
    /// </summary>
    const float SleeveRadius = 0.25f;

    // The paint's colour arrives as a tint, after the lighting has been capped at white, so the wet shine is added here.
    static readonly SurfaceShader Soaked = new()
    {
        Vertex = ToolSkin.InFront.Vertex,
        Reach = 0,
        Finish = """
            vec3 n = normalize(worldNormal), view = normalize(toEye);
            float shine = pow(max(dot(n, normalize(view + vec3(0.0, 0.5, 0.0))), 0.0), 22.0);
            color.rgb = vertexColor.rgb * (0.5 + 0.46 * dot(n, view) + 0.14 * n.y + 0.36 * shine);
            """,
    };

    static readonly Model Sleeve = Model.Of(m =>
    {
        // Starting at -0.64 with a length of 1.28 centres the sleeve on the origin along x, so
        // that it rolls in place when turned about x.
        using var across = m.Along(new(-0.64f, 0, 0), Vector3.UnitX);
        var nap = Coat.Of(p => Color.Grey(0.93f + 0.12f * Noise.Fractal(p * new Vector3(9, 3, 9))));
        // Twelve rings run from 0.07 to about 1.21 along the sleeve. Each radius is altered a
        // little by a hash of its index, which gives the nap an uneven outline that depends on
        // nothing but the index.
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
        // The grip starts at -0.9, a little before the wire ends at -0.95, so the joint is hidden
        // inside it.
        using (m.Along(new(0, -0.9f, -0.3f), new(0, -1, -0.38f)))
        {
            m.Lathe(Palette.Orange, default, [(0, 0), (0.14f, 0.02f), (0.155f, 0.1f), (0.105f, 0.24f), (0.15f, 0.7f), (0.14f, 1), (0.08f, 1.1f), (0, 1.12f)]);
            // The rings follow the swelling of the grip: their radii are 0.115, 0.127 and 0.139,
            // and the cap at 2 keeps the fourth at 0.139.
            for (int grip = 0; grip < 4; grip++)
                m.Torus(Palette.Ink, new(0, 0.42f + grip * 0.15f, 0), 0.115f + Math.Min(grip, 2) * 0.012f, 0.036f);
        }
    }, Footing.Free);

    /// <summary>
    /// Worked out on every read. When the current job is not a paint job the cast gives null, the
    /// rest of the chain is skipped and white is used.
    /// </summary>
    static Color WetPaint => (InGameController.Instance.CurrentJob as PaintJobBehaviour)?.Painter.PaintColor ?? Color32.White;

    /// <summary>
    /// The gun's model, the start of the spray and its aim are all taken from this point, so moving
    /// it keeps the three together.
    /// </summary>
    static readonly Vector3 Nozzle = new(0.5f, -0.25f, -0.6f);

    static readonly Model Handle = Model.Of(m =>
    {
        using var upsideDown = m.At(roll: 180);
        m.Box(Palette.Steel, new(0, -0.44f, -0.17f), new(1.3f, 0.26f, 0.3f), 0.08f);
        m.Box(Palette.Steel.Shade(0.9f), new(0, -0.33f, -0.17f), new(1.32f, 0.05f, 0.31f), 0.02f);
        // The stretch is applied inside the tilted axes, so it flattens the handle to 55% across
        // its own depth and makes it oval. In the other order it would squash the tilt as well.
        using (m.Along(new(0, -0.56f, -0.18f), new(0, -1, -0.32f)))
        using (m.Stretched(1, 1, 0.55f))
        {
            m.Lathe(Palette.Wood, default, [(0, 0), (0.3f, 0), (0.3f, 0.06f), (0.16f, 0.3f), (0.14f, 0.62f), (0.18f, 0.9f), (0.16f, 1.02f), (0, 1.04f)], sides: 20);
            m.Cylinder(Palette.Coral, new(0, 0.86f, 0), 0.185f, 0.18f, bevel: 0.04f, sides: 20);
        }
    }, Footing.Free);

    // The bristles, whose tips take the paint; a side view of a wedge that narrows from the ferrule to the wall.
    static readonly Model Bristles = Model.Of(m =>
    {
        using var upsideDown = m.At(roll: 180);
        // The tufts are 0.145 thick but only 0.124 apart, so they overlap and leave no gaps. The
        // alternating greys and uneven tips are what tell them apart.
        foreach (int tuft in m.Row(10, 0.124f))
        {
            float tip = 0.25f + 0.05f * Noise.Hash(tuft);
            var shade = Color.Grey(tuft % 2 == 0 ? 0.98f : 0.86f);
            m.Profile(shade, default, Outline.Of((-0.3f, -0.34f), (-0.05f, -0.34f), (0, tip - 0.07f), (-0.03f, tip), (-0.12f, tip), (-0.22f, 0.1f)), 0.145f, 0.03f);
        }
    }, Footing.Unshaded);

    // A spray gun with its cup of paint on top, modelled with the nozzle at the origin and spraying along -x.
    static readonly Model Gun = Model.Of(m =>
    {
        // With the nozzle at the model's origin, the turn and the scale leave its tip exactly at
        // Nozzle. SprayGun's PreviewAngles undoes this yaw and roll, so keep them alike.
        using var held = m.At(Nozzle, yaw: 36, roll: -8, scale: 0.8f);
        using (m.Along(default, Vector3.UnitX))
        {
            m.Lathe(Palette.Brass, default, [(0, 0), (0.06f, 0), (0.12f, 0.06f), (0.14f, 0.16f), (0.1f, 0.2f), (0, 0.2f)], sides: 16);
            m.Torus(Palette.Brass, new(0, 0.1f, 0), 0.16f, 0.035f, 16);
            m.Lathe(Palette.Steel, new(0, 0.2f, 0), [(0, 0), (0.13f, 0), (0.16f, 0.2f), (0.17f, 0.9f), (0.12f, 1), (0, 1)], sides: 18);
        }
        m.Beam(Palette.Coral, new(0.72f, -0.05f, 0), new(0.98f, -0.95f, 0), 0.26f, 0.24f, 0.1f);
        m.Tube(Palette.Steel, [new(0.46f, -0.12f, 0), new(0.44f, -0.46f, 0), new(0.6f, -0.6f, 0)], 0.035f);
        m.Cylinder(Palette.Charcoal, new(0.99f, -0.98f, 0), 0.09f, 0.2f, bevel: 0.03f);
        m.Cylinder(Palette.Steel, new(0.5f, 0.14f, 0), 0.07f, 0.14f);
        using (m.At(0.5f, 0.26f, 0))
        {
            m.Lathe(Coat.Rising(0xCFE8F7, 0xF2FAFF, 0, 0.6f), default, [(0, 0), (0.12f, 0), (0.3f, 0.12f), (0.31f, 0.6f), (0, 0.6f)], sides: 22);
            m.Cylinder(Palette.Coral, new(0, 0.58f, 0), 0.33f, 0.08f, bevel: 0.03f, sides: 22);
            m.Cylinder(Palette.Steel, new(0, 0.66f, 0), 0.05f, 0.05f);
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
                // Turns the sleeve one and a half times a second about x, the axis it was modelled
                // along.
                sleeve.Transform.LocalEulerAngles = new(seconds * 540, 0, 0);
                drips.StartColor = WetPaint;
            });
        })
    {
        // Half a turn sets the upside-down model upright in the preview, where no brush angle does
        // so.
        PreviewAngles = new(0, 0, 180),
    };

    public static ToolSkin WideBrush { get; } = new(
        new PainterBrushData { BrushType = BrushType.Rectangle, BrushSize = new(100, 44), Deg180Only = true, BrushStrength = Rigging.Instant },
        kit =>
        {
            kit.HeldPart(Handle, gloss: 0.4f);
            var tips = kit.HeldPart(Bristles, gloss: 0.2f);
            tips.Material.Shader = Soaked;
            var drips = kit.Particles(ToolParticles.Drips, new(0, 0.1f, -0.1f), -Vector3.UnitZ);
            kit.Root.Add(new RollPainterInstrument { RollRenderers = [tips] });
            kit.WhileWorking(seconds =>
            {
                // The absolute value makes the bristles shorten on both halves of the sine, by up
                // to 5% and back about every 0.31 seconds. They never grow beyond their full
                // length.
                tips.Transform.LocalScale = new(1, 1 - 0.05f * MathF.Abs(MathF.Sin(seconds * 10)), 1);
                drips.StartColor = WetPaint;
            });
        })
    {
        PreviewAngles = new(0, 0, 180),
    };

    public static ToolSkin SprayGun { get; } = new(
        new PainterBrushData { BrushSize = new(120, 120), SprayEffect = true, BrushStrength = Rigging.Instant, PaintOverLastPoint = true },
        kit =>
        {
            kit.Part(Gun, gloss: 0.45f);
            // Aimed just short of the wall, so that the whole cloud is seen; a little paler than the paint, so that it shows on it.
            var spray = kit.Particles(ToolParticles.Spray, Nozzle, new Vector3(0, 0, -0.1f) - Nozzle);
            kit.Root.Add(new SprayPainterInstrument { SprayParticle = spray });
            var drips = kit.Particles(ToolParticles.Drips, new(0, -0.2f, -0.1f), -Vector3.UnitZ);
            kit.Root.Add(new PuffOnProgress { Effect = drips, Count = 1 });
            // The pair is assigned in one expression. The spray gets the paint mixed 35% towards
            // white, and the drips get the paint itself.
            kit.WhileWorking(_ => (spray.StartColor, drips.StartColor) = (WetPaint.Mix(Color.White, 0.35f), WetPaint));
        })
    {
        PreviewAngles = Quaternion.Inverse(Rotations.Euler(0, 36, -8)).ToEulerAngles(),
    };
}
