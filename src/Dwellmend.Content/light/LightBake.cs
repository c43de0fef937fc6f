/*
 * Computes lightmap pixels for flat faces from depth maps instead of tracing rays. The constructor
 * merges the casters into one triangle list and draws a map for each light direction; Shade then
 * looks its texels up in those maps, adds up the kinds of light and encodes the sum. The maps are
 * complete before the constructor returns and are just read afterwards, which lets Shade work in
 * parallel. RoomLight creates one bake per run, shades its faces and disposes it. Points, poses
 * and bulbs share the room's coordinates.
 */
namespace Dwellmend.Content;

/// <summary>A mesh that casts shadows, and its pose in the room.</summary>
readonly record struct Caster(Mesh Mesh, Matrix4x4 Pose);

/// <summary>A flat surface that takes baked light: its corner, its two sides, and the size of its lightmap.</summary>
readonly record struct LitFace(Vector3 Corner, Vector3 Across, Vector3 Up, Vector3 Normal, int Width, int Height);

/// <summary>
/// Works out the light on a room's floor and walls from a snapshot of what stands in it. Safe on any thread; disposed once every
/// face is shaded.
/// </summary>
sealed class LightBake : IDisposable
{
    const int SkyRays = 56;
    const int KeyRays = 10;
    /// <summary>
    /// With RoomRadius 9 a cell is 2 * 9 / 200 = 0.09 units wide.
    /// </summary>
    const int MapSize = 200;
    const float RoomRadius = 9;

    // Something further away than this takes no ambient light from a point.
    const float Reach = 2.8f;

    static readonly Vector3 GroundLight = new(0.82f, 0.68f, 0.58f);
    static readonly Vector3 SkyLight = new(0.62f, 0.60f, 0.66f);
    static readonly Vector3 BounceLight = new(0.17f, 0.115f, 0.15f);
    static readonly Vector3 LampLight = new(2.3f, 1.3f, 0.35f);

    readonly Daylight daylight;
    readonly Vector3[] bulbs;
    readonly SunPatch[] patches;
    /// <summary>
    /// Order matters, as the readers slice by position: 0 to 55 are sky, 56 to 65 key light, and
    /// from 66 on one per sun patch.
    /// </summary>
    readonly (Vector3 Direction, DepthMap Map)[] rays;

    public LightBake(Daylight daylight, IReadOnlyList<Window> windows, Caster[] casters, Vector3[] bulbs)
    {
        (this.daylight, this.bulbs) = (daylight, bulbs);
        patches = [.. windows.Select(window => new SunPatch(window))];
        var (positions, indices) = Merge(casters);
        var key = Vector3.Normalize(daylight.KeyDirection);
        // The key directions are nudged around the main one by up to about KeySpread, so a point
        // may see some and not others, which softens shadow edges.
        Vector3[] directions =
        [
            .. Enumerable.Range(0, SkyRays).Select(i => MeshKit.Sunflower(i, SkyRays)),
            .. Enumerable.Range(0, KeyRays)
                .Select(i => Vector3.Normalize(key + MeshKit.Sunflower(i, KeyRays) * daylight.KeySpread)),
            .. patches.Select(patch => patch.Direction),
        ];
        rays = [.. directions.Select(direction => (direction, new DepthMap(MapSize)))];
        Parallel.ForEach(rays, ray => ray.Map.Draw(positions, indices, ray.Direction, new(0, Room.Height / 2, 0), RoomRadius));
    }

    public void Dispose()
    {
        // Hands the cells to later maps, so Shade must have finished by now.
        foreach (var (_, map) in rays)
            map.Dispose();
    }

    public Color32[] Shade(LitFace face)
    {
        var soft = new Vector3[face.Width * face.Height];
        var pixels = new Color32[soft.Length];
        // The whole soft pass has to end before the next begins, since the blur reads neighbouring
        // rows. Sunlight is added after the blur and keeps its crisp edges.
        EachTexel((x, y, point) => soft[y * face.Width + x] = SoftLight(point, face.Normal));
        EachTexel((x, y, point) =>
            pixels[y * face.Width + x] = Encode(Blurred(soft, face, x, y) + Sunlight(point, face.Normal)));
        return pixels;

        void EachTexel(Action<int, int, Vector3> visit) => Parallel.For(0, face.Height, y =>
        {
            // Samples texel centres: in a face 10 texels wide, the first lies at 0.05 of the side.
            for (int x = 0; x < face.Width; x++)
                visit(x, y, face.Corner + face.Across * ((x + 0.5f) / face.Width) + face.Up * ((y + 0.5f) / face.Height));
        });
    }

    public static Color32 Encode(Vector3 light)
    {
        // Raises light to the power 1 / 2.2. Zero survives the detour, as its logarithm is minus
        // infinity and the exponential of that is 0.
        var stored = Vector3.Exp(Vector3.Log(light) / 2.2f) / Mesh.BakedLightRange;
        return new Color(stored.X, stored.Y, stored.Z);
    }

    static (Vector3[] Positions, int[] Indices) Merge(Caster[] casters)
    {
        var positions = new Vector3[casters.Sum(caster => caster.Mesh.Positions.Length)];
        int[] indices = new int[casters.Sum(caster => caster.Mesh.Indices.Length)];
        int vertex = 0, index = 0;
        foreach (var (mesh, pose) in casters)
        {
            // Runs before the positions are copied, while vertex still counts those of earlier
            // meshes: after a mesh of 4, corner 2 becomes 6.
            foreach (int corner in mesh.Indices)
                indices[index++] = vertex + corner;
            foreach (var position in mesh.Positions)
                positions[vertex++] = Vector3.Transform(position, pose);
        }

        return (positions, indices);
    }

    static Vector3 Blurred(Vector3[] light, LitFace face, int x, int y)
    {
        Vector3 sum = default;
        for (int row = y - 1; row <= y + 1; row++)
        {
            // Clamping repeats the rim, so a corner texel counts four times among the nine.
            for (int column = x - 1; column <= x + 1; column++)
                sum += light[Math.Clamp(row, 0, face.Height - 1) * face.Width + Math.Clamp(column, 0, face.Width - 1)];
        }

        return sum / 9;
    }

    Vector3 SoftLight(Vector3 point, Vector3 normal)
    {
        Vector3 ambient = default;
        float total = 0;
        foreach (var (direction, map) in rays.AsSpan(0, SkyRays))
        {
            // Directions behind the surface stay out of the total too, so the average covers just
            // the side it faces.
            float weight = Vector3.Dot(normal, direction);
            if (weight <= 0)
                continue;
            float cover = map.Cover(point), wall = daylight.Indoors ? DistanceToShell(point, direction) : Reach;
            // A depth map knows the far side of what covers a point; its near side is taken to be half as far.
            float distance = MathF.Min(Reach, MathF.Min(wall + 0.5f, cover > 0.02f ? cover * 0.55f : Reach)) / Reach;
            // Nearer cover shifts the light towards the bounce colour: cover of 1.4 gives 0.77 /
            // 2.8 = 0.275, squared about 0.08.
            ambient += weight * Vector3.Lerp(BounceLight, Vector3.Lerp(GroundLight, SkyLight, direction.Y / 2 + 0.5f),
                distance * distance);
            total += weight;
        }

        float key = 0;
        // The 0.15 lets light wrap slightly past edge-on, and dividing by 1.15 keeps a facing
        // surface at 1.
        foreach (var (direction, map) in rays.AsSpan(SkyRays, KeyRays))
            key += map.Cover(point) > 0.02f ? 0 : MathF.Max(0, Vector3.Dot(normal, direction) + 0.15f) / 1.15f;

        var light = ambient / total * daylight.Ambient + daylight.KeyColour * key / KeyRays;
        foreach (var bulb in bulbs)
        {
            var towards = bulb - point;
            // Bulbs have no depth map, so nothing blocks them. The added 1 keeps the light finite
            // close up; at distance 2 a fifth is left.
            light += LampLight * MathF.Max(0, Vector3.Dot(normal, towards.Normalized())) / (1 + towards.LengthSquared());
        }

        return light;
    }

    Vector3 Sunlight(Vector3 point, Vector3 normal)
    {
        float sun = 0;
        for (int i = 0; i < patches.Length; i++)
        {
            if (rays[SkyRays + KeyRays + i].Map.Cover(point) <= 0.02f)
                sun += patches[i].At(point) * MathF.Max(0, Vector3.Dot(normal, patches[i].Direction));
        }

        // The cap holds where patches overlap.
        return daylight.SunColour * MathF.Min(sun, 0.7f);
    }

    static float DistanceToShell(Vector3 point, Vector3 direction)
    {
        // Walls stand at Room.Edge on x and z, with the floor at 0. A zero component divides to a
        // non-finite value, but the sign tests discard it.
        var distances = (new Vector3(Room.Edge, 0, Room.Edge) - point) / direction;
        float nearest = MathF.Min(direction.X > 0 ? distances.X : Reach, direction.Z > 0 ? distances.Z : Reach);
        return direction.Y < 0 ? MathF.Min(nearest, distances.Y) : nearest;
    }
}
