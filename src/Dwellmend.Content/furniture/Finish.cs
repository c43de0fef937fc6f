namespace Dwellmend.Content;

/// <summary>
/// Lets one mesh serve every colour of a piece. A vertex's alpha says how much of its own colour it keeps, the rest being the
/// material's dye; its texture coordinate marks water (u) and what shines by itself (v).
/// </summary>
public static class Finish
{
    // Short of white, so that a dyed part can also be shaded lighter.
    const float DyeLevel = 0.9f;

    const string Dyeing = """
        color = vec4(color.rgb * mix(dye, vec3(1.0), color.a), 1.0);
        light = mix(light, vec3(1.04), uv.y);
        """;

    const string Rippling = """
        vec3 p = worldPosition;
        float ripple = sin(p.x * 7.0 + 2.0 * sin(p.z * 5.0 + time * 1.7) + p.y * 9.0 + time * 3.0)
            * sin(p.z * 8.0 + 2.0 * sin(p.x * 4.0 - time * 1.3) + p.y * 7.0 + time * 4.0);
        color.rgb = mix(color.rgb, vec3(0.9, 0.98, 1.0), uv.x * 0.55 * smoothstep(0.35, 0.9, ripple));
        """;

    static readonly SurfaceShader Dry = new() { Declarations = "uniform vec3 dye;", Surface = Dyeing };
    static readonly SurfaceShader Wet = new() { Declarations = "uniform vec3 dye;", Surface = Dyeing + Rippling };

    /// <summary>Stands for the colour that the room chooses. It may be shaded, and mixed with white.</summary>
    public static Color Dye { get; } = Color.Grey(DyeLevel).WithAlpha(0);

    public static Color Water { get; } = Color.Hex(0x5CCBEE);

    public static Material Material(Color dye, bool wet = false) =>
        new Material { Shader = wet ? Wet : Dry, Gloss = wet ? 0.25f : 0.12f }.SetColor("dye", dye.Shade(1 / DyeLevel));

    /// <summary>The prop with its marked parts shining and rippling.</summary>
    public static Prop Finished(this Prop prop, bool wet = false) =>
        prop with { Enliven = shown => shown.Require<MeshRenderer>().Material = Material(Color.White, wet) };

    /// <summary>Whatever is added until the result is disposed shines by itself.</summary>
    public static Mark Glowing(this MeshKit m) => new(m, Vector2.UnitY);

    /// <summary>Whatever is added until the result is disposed ripples.</summary>
    public static Mark Flowing(this MeshKit m) => new(m, new(1, 0.5f));

    /// <summary>Marks vertices until it is disposed.</summary>
    public readonly struct Mark : IDisposable
    {
        readonly MeshKit kit;

        internal Mark(MeshKit kit, Vector2 mark) => (this.kit = kit).Uv = mark;

        public void Dispose() => kit.Uv = default;
    }
}
