namespace Dwellmend.Content;

/// <summary>How a floor under sanding and polishing is drawn.</summary>
public static class FloorShaders
{
    const string Shared = JobTextures.PaintedColour + """
        uniform sampler2D _Under; // the worn boards, then the bare ones
        uniform sampler2D _Over;  // the bare boards, then the varnished ones
        uniform sampler2D _Noise;
        uniform float _Finish;

        // Where the job's end has reached: it sweeps from the far corner to the near one.
        float swept(float ragged) { return smoothstep(0.0, 0.06, _Finish * 2.4 - (2.1 - uv.x - uv.y) - ragged * 0.2); }

        // Varnish mirrors the room: soft upright bands that slide as the eye moves, and more of them at a low angle.
        vec3 mirrored(vec3 wood, float amount)
        {
            vec3 eye = normalize(toEye);
            float across = (uv.x - uv.y) * 11.0 + (eye.x - eye.z) * 5.0;
            float bands = smoothstep(0.35, 0.95, sin(across + 0.6)) + 0.6 * smoothstep(0.75, 1.0, sin(across * 2.7 + 2.0));
            float grain = 0.55 + 0.6 * dot(wood, vec3(0.5));
            return wood + amount * vec3(1.0, 0.95, 0.86) * grain * bands * (0.06 + 0.08 * uv.x * uv.y + 0.04 * (1.0 - eye.y));
        }
        """;

    // One shader per stage, so that none reads a picture that cannot be seen.

    /// <summary>The worn boards, bare where the mask is clear, with sawdust along the edge of the work.</summary>
    public static SurfaceShader BeingSanded { get; } = new()
    {
        Declarations = Shared,
        Surface = """
            vec4 noise = texture(_Noise, uv.yx * vec2(1.6, 5.0));
            float left = texture(_AlphaTex, uv + vec2(noise.g - 0.5, 0.0) * 0.035).a * (1.0 - swept(noise.g));
            float bare = smoothstep(0.62, 0.38, left + (noise.b - 0.5) * 0.4);
            color.rgb *= mix(texture(_Under, uv).rgb, texture(_Over, uv).rgb, bare);
            // Sawdust gathers along the edge of the work.
            color.rgb = mix(color.rgb, vec3(1.0, 0.93, 0.78), 2.4 * left * (1.0 - left) * noise.b);
            """,
        Reads = (_, sampler) => sampler == Material.MaskTextureName ? new Vector2(MaskJitter / 2, 0) : AtUv(sampler),
    };

    /// <summary>The bare boards, wet and glossy where the main texture's coat lies.</summary>
    public static SurfaceShader BeingPolished { get; } = new()
    {
        Declarations = Shared,
        Surface = """
            vec4 coat = texture(_MainTex, uv);
            float done = swept(0.0);
            float cover = smoothstep(0.3, 0.6, coat.a);
            vec3 wood = _Finish > 0.0 ? mix(texture(_Over, uv).rgb, paintedColour(coat), cover) : paintedColour(coat);
            float wet = max(cover, done);
            color.rgb *= mix(texture(_Under, uv).rgb, mirrored(wood, 1.0), wet);
            color.rgb += 0.75 * wet * (1.0 - wet);
            """,
        Reads = (_, sampler) => AtUv(sampler),
    };

    // How far across the boards the sawdust's edge wavers, in texture coordinates: the mask is read that far to either side.
    const float MaskJitter = 0.035f;

    // The boards, the coat and the mask are read where they lie, so that a stroke redraws only the floor around it; the noise is
    // read elsewhere, but never changes.
    static Vector2? AtUv(string sampler) =>
        sampler is Material.MainTextureName or Material.MaskTextureName or "_Under" or "_Over" ? Vector2.Zero : null;
}
