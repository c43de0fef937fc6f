namespace Dwellmend.Content;

/// <summary>
/// The street screen's pictures of flats as they are found. Each is empty until it is first drawn; then it is made, mostly off
/// the main thread, and kept.
/// </summary>
public static class FlatThumbnails
{
    // Beyond the main camera's sight.
    static readonly Vector3 Studio = new(0, -1000, 0);

    static readonly Queue<(int Template, Texture Picture)> orders = [];

    public static Sprite Of(int template)
    {
        var (width, height) = FlatStage.StreetPictureSize;
        Texture picture = null!;
        picture = new Texture(width, height, _ => Background.Post(() => Order(template, picture))) { Premultiplied = true };
        return new Sprite(picture);
    }

    static void Order(int template, Texture picture)
    {
        if (!App.HasGraphics)
            return;
        orders.Enqueue((template, picture));
        if (orders.Count == 1)
            Model(template);
    }

    static void Model(int template)
    {
        var plan = Flats.Plan(template);
        Background.Run(
            () => plan.MakeModels(withDecor: false), () => Paint(FlatBuilder.Build(plan, template, Purpose.Thumbnail)));
    }

    static void Paint(LevelBehaviour flat)
    {
        var bakes = flat.SceneObject.GetAllInChildren<RoomLight>().ConvertAll(light => light.PrepareFirstBake());
        var textures = flat.SceneObject.GetAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Material.MainTexture);
        Background.Run(
            () =>
            {
                textures.ForEach(texture => _ = texture?.Pixels);
                bakes.ForEach(bake => bake());
            },
            () => Photograph(flat));
    }

    static void Photograph(LevelBehaviour flat)
    {
        var picture = orders.Dequeue().Picture;
        Scene.Add(flat.SceneObject.Placed(Studio));
        picture.SetPixels(flat.StreetImageCamera.Capture(picture.Width, picture.Height).Pixels);
        flat.SceneObject.DestroyNow();
        if (orders.TryPeek(out var next))
            Model(next.Template);
    }
}
