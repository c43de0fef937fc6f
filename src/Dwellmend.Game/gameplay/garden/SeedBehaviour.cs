namespace Dwellmend.Game;

/// <summary>A patch of sown seed: grains kept to the garden and clear of their neighbours, which grows into lawn when watered.</summary>
public sealed class SeedBehaviour : Component
{
    const float FloorPixels = 512;
    const float FloorSize = 11.17f;

    // Shared by every patch: growing and sowing run on the main thread only, one patch at a time.
    static readonly List<MeshRenderer> shown = [];

    readonly List<Collider> found = [];
    SceneObject? lawn;
    LawnBehaviour? patch;
    Vector2 roomMin;
    Vector2 roomMax;

    public bool Grown { get; private set; }

    /// <summary>The garden's extent along x and z.</summary>
    public Vector2 RoomSize { get; init; } = new(FloorSize, FloorSize);

    /// <summary>The margin that no grain comes within, inside the garden's edge.</summary>
    public float RoomSizeOffset { get; init; } = 0.1f;

    /// <summary>The grains of the patch.</summary>
    public IReadOnlyList<MeshRenderer> Seeds { get; init; } = [];

    public float GrassGrowDuration { get; init; } = 0.6f;

    /// <summary>How far off other patches are looked for.</summary>
    public float SeedOverlapRadius { get; init; } = 1;

    /// <summary>A grain this close to a grain of a neighbouring patch of the same colour is hidden.</summary>
    public float SeedChildHideRadius { get; init; } = 0.1f;

    /// <summary>How far off other lawns are looked for when this patch grows.</summary>
    public float OverlapLawnRadius { get; init; } = 1;

    public int LawnLayer { get; init; }
    public int SeedLayer { get; init; }

    /// <summary>The point of the floor texture where it was sown.</summary>
    public Vector2 TextureCoord { get; private set; }

    public GrassTypes GrassType { get; set; }

    /// <summary>Keeps the grains that fall in the garden. False when none does, and the whole patch is hidden.</summary>
    public bool Initialize(Vector3 hitPoint, Vector2 textureCoord, PaintBaseBehaviour painter)
    {
        TextureCoord = textureCoord;
        bool any = false;
        foreach (var seed in Seeds)
        {
            var at = seed.Transform.Position;
            seed.Enabled = InGarden(at) && (!GameConfig.Instance.MowingFloorPaintEnabled || OnMownFloor(at, hitPoint, textureCoord, painter));
            any |= seed.Enabled;
        }

        if (!any)
        {
            SceneObject.SetActive(false);
            return false;
        }

        HideOverlappingSeeds();
        return true;
    }

    /// <summary>
    /// Builds the lawn that the patch grows into, out of sight, so that growing it later only shows it. Does nothing once it
    /// is built or grown.
    /// </summary>
    public void PrepareLawn()
    {
        if (Grown || lawn is not null)
            return;
        lawn = AssetController.Instance.GrassTemplatesAndroid[GrassType].Instantiate(Transform.Position, Quaternion.Identity, SceneObject.Parent);
        lawn.SetActive(false);
        patch = lawn.Get<LawnBehaviour>();
        if (patch is null)
            return;
        for (int i = 0; i < patch.Grasses.Count; i++)
        {
            if (!InGarden(patch.Grasses[i].Transform.Position))
                patch.Grasses[i].Enabled = false;
        }
    }

    /// <summary>Turns the patch into a lawn of its colour, which springs up from the ground.</summary>
    public void Grow()
    {
        PrepareLawn();
        Grown = true;
        SceneObject.SetActive(false);
        var sward = lawn!;
        sward.SetActive(true);
        var grown = sward.Transform.LocalScale.Y;
        sward.Transform.LocalScale = sward.Transform.LocalScale with { Y = 0.1f };
        sward.Transform.TweenScale(grown, GrassGrowDuration);

        if (patch is null)
            return;
        shown.Clear();
        for (int i = 0; i < patch.Grasses.Count; i++)
        {
            if (patch.Grasses[i].Enabled)
                shown.Add(patch.Grasses[i]);
        }
        foreach (var collider in Physics.OverlapSphere(sward.Transform.Position, OverlapLawnRadius, LawnLayer, found))
        {
            if (collider.SceneObject.Get<LawnBehaviour>() is not { } other || other == patch || other.ColorType != patch.ColorType)
                continue;
            for (int i = 0; i < other.Grasses.Count; i++)
                HideNear(shown, other.Grasses[i].Transform.Position, GameConfig.Instance.GrassHideRadius);
        }
        shown.Clear();
    }

    /// <summary>Does nothing: furniture hides lawns, not seed.</summary>
    public void OnFurniturePlaced(FurnitureSlotBehaviour slot, Vector2[] bounds, FurnitureData data) { }

    protected override void OnCreate()
    {
        var garden = SceneController.Existing?.CurrentLevel?.GetGarden()?.Transform.Position ?? Vector3.Zero;
        roomMin = new(garden.X - RoomSize.X / 2, garden.Z - RoomSize.Y / 2);
        roomMax = new(garden.X + RoomSize.X / 2, garden.Z + RoomSize.Y / 2);
    }

    bool InGarden(Vector3 point) =>
        point.X >= roomMin.X + RoomSizeOffset && point.X <= roomMax.X - RoomSizeOffset
        && point.Z >= roomMin.Y + RoomSizeOffset && point.Z <= roomMax.Y - RoomSizeOffset;

    // Seed only takes where the floor under it is mown: where the floor painter has cleared the picture.
    static bool OnMownFloor(Vector3 grain, Vector3 hitPoint, Vector2 textureCoord, PaintBaseBehaviour painter)
    {
        if (painter.FinalTexture is not { } floor)
            return false;
        var offset = new Vector2(hitPoint.X - grain.X, hitPoint.Z - grain.Z) * FloorPixels / FloorSize;
        offset = GroundPlane.Turn(offset, painter.Transform.LocalEulerAngles.X);
        int x = (int)(offset.X + textureCoord.X * FloorPixels + 0.5f), y = (int)(offset.Y + textureCoord.Y * FloorPixels + 0.5f);
        return x >= 0 && y >= 0 && x < floor.Width && y < floor.Height && floor[x, y].A < 0.1f * 255;
    }

    void HideOverlappingSeeds()
    {
        var neighbours = Physics.OverlapSphere(Transform.Position, SeedOverlapRadius, SeedLayer, found);
        if (neighbours.Count == 0)
            return;
        shown.Clear();
        for (int i = 0; i < Seeds.Count; i++)
        {
            if (Seeds[i].Enabled)
                shown.Add(Seeds[i]);
        }
        foreach (var collider in neighbours)
        {
            if (collider.SceneObject.Get<SeedBehaviour>() is not { } other || other == this || other.GrassType != GrassType)
                continue;
            for (int i = 0; i < other.Seeds.Count; i++)
                HideNear(shown, other.Seeds[i].Transform.Position, SeedChildHideRadius);
        }
        shown.Clear();
    }

    static void HideNear(List<MeshRenderer> shown, Vector3 point, float radius)
    {
        int kept = 0;
        for (int i = 0; i < shown.Count; i++)
        {
            var renderer = shown[i];
            if (Vector3.Distance(renderer.Transform.Position, point) <= radius)
                renderer.Enabled = false;
            else
                shown[kept++] = renderer;
        }
        shown.RemoveRange(kept, shown.Count - kept);
    }
}
