using Silk.NET.OpenGL;

namespace Dwellmend.Desktop;

/// <summary>A compiled and linked pair of shaders.</summary>
sealed class GpuProgram
{
    readonly GL gl;
    readonly uint handle;

    /// <param name="version">The shading language's version that both shaders are written to.</param>
    public GpuProgram(GL gl, string vertexSource, string fragmentSource, string version = "330 core")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource, version);
        Attach(ShaderType.FragmentShader, fragmentSource, version);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader program does not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>The text of a file in the shaders folder.</summary>
    public static string Source(string name)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>A uniform's location; -1, which OpenGL ignores, for one that this program does without.</summary>
    public int Locate(string name) => gl.GetUniformLocation(handle, name);

    public IEnumerable<(string Name, UniformType Type)> Uniforms()
    {
        var count = gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        for (uint i = 0; i < count; i++)
            yield return (gl.GetActiveUniform(handle, i, out _, out var type), type);
    }

    void Attach(ShaderType type, string source, string version)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version {version}\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(
                $"A {(type == ShaderType.VertexShader ? "vertex" : "fragment")} shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
