namespace Dwellmend.Content;

/// <summary>The flat meshes that carry a room's textures and lightmaps.</summary>
static class RoomFaces
{
    public static Mesh Floor()
    {
        var mesh = Mesh.Quad(Room.Size, Room.Size);
        mesh.Positions = [.. mesh.Positions.Select(corner => new Vector3(corner.X, 0, corner.Y))];
        Array.Fill(mesh.Normals, Vector3.UnitY);
        return mesh;
    }

    /// <summary>Where the floor's texture and lightmap are read under a point of the room.</summary>
    public static Vector2 FloorUv(Vector3 point) => new Vector2(point.X, point.Z) / Room.Size + new Vector2(0.5f);

    /// <summary>A wall that stands on the origin and faces -z, with holes for its windows.</summary>
    public static Mesh Wall(IEnumerable<Window> windows)
    {
        var m = new MeshKit();
        float solidFrom = 0;
        foreach (var window in windows.OrderBy(window => window.Area.X))
        {
            // The hole is a little larger than the glass, so that its edge lies under the frame.
            var hole = Outline.Grown(window.Opening, 0.1f).Moved(window.Area.Center);
            Strip(new(solidFrom, 0), new(hole.Min(point => point.X), 0), Room.Height);
            foreach (var (from, to) in hole.Zip([.. hole[1..], hole[0]]))
                Strip(from, to, to.X > from.X ? 0 : Room.Height);
            solidFrom = hole.Max(point => point.X);
        }

        Strip(new(solidFrom, 0), new(Room.Size, 0), Room.Height);
        return m.ToMesh();

        // Fills the space between an edge and the top or the bottom of the wall.
        void Strip(Vector2 start, Vector2 end, float level)
        {
            int a = Corner(start), b = Corner(end), c = Corner(end with { Y = level }), d = Corner(start with { Y = level });
            m.Join(a, b, c);
            m.Join(a, c, d);
        }

        int Corner(Vector2 at)
        {
            m.Uv = at / new Vector2(Room.Size, Room.Height);
            return m.Vertex(Color.White, new(at.X - Room.Edge, at.Y, 0), -Vector3.UnitZ);
        }
    }
}
