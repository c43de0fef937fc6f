/*
 * Draws the dirt that is left on a piece while it is cleaned, and gives the piece its plain look
 * back afterwards. Prepare puts the shader and its patterns on the material; the shader then reads
 * what is left from the alpha of the main texture. Each frame a JobStage turns the job's state
 * into a finish value, which clears the remaining dirt.
 */
namespace Dwellmend.Content;

/// <summary>Shows the dust and mud on a piece of furniture, and a line of suds where they are coming off.</summary>
sealed class DirtLook : Component
{
    /// <summary>
    /// At a finish of 0 the noise takes nothing from the mask; at 1 it takes everything, and
    /// halfway the dirt has thinned most where the broad noise is high. Lather follows left * (1 -
    /// left), which is zero on untouched and on clean parts, so suds show only along the edge
    /// between them.
    /// </summary>
    static readonly SurfaceShader Shader = new()
    {
        Declarations = """
            uniform sampler2D _Noise;
            uniform sampler2D _Suds;
            uniform float _Finish;
            VARYING vec3 onPiece;
            VARYING vec3 facing;
            """,
        Vertex = "onPiece = inPosition; facing = abs(inNormal);",
        KeepsPositions = true,
        Surface = """
            // The patterns are laid on from whichever of the piece's own axes the surface faces most, so they turn with it.
            vec3 share = pow(facing, vec3(4.0));
            share /= share.x + share.y + share.z;
            // A face square to one of the axes reads the noise only once, as the others have no share in it. The noise has no
            // mipmaps, so a read within a branch needs no slopes from its neighbours.
            vec4 noise = vec4(0.0);
            if (share.x > 0.0)
                noise = share.x * texture(_Noise, onPiece.zy * 0.11);
            if (share.y > 0.0)
                noise += share.y * texture(_Noise, onPiece.xz * 0.11 + 0.3);
            if (share.z > 0.0)
                noise += share.z * texture(_Noise, onPiece.xy * 0.11 + 0.6);
            vec4 suds = texture(_Suds, (share.y > 0.5 ? onPiece.xz : share.x > share.z ? onPiece.zy : onPiece.xy) * 0.7);
            float left = texture(_MainTex, uv + (noise.rb - 0.5) * vec2(0.03, 0.008)).a * min(2.0 - 2.0 * _Finish - noise.a, 1.0);
            left = max(left, 0.0);
            float dirty = smoothstep(0.42, 0.5, left);

            vec3 dusty = mix(color.rgb, vec3(0.6, 0.54, 0.43) * (0.6 + 0.55 * dot(color.rgb, vec3(0.33))), 0.72) * (0.85 + 0.3 * noise.r);
            float damp = noise.a * 0.3 + noise.r * 0.7;
            float mud = max(smoothstep(0.53, 0.54, damp), smoothstep(0.9, 0.92, noise.b));
            dusty = mix(dusty, vec3(0.36, 0.26, 0.17) * (0.85 + 0.5 * smoothstep(0.54, 0.58, damp) * (0.5 + 0.5 * noise.b) + 0.1), mud * 0.85);
            color.rgb = mix(color.rgb, dusty, dirty);
            shine *= 1.0 - dirty;

            float lather = smoothstep(0.3, 0.36, 3.4 * left * (1.0 - left) * suds.a);
            color.rgb = mix(color.rgb, suds.rgb, lather);
            light = mix(light, vec3(1.05), 0.6 * lather);
            """,
    };

    /// <summary>
    /// Made in OnCreate, because it needs Job, which is set after construction.
    /// </summary>
    JobStage stage = null!;

    public required CleaningJobBehaviour Job { get; init; }
    public required Material Material { get; init; }

    public static void Prepare(Material piece) =>
        piece.SetTexture("_Noise", JobTextures.Noises).SetTexture("_Suds", JobTextures.Suds).Shader = Shader;

    /// <summary>
    /// Takes 0.8 seconds to clear the rest, and starts as soon as the job is complete, even while
    /// it is still being worked.
    /// </summary>
    protected override void OnCreate() => stage = new(Job, 0.8f);

    protected override void OnLateUpdate()
    {
        // Has to come first, as the lines below read the value it sets.
        stage.Advance();
        Material.SetFloat("_Finish", stage.Finish);
        // The shader is set on every frame short of the end because the finish can drop from 1
        // back to 0, as when a saved, partly cleaned piece is taken up again.
        if (stage.Finish < 1)
            Material.Shader = Shader;
        else
            (Material.Shader, Material.MainTexture) = (null, null);
    }
}
