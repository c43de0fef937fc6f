using Silk.NET.OpenGL;
using Texture = Dwellmend.Engine.Texture;

namespace Dwellmend.Desktop;

/// <summary>What every surface needs to know of the camera.</summary>
readonly record struct ViewUniforms(Matrix4x4 ViewProjection, Vector4 Eye);

/// <summary>One variant of the surface shader, and the filling of the uniforms that it turned out to use.</summary>
sealed unsafe class SurfaceProgram
{
    static readonly Texture Blank = Texture.Solid(Color32.Clear);

    readonly GL gl;
    readonly GpuProgram program;
    readonly List<string> samplers = [];
    readonly List<(string Name, int Location, UniformType Type)> values = [];
    readonly List<(string Name, int Offset, int Length, bool Own)> layout = [];

    public SurfaceProgram(GL gl, SurfaceVariant variant)
    {
        this.gl = gl;
        Shader = variant.Shader;
        program = new GpuProgram(gl, variant.VertexSource, variant.FragmentSource);
        program.Use();
        foreach (var (name, type) in program.Uniforms())
        {
            if (type == UniformType.Sampler2D)
            {
                gl.Uniform1(program.Locate(name), samplers.Count);
                samplers.Add(name);
            }
            else
            {
                var offset = layout.Count == 0 ? 0 : layout[^1].Offset + layout[^1].Length;
                var matrix = type == UniformType.FloatMat4;
                layout.Add((name, offset, matrix ? 4 : 1, !matrix && !Standard.Contains(name)));
                values.Add((name, program.Locate(name), type));
            }
        }
    }

    // The values that every surface is given; the rest are the material's own, which it holds by name.
    static readonly HashSet<string> Standard =
        ["tint", "eye", "keyDirection", "keyColor", "skyColor", "groundColor", "rim", "gloss", "tiling", "time"];

    public SurfaceShader? Shader { get; }

    /// <summary>Reads the item's world and the camera's view and projection back from a run that <see cref="Describe"/> wrote.
    /// </summary>
    public bool Placed(List<Vector4> uniforms, int start, out Matrix4x4 world, out Matrix4x4 viewProjection)
    {
        (world, viewProjection) = (default, default);
        var found = 0;
        foreach (var (name, offset, _, _) in layout)
        {
            if (name is not ("world" or "viewProjection"))
                continue;
            var at = start + offset;
            var matrix = new Matrix4x4(
                uniforms[at].X, uniforms[at].Y, uniforms[at].Z, uniforms[at].W,
                uniforms[at + 1].X, uniforms[at + 1].Y, uniforms[at + 1].Z, uniforms[at + 1].W,
                uniforms[at + 2].X, uniforms[at + 2].Y, uniforms[at + 2].Z, uniforms[at + 2].W,
                uniforms[at + 3].X, uniforms[at + 3].Y, uniforms[at + 3].Z, uniforms[at + 3].W);
            if (name == "world")
                world = matrix;
            else
                viewProjection = matrix;
            found++;
        }
        return found == 2;
    }

    /// <summary>
    /// The values in the order that <see cref="Describe"/> writes them down, where each stands in its run and how many places it
    /// takes there (a matrix four), and whether it is one of the material's own.
    /// </summary>
    public IReadOnlyList<(string Name, int Offset, int Length, bool Own)> Layout => layout;

    public void Use(in DrawItem item, in ViewUniforms view, GpuCache<Texture, GpuTexture> textures)
    {
        program.Use();
        for (var unit = 0; unit < samplers.Count; unit++)
            textures[item.Material.GetTexture(samplers[unit]) ?? Blank].Bind(unit);

        foreach (var (name, location, type) in values)
        {
            if (type == UniformType.FloatMat4)
                Set(location, MatrixFor(name, item, view));
            else
                Set(location, type, VectorFor(name, item, view));
        }
    }

    /// <summary>Writes down everything that <see cref="Use"/> would hand the shader, so that two frames can be compared.</summary>
    public void Describe(in DrawItem item, in ViewUniforms view, List<Vector4> uniforms, List<TextureState> used)
    {
        // Without code of the material's, only these are read at the mesh's own coordinates; code says how near them it reads.
        var shader = item.Material.Shader;
        for (var unit = 0; unit < samplers.Count; unit++)
        {
            var name = samplers[unit];
            var shift = shader is null
                ? name is Material.MainTextureName or Material.MaskTextureName ? Vector2.Zero : null
                : shader.Reads?.Invoke(item.Material, name);
            used.Add(TextureState.Of(item.Material.GetTexture(name) ?? Blank, shift));
        }

        foreach (var (name, _, type) in values)
        {
            if (type == UniformType.FloatMat4)
            {
                var matrix = MatrixFor(name, item, view);
                uniforms.Add(new(matrix.M11, matrix.M12, matrix.M13, matrix.M14));
                uniforms.Add(new(matrix.M21, matrix.M22, matrix.M23, matrix.M24));
                uniforms.Add(new(matrix.M31, matrix.M32, matrix.M33, matrix.M34));
                uniforms.Add(new(matrix.M41, matrix.M42, matrix.M43, matrix.M44));
            }
            else
            {
                uniforms.Add(VectorFor(name, item, view));
            }
        }
    }

    static Matrix4x4 MatrixFor(string name, in DrawItem item, in ViewUniforms view) => name switch
    {
        "world" => item.World,
        "normalMatrix" => Matrix4x4.Invert(item.World, out var inverse) ? Matrix4x4.Transpose(inverse) : item.World,
        _ => view.ViewProjection,
    };

    static Vector4 VectorFor(string name, in DrawItem item, in ViewUniforms view)
    {
        var material = item.Material;
        var lighting = material.Lighting ?? Lighting.Current;
        return name switch
        {
            "tint" => item.Tint.ToVector4(),
            "eye" => view.Eye,
            "keyDirection" => new(lighting.KeyDirection.Normalized(), 0),
            "keyColor" => new(lighting.KeyColor, 0),
            "skyColor" => new(lighting.Sky, 0),
            "groundColor" => new(lighting.Ground, 0),
            "rim" => new(lighting.Rim),
            "gloss" => new(material.Gloss),
            "tiling" => new(material.BaseTiling, material.DetailTiling.X, material.DetailTiling.Y),

            // Wrapped, because a float that counts hours is too coarse for smooth motion.
            "time" => new((float)(Clock.Time % 3600)),
            _ => material.GetVector(name),
        };
    }

    void Set(int location, Matrix4x4 matrix) => gl.UniformMatrix4(location, 1, false, &matrix.M11);

    void Set(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float: gl.Uniform1(location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
            default: gl.Uniform4(location, value.X, value.Y, value.Z, value.W); break;
        }
    }
}
