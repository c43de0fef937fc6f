namespace Dwellmend.Content;

/// <summary>
/// The street screen's pictures of flats as they are found. Each is empty until it is first drawn or drawn ahead; then it is made,
/// mostly off the main thread, and kept while its street or a neighbouring one is on show.
/// </summary>
public static class FlatThumbnails
{
    // Beyond the main camera's sight.
    static readonly Vector3 Studio = new(0, -1000, 0);

    static readonly Queue<(int Template, Texture Picture)> orders = [];
    static readonly Dictionary<int, Texture> pictures = [];
    static readonly HashSet<int> ordered = [];

    public static Sprite Of(int template)
    {
        var (width, height) = FlatStage.StreetPictureSize;
        var picture = pictures[template] = new Texture(width, height, _ => OrderOnShow(template)) { Premultiplied = true };
        return new Sprite(picture);
    }

    /// <summary>
    /// Starts on the first of these pictures that is not made yet, but only while no picture on show is waiting, and one at a time:
    /// called every frame, it makes them all in the screen's quiet moments.
    /// </summary>
    public static void DrawAhead(IEnumerable<int> templates)
    {
        if (orders.Count > 0 || !App.HasGraphics)
            return;
        foreach (int template in templates)
        {
            if (!ordered.Contains(template) && pictures.TryGetValue(template, out var picture))
            {
                Order(template, picture);
                return;
            }
        }
    }

    /// <summary>
    /// Lets go of the pixels of the pictures made for other templates: one shown again is made again, as it was the first time.
    /// A picture on its way is left to arrive.
    /// </summary>
    public static void KeepOnly(IReadOnlySet<int> templates)
    {
        foreach (var (template, picture) in pictures)
        {
            if (templates.Contains(template) || !ordered.Contains(template) || orders.Any(order => order.Template == template))
                continue;
            picture.Forget(_ => OrderOnShow(template));
            ordered.Remove(template);
        }
    }

    // The picture stays blank until it arrives.
    static void OrderOnShow(int template) => Background.Post(() => Order(template, pictures[template]));

    // A picture drawn ahead is ordered again when it is first shown, which it then ignores.
    static void Order(int template, Texture picture)
    {
        if (!App.HasGraphics || !ordered.Add(template))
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
        flat.StreetImageCamera.Capture(picture);
        flat.SceneObject.DestroyNow();
        if (orders.TryPeek(out var next))
            Model(next.Template);
    }
}
