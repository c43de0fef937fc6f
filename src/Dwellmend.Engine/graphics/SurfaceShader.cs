namespace Dwellmend.Engine;

/// <summary>Fills <paramref name="places"/> with where vertex code puts each of the <paramref name="positions"/> in the world.</summary>
public delegate void VertexPlaces(in DrawItem item, ReadOnlySpan<Vector3> positions, Span<Vector3> places);

/// <summary>
/// GLSL 3.30 statements spliced into the standard shader, for looks that a <see cref="Material"/> has no field for.
/// Keep each in a static field: programs are compiled once per instance.
/// </summary>
/// <remarks>
/// Every stage sees <c>time</c> (seconds), <c>keyDirection</c>, <c>keyColor</c>, <c>tint</c> and the samplers <c>_MainTex</c>
/// and <c>_AlphaTex</c>; a sampler without a texture reads as transparent black. The pixel stages also see <c>uv</c>,
/// <c>vertexColor</c>, <c>worldPosition</c>, <c>worldNormal</c> and <c>toEye</c> (neither of unit length).
/// </remarks>
public sealed class SurfaceShader
{
    /// <summary>Uniforms, which the material fills by name, and functions.</summary>
    public string Declarations { get; init; } = "";

    /// <summary>May move <c>vec3 position</c> (in the world) by <c>inUv</c>, <c>inColor</c> or <c>inPosition</c>.</summary>
    public string Vertex { get; init; } = "";

    /// <summary>
    /// How far <see cref="Vertex"/> may move a vertex across the view, in world units; the view allows that much around the mesh's
    /// box when it culls and redraws. Code that slides vertices along lines of sight moves them across it not at all.
    /// </summary>
    public float Reach { get; init; } = 0.5f;

    /// <summary>
    /// Where <see cref="Vertex"/> may move an item's vertices: a box in the world, given the item and the box of its mesh there.
    /// In place of <see cref="Reach"/>, for code whose moves are known closely enough to bound them better.
    /// </summary>
    public Func<DrawItem, Bounds, Bounds>? Moves { get; init; }

    /// <summary>
    /// Where <see cref="Vertex"/> puts the mesh's vertices in the world, worked out as it does: given the item and the positions in
    /// the mesh, it fills the places. With it, a kept view bounds a moving item by its own vertices, where the box of
    /// <see cref="Moves"/> or <see cref="Reach"/> can reach far past them, as a shadow laid slanting on a wall does. Keep the
    /// two in step: a place that is short of where the code puts a vertex leaves pixels of the item unredrawn.
    /// </summary>
    public VertexPlaces? Places { get; init; }

    /// <summary>
    /// Whether <see cref="Vertex"/> leaves <c>position</c> as it is and only hands values on to the pixel stages. The view then
    /// culls and redraws the mesh by its own triangles, as if it had no vertex code, and <see cref="Reach"/> and
    /// <see cref="Moves"/> do not apply.
    /// </summary>
    public bool KeepsPositions { get; init; }

    /// <summary>Whether <see cref="Vertex"/> may move vertices from where the mesh and the item's world put them.</summary>
    public bool MovesVertices => Vertex.Length > 0 && !KeepsPositions;

    /// <summary>
    /// Whether each vertex is seen where the mesh and the item's world put it, whatever <see cref="Vertex"/> does: it moves them
    /// along lines of sight alone, as a <see cref="Reach"/> of nothing says.
    /// </summary>
    public bool SeenInPlace => !MovesVertices || (Reach == 0 && Moves is null && Places is null);

    /// <summary>
    /// Takes the place of the material's main and mask layers: changes <c>vec4 color</c> (sRGB, straight alpha), which
    /// starts as vertex colour × base texture. It may also change <c>vec3 light</c> (1 leaves a colour as it is),
    /// <c>float shine</c> (the gloss) and <c>vec3 normal</c> (for the highlight).
    /// </summary>
    public string Surface { get; init; } = "";

    /// <summary>
    /// How far from <c>uv</c> the code may read a sampler, in texture coordinates along each axis, given the material and the
    /// sampler's name; null where it reads it some other way, and every sampler counts as read some other way unless this says.
    /// The view redraws only around the changed texels of a texture read near its own coordinates, and all of the item else.
    /// </summary>
    public Func<Material, string, Vector2?>? Reads { get; init; }

    /// <summary>
    /// Where in the world the code's pixels can change when one of the material's own values changes: given the material, the
    /// value's name, how it stood when last drawn and how it stands now, a box, or null where they may change anywhere. Without
    /// this, or when the box is null, an item whose values change is drawn again whole; with it, only where it passes through
    /// the boxes of its changed values.
    /// </summary>
    public Func<Material, string, Vector4, Vector4, Bounds?>? Changes { get; init; }

    /// <summary>Changes <c>vec4 color</c> after lighting and before the tint: reflections, glints.</summary>
    public string Finish { get; init; } = "";
}
