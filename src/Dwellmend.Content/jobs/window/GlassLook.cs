/*
 * Draws a window pane in one shader pass, layering clear glass, grime, foam and the wet ridge of
 * the blade. Two painted masks drive it: the film, read from _MainTex, and the foam, which is
 * handed over after each late update. MaterialFor makes the material that the glass renderer must
 * share with the component, since progress reaches the shader only through it.
 */
namespace Dwellmend.Content;

/// <summary>Shows a window's grime, the foam on it, and the clear glass behind the squeegee.</summary>
sealed class GlassLook : Component
{
    /// <summary>
    /// The film gates grime and foam alike, so erasing it clears both. At a foaming finish of 1,
    /// lather is at least 1 and heap at least 0.35, past the 0.32 for full suds, so missed spots
    /// foam too. At a wiping finish of 1, 0.6 + 0.4 - 1.1 is below zero even for the brightest
    /// noise, so no film is left. The glint's y * (1 - y) is zero at both ends.
    /// </summary>
    static readonly SurfaceShader Shader = new()
    {
        Declarations = """
            uniform sampler2D _Foam;
            uniform sampler2D _Suds;
            uniform sampler2D _Noise;
            uniform vec2 _Size;
            uniform vec2 _Finish; // of the foaming, then of the wiping

            vec4 over(vec4 under, vec3 colour, float cover) { return mix(under, vec4(colour, 1.0), cover); }
            """,
        Surface = """
            vec2 at = uv * _Size;
            vec4 noise = texture(_Noise, at * 0.2);
            vec4 suds = texture(_Suds, at * 0.55);

            float slant = (at.x - at.y * 0.6) / _Size.x;
            float band = abs(fract(slant * 1.15 + 0.12) - 0.3);
            float shine = smoothstep(0.085, 0.075, band) + 0.8 * smoothstep(0.022, 0.014, abs(band - 0.135));
            float glint = _Finish.y * (1.0 - _Finish.y) * smoothstep(0.2, 0.0, abs(slant - mix(-0.7, 1.1, _Finish.y)));
            vec4 glass = over(vec4(0.0), vec3(0.93, 0.98, 1.0), 0.05 + 0.17 * shine + 3.0 * glint);

            float film = texture(_MainTex, uv + (noise.bg - 0.5) * vec2(0.02, 0.07) / _Size).a;
            float unwiped = smoothstep(0.35, 0.65, film) * smoothstep(0.0, 0.1, noise.a * 0.6 + 0.4 - _Finish.y * 1.1);
            vec2 toEdge = min(at, _Size - at);
            float corner = 1.0 - smoothstep(0.0, 0.55, min(toEdge.x, toEdge.y));
            float smear = smoothstep(0.56, 0.59, noise.r * 0.7 + noise.g * 0.3);
            float speck = smoothstep(0.87, 0.92, noise.b + (noise.r - 0.5) * 0.3);
            float grime = clamp(0.3 + 0.5 * noise.a + 0.3 * corner + 0.2 * smear + 0.5 * speck, 0.0, 0.94);
            vec3 mud = mix(vec3(0.71, 0.65, 0.47), vec3(0.44, 0.36, 0.23), max(speck, 0.55 * smear + 0.4 * corner));
            glass = over(glass, mud * (0.9 + 0.2 * noise.g), grime * unwiped);

            float lather = max(texture(_Foam, uv + (noise.ra - 0.5) * 0.2 / _Size).a, _Finish.x * (1.0 + noise.a));
            float heap = lather * (0.35 + suds.a);
            glass = over(glass, vec3(0.3, 0.3, 0.36), 0.25 * smoothstep(0.02, 0.25, heap) * unwiped);
            glass = over(glass, suds.rgb * (0.9 + 0.2 * noise.a), smoothstep(0.26, 0.32, heap) * unwiped * 0.96);
            // The blade leaves a bright, wet ridge.
            glass = over(glass, vec3(1.0), 2.6 * unwiped * (1.0 - unwiped));
            color = straight(glass);
            """,
    };

    JobStage foaming = null!;
    JobStage wiping = null!;

    public required FoamingJobBehaviour Foam { get; init; }
    public required SqueegeeingJobBehaviour Wipe { get; init; }
    public required Material Material { get; init; }

    /// <summary>
    /// Both sides of size must be above zero, as the shader divides by them.
    /// </summary>
    public static Material MaterialFor(Vector2 size) => new Material { Shader = Shader, Unlit = true, Blend = BlendMode.Transparent, Order = -1 }
        .SetTexture("_Noise", JobTextures.Noises)
        .SetTexture("_Suds", JobTextures.Suds)
        .SetVector("_Size", new(size, 0, 0));

    /// <summary>
    /// Field initialisers cannot read the required jobs, so the stages are made here.
    /// </summary>
    protected override void OnCreate() => (foaming, wiping) = (new(Foam), new(Wipe, 0.8f));

    protected override void OnLateUpdate()
    {
        foaming.Advance();
        wiping.Advance();
        // Set after both stages advance, so the shader gets this update's finishes.
        Material.SetTexture("_Foam", Foam.Painter.FinalTexture).SetVector("_Finish", new(foaming.Finish, wiping.Finish, 0, 0));
    }
}
