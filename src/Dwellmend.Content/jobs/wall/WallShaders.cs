namespace Dwellmend.Content;

/// <summary>How a wall under repair is drawn.</summary>
public static class WallShaders
{
    const string Spreads = """
        float spread()
        {
            // Until it sets off the colour is nowhere, and its laps need not be worked out.
            if (_Spread.w <= -0.4)
                return 0.0;
            float lap = 0.22 * sin(worldPosition.y * 2.3) + 0.1 * sin(worldPosition.y * 6.1 + 1.0);
            return smoothstep(0.0, 0.06, _Spread.w - distance(worldPosition, _Spread.xyz) + lap);
        }
        """;

    // Until the colour sets off it is nowhere, so the work area is drawn by code that leaves it out altogether: a software
    // renderer would work out much of it for every pixel even behind a test that always fails.
    const string StaysPut = "float spread() { return 0.0; }";

    const string Shared = JobTextures.PaintedColour + """
        uniform sampler2D _Noise;
        uniform vec2 _Size;   // of the work area
        uniform vec4 _Paint;  // the colour that the whole room takes; alpha is how wet fresh paint still is
        uniform vec4 _Spread; // where that colour spreads from, and how far it has come
        """;

    static string Declared(string spread) => Shared + "\n" + spread + "\n" + Painting;

    const string Painting = """

        // As paint dries, the roller's even laps show in it as faint stripes.
        float laps() { return 1.0 + (1.0 - _Paint.a) * 0.07 * (smoothstep(-0.2, 0.2, sin((worldPosition.x - worldPosition.z) * 7.0)) - 0.4); }

        // Lays the player's paint over a straight-alpha colour: ragged at its edge, streaky, with a bright rim and a thin shadow.
        // How far from uv it reads the coat is told to the view below: keep the two in step.
        vec4 painted(vec4 under, vec4 noise)
        {
            vec2 at = uv + (noise.bg - 0.5) * vec2(0.035, 0.3) / _Size;
            vec4 coat = texture(_MainTex, at);
            float cover = smoothstep(0.3, 0.55, coat.a + (noise.b - 0.5) * 0.4);
            float towardsLight = texture(_MainTex, at + vec2(-0.035, 0.04) / _Size).a;
            vec3 paint = paintedColour(coat);
            paint = mix(paint, paint * (0.86 + 0.28 * paint), _Paint.a); // wet paint is richer
            paint *= 1.0 + _Paint.a * (noise.g - 0.55) * 0.13;
            paint += _Paint.a * (0.07 * smoothstep(0.62, 0.85, noise.g) + 0.2 * (1.0 - towardsLight));

            vec4 result = vec4(under.rgb * under.a, under.a);
            result = mix(result, vec4(0.2, 0.12, 0.22, 1.0), 0.2 * towardsLight * _Paint.a);
            float wet = spread();
            if (wet > 0.0)
                result = mix(result, vec4(_Paint.rgb * laps(), 1.0), wet);
            result = mix(result, vec4(paint * laps(), 1.0), cover);
            return vec4(result.rgb / max(result.a, 0.004), result.a);
        }

        vec4 noises() { return texture(_Noise, uv * _Size * vec2(0.2, 0.16)); }
        """;

    /// <summary>The work area: its damage, and the paint over that.</summary>
    public static SurfaceShader Coat { get; } = CoatOf(StaysPut);

    /// <summary>The work area while the room's colour runs over it.</summary>
    public static SurfaceShader SpreadingCoat { get; } = CoatOf(Spreads);

    /// <summary>Plaster, which is wet and grey where it is thick and pale where it has been smoothed.</summary>
    public static SurfaceShader Plaster { get; } = PlasterOf(StaysPut);

    /// <summary>Plaster while the room's colour runs over it.</summary>
    public static SurfaceShader SpreadingPlaster { get; } = PlasterOf(Spreads);

    /// <summary>The look of a layer of the work area, with the room's colour running over it or not.</summary>
    public static SurfaceShader LayerFor(SurfaceShader layer, bool spreads) =>
        layer == Coat || layer == SpreadingCoat ? (spreads ? SpreadingCoat : Coat) : spreads ? SpreadingPlaster : Plaster;

    static SurfaceShader CoatOf(string spread) => new()
    {
        Declarations = "uniform sampler2D _Damage;\n" + Declared(spread),
        Surface = "color = painted(straight(texture(_Damage, uv)), noises());",
        Reads = Painted,
        Changes = Spreading,
    };

    static SurfaceShader PlasterOf(string spread) => new()
    {
        Declarations = "uniform vec3 _Outward;\nuniform float _Laid;\n" + Declared(spread),
        Surface = """
            vec4 noise = noises();
            float body = vertexColor.a + (noise.r - 0.5) * 0.16 - (1.0 - _Laid);
            float shown = smoothstep(0.22, 0.27, body);

            // Where there is no plaster it would blend in as nothing: the rest of its shading is spared.
            if (shown <= 0.0)
                discard;
            float height = dot(worldPosition - _Spread.xyz, _Outward);
            float thick = smoothstep(0.012, 0.1, height);
            vec3 n = normalize(worldNormal);
            vec3 lamp = normalize(vec3(0.0, 0.75, 0.0) + cross(_Outward, vec3(0.0, -0.45, 0.0)) + _Outward * 0.6);
            float relief = dot(n, lamp) - dot(_Outward, lamp);

            vec3 smoothed = vec3(0.975, 0.95, 0.9) * (0.97 + 0.06 * noise.r);
            vec3 wet = vec3(0.74, 0.72, 0.74) * (0.98 + 0.04 * noise.b) + 0.75 * height;
            color = painted(vec4(mix(smoothed, wet, thick), 1.0), noise);
            color.rgb *= 1.0 + relief * (relief > 0.0 ? vec3(0.46, 0.44, 0.38) : vec3(0.4, 0.42, 0.33));
            color.a = shown;
            """,
        Reads = Painted,
        Changes = Spreading,
    };

    /// <summary>The room's own walls while the new colour runs over them.</summary>
    public static SurfaceShader Face { get; } = new()
    {
        Declarations = Declared(Spreads),
        Surface = """
            color.rgb *= texture(_MainTex, uv).rgb;
            float wet = spread();
            if (wet > 0.0)
            {
                float shore = wet * (1.0 - smoothstep(0.0, 1.6, _Spread.w - distance(worldPosition, _Spread.xyz)));
                color.rgb = mix(color.rgb, _Paint.rgb * laps() + 0.2 * shore * shore, wet);
            }
            """,
        Reads = AtUv,
        Changes = Spreading,
    };

    /// <summary>The room's own walls once they are all of that colour.</summary>
    public static SurfaceShader DryFace { get; } = new() { Declarations = Declared(StaysPut), Surface = "color.rgb = _Paint.rgb * laps();", Reads = AtUv };

    // The spread's colour and its front show only where it has come, which is no farther from where it set off than its reach and
    // the most that the laps add; wetness, and whatever else, shows everywhere.
    static Bounds? Spreading(Material material, string name, Vector4 before, Vector4 now)
    {
        const float Laps = 0.22f + 0.1f + 0.02f;
        var spread = material.GetVector("_Spread");
        var reach = name switch
        {
            "_Spread" when before.AsVector3() == now.AsVector3() => MathF.Max(before.W, now.W),
            "_Paint" when before.W == now.W => spread.W,
            _ => (float?)null,
        };
        if (reach is not { } far)
            return null;
        return far + Laps <= 0 ? Bounds.Empty : Bounds.Around(spread.AsVector3(), new(2 * (far + Laps)));
    }

    static Vector2? AtUv(Material material, string sampler) => sampler is "_MainTex" or "_Damage" ? Vector2.Zero : null;

    // painted() reads the coat up to half its jitter away from uv, and then a step towards the light from there.
    static Vector2? Painted(Material material, string sampler)
    {
        if (sampler != "_MainTex")
            return AtUv(material, sampler);
        var size = material.GetVector("_Size");
        return size.X > 0 && size.Y > 0 ? new Vector2(0.5f * 0.035f + 0.035f, 0.5f * 0.3f + 0.04f) / new Vector2(size.X, size.Y) : null;
    }
}
