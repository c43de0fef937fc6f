namespace Dwellmend.Content;

/// <summary>Shows a floor's worn boards, the pale wood behind the sander, and the gloss behind the polisher.</summary>
sealed class FloorLook : Component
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
    static readonly SurfaceShader BeingSanded = new()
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
    };

    static readonly SurfaceShader BeingPolished = new()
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
    };

    JobStage sanding = null!;
    JobStage polishing = null!;
    Texture? worn;
    Texture? sanded;
    Texture? varnish;
    bool isBare;

    public required SandingJobBehaviour Sanding { get; init; }
    public required PolishingJobBehaviour Polishing { get; init; }
    public required Material Material { get; init; }

    /// <summary>Moves the worn boards out of the main texture, which is the polisher's from now on.</summary>
    public static void Prepare(Material floor, Texture sanded)
    {
        floor.SetTexture("_Under", floor.MainTexture).SetTexture("_Over", sanded).SetTexture("_Noise", JobTextures.Noises);
        floor.Shader = BeingSanded;
    }

    protected override void OnCreate()
    {
        (sanding, polishing) = (new(Sanding, 0.8f), new(Polishing, 0.9f, finishesWhenFull: false));
        (worn, sanded) = (Material.GetTexture("_Under"), Material.GetTexture("_Over"));
    }

    protected override void OnLateUpdate()
    {
        sanding.Advance();
        polishing.Advance();
        // The polisher's progress counts what the mask says is bare, which has to be all that the player sees as bare.
        if (sanding is { Finish: 1, IsAtWork: false } && !isBare)
            Array.Clear(Sanding.Painter.FinalTexture!.Pixels);
        isBare = sanding is { Finish: 1, IsAtWork: false };

        if (polishing.Begun == 0)
        {
            Sanding.ShowMask();
            Show(BeingSanded, worn, sanded, sanding.Finish);
            return;
        }

        // The wood is read off the result, which is all that a save keeps; what the woods look like where it is read is worked out
        // while the floor is polished.
        if (polishing.Finish == 0 && polishing.IsAtWork && Polishing.Painter.FinalTexture is { } polished)
            FloorTextures.PrepareWoodOf(polished);
        varnish = polishing.Finish == 0 ? null : varnish ?? FloorTextures.Polished(FloorTextures.WoodOf(Polishing.Painter.FinalTexture!));
        Show(BeingPolished, sanded, varnish, polishing.Finish);
    }

    void Show(SurfaceShader shader, Texture? under, Texture? over, float finish) =>
        Material.SetTexture("_Under", under).SetTexture("_Over", over).SetFloat("_Finish", finish).Shader = shader;
}
