namespace Dwellmend.Content;

/// <summary>The pictures on furniture cards. Each is taken from its model when first asked for, and the latest are kept.</summary>
public static class FurniturePictures
{
    const int Width = 420;
    const int Height = 366;
    const int Kept = 24;
    const float Margin = 1.07f;

    // Beyond the main camera's sight.
    static readonly Vector3 Studio = new(0, -2000, 0);
    static readonly Quaternion View = Rotations.Euler(24, 32, 0);

    static readonly OrderedDictionary<(Piece, Color), Sprite> pictures = [];

    /// <summary>The picture is empty for the moment that it takes to model the piece off the main thread.</summary>
    public static Sprite Of(Piece piece, Color colour)
    {
        // The least recently asked for goes first, so the cards on show keep theirs.
        if (pictures.Remove((piece, colour), out var known))
            return pictures[(piece, colour)] = known;
        if (pictures.Count == Kept)
            pictures.RemoveAt(0);

        var picture = new Texture(Width, Height) { Premultiplied = true, Mipmaps = true };
        if (App.HasGraphics)
        {
            Background.Run(
                () => piece.Model.Mesh,
                mesh => Photograph(mesh, piece.Material(colour), picture));
        }

        return pictures[(piece, colour)] = new Sprite(picture);
    }

    static void Photograph(Mesh mesh, Material material, Texture picture)
    {
        var toView = Quaternion.Inverse(View);
        var seen = mesh.Positions.Aggregate(Bounds.Empty, (all, point) => all.Including(Vector3.Transform(point, toView)));
        var set = mesh.Spawn(null, "Furniture picture", material).Placed(Studio);
        Staging.ContactShadow(set, mesh.Bounds.Size.X * 1.25f, mesh.Bounds.Size.Z * 1.25f, strength: 0.3f);

        var stand = new SceneObject("Camera", set);
        stand.Transform.LocalRotation = View;
        stand.Transform.LocalPosition = Vector3.Transform(seen.Center with { Z = seen.Min.Z - 5 }, View);
        var camera = stand.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = MathF.Max(seen.Extents.Y, seen.Extents.X * Height / Width) * Margin,
            Background = Color.Clear,
        });

        Scene.Add(set);
        camera.Capture(picture);
        set.DestroyNow();
    }
}
