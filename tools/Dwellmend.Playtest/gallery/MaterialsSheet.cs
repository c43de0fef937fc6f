/*
 * Renders a small shape or a flat quad for each material setting and adds its portrait to the
 * sheet under a label. Show passes a material and an optional mesh through Shape, which falls back
 * to Ball when no mesh is given. Particles take a separate path, because they need a scene and
 * passing time before there is anything to see.
 */
namespace Dwellmend.Playtest;

/// <summary>Each feature of the renderer on a plain shape.</summary>
sealed class MaterialsSheet : Sheet
{
    /// <summary>
    /// fract repeats every 1 / stripes units of height and step whitens the upper half of each
    /// repeat: at 4, height 0.15 gives 0.6 and turns white, while height 0.05 gives 0.2 and keeps
    /// its colour.
    /// </summary>
    static readonly SurfaceShader Stripes = new()
    {
        Declarations = "uniform float stripes;",
        Surface = "color.rgb = mix(color.rgb, vec3(1.0), step(0.5, fract(worldPosition.y * stripes)));",
    };

    public override void Draw(Studio studio)
    {
        // The circle sits off centre, from 4 to 76 of the 128 pixels of height, so a flipped
        // picture shows.
        var spot = Texture.Draw(128, 128, canvas => canvas.DrawCircle(64, 40, 36, new() { Color = new(0x3F, 0x55, 0x84) }));
        var coral = Color.Hex(0xF2705B);
        Show("live light", new Material());
        Show("gloss", new Material { Gloss = 0.5f });
        Show("dimmed", new Material { Tint = Color.Grey(0.35f) });
        Show("ghost", new Material { Blend = BlendMode.Ghost, Tint = Color.White.WithAlpha(0.6f) });
        Show("own shader", new Material { Shader = Stripes }.SetFloat("stripes", 4));
        Show("paint over a base", new Material { BaseTexture = Texture.Solid(coral), MainTexture = spot, MainBlend = LayerBlend.Over }, Mesh.Quad());
        Show("transparent", new Material { MainTexture = spot, Blend = BlendMode.Transparent, Unlit = true }, Mesh.Quad());

        var sparks = Shape(new Material(), null);
        var style = new ParticleStyle { Texture = ParticleShapes.Star, Rate = 60, Cone = 180, Speed = 2, Size = (0.2f, 0.5f) };
        sparks.Add(new ParticleEffect { Style = style, PlayOnEnable = true });
        Scene.Add(sparks);
        studio.Pass(1);
        studio.Add("particles", studio.Portrait(sparks));

        void Show(string label, Material material, Mesh? mesh = null) => studio.Add(label, studio.Portrait(Shape(material, mesh)));
    }

    static SceneObject Shape(Material material, Mesh? mesh)
    {
        var shape = new SceneObject("Shape");
        shape.Add(new MeshRenderer { Mesh = mesh ?? Ball(), Material = material });
        return shape;
    }

    static Mesh Ball()
    {
        var kit = new MeshKit();
        kit.Sphere(0xF2705B, new Vector3(0, 0.9f, 0), 0.5f);
        kit.Box(0x6FC2B4, Vector3.Zero, new Vector3(1.4f, 0.8f, 1.4f), 0.12f);
        return kit.ToMesh();
    }
}
