/*
 * Keeps one mesh with room for a style's whole capacity and rewrites its leading vertices on each
 * submit. Indices and texture coordinates are fixed at construction; Submit only places and
 * colours the corners, then queues one draw item for the quads in use. The caller must pass no
 * more particles than that capacity, because the arrays don't grow.
 */
namespace Dwellmend.Engine;

/// <summary>Turns an effect's particles into quads that face the camera.</summary>
sealed class ParticleMesh
{
    static readonly Mesh Quad = Mesh.Quad();

    readonly ParticleStyle style;
    readonly Mesh mesh;
    readonly Material material;

    public ParticleMesh(ParticleStyle style)
    {
        this.style = style;
        var quads = Enumerable.Range(0, style.Capacity);
        // Quad n owns vertices 4n to 4n + 3, so the indices of quad 2 are shifted by 8.
        mesh = new Mesh
        {
            Positions = new Vector3[style.Capacity * 4],
            Colors = new Color32[style.Capacity * 4],
            Uv = [.. quads.SelectMany(_ => Quad.Uv)],
            Indices = [.. quads.SelectMany(quad => Quad.Indices.Select(index => quad * 4 + index))],
        };
        material = new Material
        {
            MainTexture = style.Texture,
            Unlit = true,
            DoubleSided = true,
            IgnoreDepth = style.IgnoreDepth,
            Order = 100,
        };
    }

    /// <summary>Gets the renderer ready to draw these particles, ahead of the frame that shows the first.</summary>
    public void Prepare() => Camera.Device?.Prepare(mesh, material, style.Blend);

    public void Submit(ReadOnlySpan<Particle> particles, RenderQueue queue)
    {
        var (right, up) = (queue.Camera.Transform.Right, queue.Camera.Transform.Up);
        var bounds = Bounds.Empty;
        var vertex = 0;
        foreach (ref readonly var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * Sample(style.SizeOverLife, life);
            // Only motion across the camera's plane stretches a particle: 4 units per second with
            // a streak of 0.05 adds 0.2 to its length.
            var travel = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up)) * style.Streak;
            var (sin, cos) = MathF.SinCos(style.Streak > 0 ? MathF.Atan2(travel.Y, travel.X) : particle.Angle);
            var across = (right * cos + up * sin) * (size + travel.Length());
            var upward = (up * cos - right * sin) * size;
            Color32 color = particle.Color.WithAlpha(particle.Color.A * Sample(style.AlphaOverLife, life));
            foreach (var corner in Quad.Positions)
            {
                mesh.Positions[vertex] = particle.Position + across * corner.X + upward * corner.Y;
                mesh.Colors[vertex] = color;
                bounds = bounds.Including(mesh.Positions[vertex++]);
            }
        }

        mesh.MarkVerticesChanged(0, vertex);
        // Vertices past this part may still hold older particles, so it must end with the last one
        // written.
        var part = new SubMesh(0, particles.Length * Quad.Indices.Length);
        queue.Add(new DrawItem(mesh, part, material, Matrix4x4.Identity, Color.White, style.Blend), bounds);
    }

    static float Sample(float[] curve, float at)
    {
        // With four keys, 0.5 gives position 1.5, halfway between keys 1 and 2. At 1 the next key
        // would lie past the end, hence the clamp.
        var position = at * (curve.Length - 1);
        var index = (int)position;
        return float.Lerp(curve[index], curve[Math.Min(index + 1, curve.Length - 1)], position - index);
    }
}
