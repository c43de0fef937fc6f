namespace Dwellmend.Content;

/// <summary>Shows the dust and mud on a piece of furniture, and a line of suds where they are coming off.</summary>
sealed class DirtLook : Component
{
    static readonly SurfaceShader Shader = new()
    {
        Declarations = """
            uniform sampler2D _Noise;
            uniform sampler2D _Suds;
            uniform float _Finish;
            VARYING vec2 onPiece;
            """,
        // A slanted projection, so that tops and sides alike get a pattern that turns with the piece.
        Vertex = "onPiece = vec2(inPosition.x + 0.62 * inPosition.z, inPosition.y + 0.75 * inPosition.z - 0.2 * inPosition.x);",
        Surface = """
            vec4 noise = texture(_Noise, onPiece * 0.085);
            vec4 suds = texture(_Suds, onPiece * 0.6);
            float left = texture(_MainTex, uv + (noise.rb - 0.5) * vec2(0.03, 0.008)).a * min(2.0 - 2.0 * _Finish - noise.a, 1.0);
            left = max(left, 0.0);
            float dirty = smoothstep(0.42, 0.5, left);

            vec3 dusty = mix(color.rgb, vec3(0.6, 0.54, 0.43) * (0.6 + 0.55 * dot(color.rgb, vec3(0.33))), 0.72) * (0.85 + 0.3 * noise.r);
            float damp = noise.a * 0.6 + noise.r * 0.4;
            float mud = max(smoothstep(0.51, 0.518, damp), smoothstep(0.9, 0.92, noise.b));
            dusty = mix(dusty, vec3(0.36, 0.26, 0.17) * (0.85 + 0.5 * smoothstep(0.52, 0.55, damp) * (0.5 + 0.5 * noise.b) + 0.1), mud * 0.85);
            color.rgb = mix(color.rgb, dusty, dirty);
            shine *= 1.0 - dirty;

            float lather = smoothstep(0.3, 0.36, 3.4 * left * (1.0 - left) * suds.a);
            color.rgb = mix(color.rgb, suds.rgb, lather);
            light = mix(light, vec3(1.05), 0.6 * lather);
            """,
    };

    JobStage stage = null!;

    public required CleaningJobBehaviour Job { get; init; }
    public required Material Material { get; init; }

    public static void Prepare(Material piece) =>
        piece.SetTexture("_Noise", JobTextures.Noises).SetTexture("_Suds", JobTextures.Suds).Shader = Shader;

    protected override void OnCreate() => stage = new(Job, 0.8f);

    protected override void OnLateUpdate()
    {
        stage.Advance();
        Material.SetFloat("_Finish", stage.Finish);
        if (stage.Finish < 1)
            Material.Shader = Shader;
        else
            (Material.Shader, Material.MainTexture) = (null, null);
    }
}
