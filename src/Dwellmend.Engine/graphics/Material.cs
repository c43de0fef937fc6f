namespace Dwellmend.Engine;

/// <summary>How a surface meets what is behind it.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>See-through by its alpha: glass, shadows, decals, smoke.</summary>
    Transparent,

    /// <summary>See-through, but only its nearest faces show: a whole model as a ghost.</summary>
    Ghost,

    /// <summary>Adds its colour, weighted by its alpha: glows, sparks, shafts of light.</summary>
    Additive,
}

/// <summary>How the main texture joins the colour under it (vertex colour × base texture).</summary>
public enum LayerBlend
{
    /// <summary>Multiplies colour and alpha.</summary>
    Multiply,

    /// <summary>Covers it by its own alpha, as paint or dirt does.</summary>
    Over,
}

/// <summary>
/// The look of a surface: vertex colour × base texture, then the main texture, the detail, the light and the tint.
/// The light is the lightmap if there is one, else the mesh's baked light, else live. A feature that is not set costs nothing.
/// </summary>
public sealed class Material
{
    public const string MainTextureName = "_MainTex";
    public const string MaskTextureName = "_AlphaTex";

    Dictionary<string, Texture?> textures = [];
    Dictionary<string, Vector4> vectors = [];

    /// <summary>Multiplies the result, and may leave 0..1. The real colour belongs in the vertices or textures.</summary>
    public Color Tint { get; set; } = Color.White;

    public Texture? BaseTexture { get; set; }
    public Vector2 BaseTiling { get; set; } = Vector2.One;

    /// <summary>The picture on the surface; the one that jobs paint.</summary>
    public Texture? MainTexture { get; set; }

    public LayerBlend MainBlend { get; set; }

    /// <summary>Its alpha multiplies the main texture's.</summary>
    public Texture? MaskTexture { get; set; }

    /// <summary>A fine tiled layer that keeps close-ups crisp; mid-grey changes nothing.</summary>
    public Texture? DetailTexture { get; set; }

    public Vector2 DetailTiling { get; set; } = Vector2.One;

    /// <summary>All the light on the surface, stored like <see cref="Mesh.BakedLight"/>.</summary>
    public Texture? Lightmap { get; set; }

    /// <summary>The live light on this surface, where it is not <see cref="Lighting.Current"/>.</summary>
    public Lighting? Lighting { get; set; }

    public bool Unlit { get; set; }

    /// <summary>Strength of the key light's highlight: 0 for none, 0.15 for paint, 0.6 for chrome.</summary>
    public float Gloss { get; set; }

    public BlendMode Blend { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>Lower orders are drawn first; within one order, see-through surfaces are drawn from far to near.</summary>
    public int Order { get; set; }

    /// <summary>Pulls the surface towards the camera, for a decal that lies exactly on another surface.</summary>
    public bool Decal { get; set; }

    /// <summary>Drawn over whatever was drawn before it, however far away it is.</summary>
    public bool IgnoreDepth { get; set; }

    public SurfaceShader? Shader { get; set; }

    /// <summary>
    /// Shows only for a while as it is, as tape that fades once a wall is painted: the renderer does not keep it with the solid
    /// things that stay, which would have to be drawn again wherever it hid them in the frame in which it changes.
    /// </summary>
    public bool Fleeting { get; set; }

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.textures = new(textures);
        copy.vectors = new(vectors);
        return copy;
    }

    public Texture? GetTexture(string name) => name switch
    {
        MainTextureName => MainTexture,
        MaskTextureName => MaskTexture,
        "_BaseTex" => BaseTexture,
        "_DetailTex" => DetailTexture,
        "_Lightmap" => Lightmap,
        _ => textures.GetValueOrDefault(name),
    };

    /// <summary>Sets the main or mask texture, or a sampler that the <see cref="Shader"/> declares.</summary>
    public Material SetTexture(string name, Texture? texture)
    {
        if (name == MainTextureName)
            MainTexture = texture;
        else if (name == MaskTextureName)
            MaskTexture = texture;
        else
            textures[name] = texture;
        return this;
    }

    public void PrepareTextures()
    {
        foreach (var texture in (ReadOnlySpan<Texture?>)[BaseTexture, MainTexture, MaskTexture, DetailTexture, Lightmap])
            texture?.Prepare();
        foreach (var texture in textures.Values)
            texture?.Prepare();
    }

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    /// <summary>Sets a float, vec2, vec3 or vec4 that the <see cref="Shader"/> declares.</summary>
    public Material SetVector(string name, Vector4 value)
    {
        vectors[name] = value;
        return this;
    }

    public float GetFloat(string name) => GetVector(name).X;

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Material SetColor(string name, Color color) => SetVector(name, color.ToVector4());
}
