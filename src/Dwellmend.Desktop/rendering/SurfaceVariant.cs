/*
 * Picks the build of the surface shader that a draw item needs and puts its source together. For
 * reduces the item's material, mesh and blend mode to a set of flags, paired with the material's
 * own shader code if it has some. VertexSource and FragmentSource turn that pair into text, which
 * SurfaceProgram compiles.
 */
namespace Dwellmend.Desktop;

/// <summary>The switches of the surface shader. Each is a #define there, in capitals: MainOver is MAIN_OVER.</summary>
[Flags]
enum SurfaceFeatures
{
    None = 0,
    Unlit = 1 << 0,
    LiveLight = 1 << 1,
    BakedLight = 1 << 2,
    Lightmap = 1 << 3,
    Base = 1 << 4,
    Main = 1 << 5,
    MainOver = 1 << 6,
    MainPremultiplied = 1 << 7,
    Mask = 1 << 8,
    Detail = 1 << 9,
    Gloss = 1 << 10,
    Opaque = 1 << 11,

    /// <summary>Nothing varies within a triangle but the colour, which is then worked out per vertex.</summary>
    Plain = 1 << 12,
}

/// <summary>Which build of the surface shader an item needs.</summary>
readonly record struct SurfaceVariant(SurfaceFeatures Features, SurfaceShader? Shader)
{
    public static SurfaceVariant For(in DrawItem item)
    {
        var material = item.Material;
        // The first match wins, so exactly one lighting flag is set: unlit beats a lightmap, and a
        // lightmap beats light baked into the mesh.
        var features = material switch
        {
            { Unlit: true } => SurfaceFeatures.Unlit,
            { Lightmap: not null } => SurfaceFeatures.Lightmap,
            _ => item.Mesh.BakedLight.Length > 0 ? SurfaceFeatures.BakedLight : SurfaceFeatures.LiveLight,
        };

        if (material.BaseTexture is not null)
            features |= SurfaceFeatures.Base;
        if (material.DetailTexture is not null)
            features |= SurfaceFeatures.Detail;
        if (material is { Gloss: > 0, Unlit: false })
            features |= SurfaceFeatures.Gloss;
        // A material whose code fills in the surface step gets none of these four flags, even if
        // it has a main texture.
        if (material is { MainTexture: { } main, Shader: null or { Surface: "" } })
        {
            features |= SurfaceFeatures.Main
                | (main.Premultiplied ? SurfaceFeatures.MainPremultiplied : 0)
                | (material.MainBlend == LayerBlend.Over ? SurfaceFeatures.MainOver : 0)
                | (material.MaskTexture is not null ? SurfaceFeatures.Mask : 0);
        }

        // This compares the whole set, not one bit: LiveLight with Gloss (2 + 1024 = 1026) fails.
        // It must therefore come before Opaque is added, or no opaque item could be Plain.
        var litPerVertex = features is SurfaceFeatures.LiveLight or SurfaceFeatures.BakedLight;
        if (litPerVertex && material.Shader is null or { Surface: "", Finish: "" })
            features |= SurfaceFeatures.Plain;
        if (item.Blend == BlendMode.Opaque)
            features |= SurfaceFeatures.Opaque;
        return new SurfaceVariant(features, material.Shader);
    }

    public string VertexSource => Source("surface.vert", varying: "out");
    public string FragmentSource => Source("surface.frag", varying: "in");

    string Source(string file, string varying)
    {
        var features = Features;
        // None is filtered out, being zero. LiveLight with Opaque gives the lines "#define
        // LIVE_LIGHT" and "#define OPAQUE".
        var defines = Enum.GetValues<SurfaceFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {System.Text.Json.JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        // Without a shader the replacement is null, which deletes the marker. Later replacements
        // also search the text that earlier ones put in.
        return $"{string.Concat(defines)}#define VARYING {varying}\n{GpuProgram.Source("surface.glsl")}{GpuProgram.Source(file)}"
            .Replace("//@Declarations", Shader?.Declarations)
            .Replace("//@Vertex", Shader?.Vertex)
            .Replace("//@Surface", Shader?.Surface)
            .Replace("//@Finish", Shader?.Finish);
    }
}
