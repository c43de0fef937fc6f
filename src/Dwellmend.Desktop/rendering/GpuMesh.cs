/*
 * Mirrors a mesh's arrays into OpenGL buffers that one vertex array ties together. Bind compares
 * each array by reference with the one seen last: a new array is sent whole, a known one only in
 * its changed range, and one too short for the vertices is switched off, so the shader reads the
 * constants from SetDefaults. Draw relies on Bind having run just before it.
 */
using Silk.NET.OpenGL;

namespace Dwellmend.Desktop;

/// <summary>The graphics card's copy of a mesh: one buffer for each of its arrays.</summary>
sealed unsafe class GpuMesh(GL gl, Mesh source) : GpuResource
{
    // The locations in surface.vert.
    const uint Position = 0, Normal = 1, Color = 2, Uv = 3, LightmapUv = 4, Light = 5, Indices = 6;

    readonly uint vertexArray = gl.GenVertexArray();
    /// <summary>
    /// Zero until Replace first fills the slot; deleting a zero name does nothing.
    /// </summary>
    readonly uint[] buffers = new uint[Indices + 1];
    /// <summary>
    /// The array last seen in each slot, including those that were too short to upload.
    /// </summary>
    readonly Array?[] uploaded = new Array?[Indices + 1];

    /// <summary>Sets what the shader reads for the arrays that a mesh leaves empty.</summary>
    public static void SetDefaults(GL gl)
    {
        gl.VertexAttrib3(Normal, 0f, 1f, 0f);
        gl.VertexAttrib4(Color, 1f, 1f, 1f, 1f);
        gl.VertexAttrib4(Light, 1f, 1f, 1f, 1f);
    }

    /// <summary>Binds it for drawing, after uploading whatever has changed.</summary>
    public void Bind()
    {
        // Goes first, since the index buffer and attribute settings below are recorded in the
        // bound vertex array.
        gl.BindVertexArray(vertexArray);
        var (first, count, indicesChanged) = source.TakeChanges();
        Refresh(Position, source.Positions, first, count);
        Refresh(Normal, source.Normals, first, count);
        Refresh(Color, source.Colors, first, count);
        Refresh(Uv, source.Uv, first, count);
        Refresh(LightmapUv, source.LightmapUv.Length > 0 ? source.LightmapUv : source.Uv, first, count);
        Refresh(Light, source.BakedLight.Length > 0 ? source.BakedLight : source.Occlusion, first, count);
        if (indicesChanged || uploaded[Indices] != source.Indices)
            Replace(Indices, BufferTargetARB.ElementArrayBuffer, source.Indices);
    }

    /// <summary>
    /// The last argument is a byte offset into the bound index buffer: a part starting at index 6
    /// begins at byte 24.
    /// </summary>
    public void Draw(SubMesh part) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)part.Count, DrawElementsType.UnsignedInt, (void*)(part.Start * sizeof(int)));

    public override void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers(buffers);
    }

    void Refresh<T>(uint location, T[] values, int first, int count) where T : unmanaged
    {
        var usable = values.Length >= source.Positions.Length;
        if (uploaded[location] == values)
        {
            if (count == 0 || !usable)
                return;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[location]);
            gl.BufferSubData<T>(BufferTargetARB.ArrayBuffer, first * sizeof(T), values.AsSpan(first, count));
        }
        else if (usable)
        {
            // Must precede the attribute pointer, which takes its data from the buffer bound at
            // that moment.
            Replace(location, BufferTargetARB.ArrayBuffer, values);
            var isColor = typeof(T) == typeof(Color32);
            var type = isColor ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            // A three-float vector gives 12 / 4 = 3 components; a colour is four bytes, scaled so
            // that 255 reads as 1.
            gl.VertexAttribPointer(location, isColor ? 4 : sizeof(T) / sizeof(float), type, isColor, 0, null);
            gl.EnableVertexAttribArray(location);
        }
        else
        {
            // Remembered although nothing is uploaded, so that later binds with the same array
            // return early.
            uploaded[location] = values;
            gl.DisableVertexAttribArray(location);
        }
    }

    void Replace<T>(uint slot, BufferTargetARB target, T[] values) where T : unmanaged
    {
        if (buffers[slot] == 0)
            buffers[slot] = gl.GenBuffer();
        gl.BindBuffer(target, buffers[slot]);
        // A slot that has already seen another array is expected to change again, hence the
        // dynamic hint.
        gl.BufferData<T>(target, values, uploaded[slot] is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw);
        uploaded[slot] = values;
    }
}
