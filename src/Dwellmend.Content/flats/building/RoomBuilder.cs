/*
 * Turns a room's plan into a tree of scene objects with its mini games attached. For picks the
 * indoor or garden builder, and Build then runs the steps in a fixed order, calling the subclass
 * for the shell and the repairs. While building, the steps subscribe to Renewing and leave
 * conditions with the room's Makeover, which checks them later as jobs begin. When decorating
 * starts, the remaining clutter vanishes and Renewing fires, so that worn surfaces and dusty
 * fixtures are renewed together. The purpose decides which of these steps take place.
 */
namespace Dwellmend.Content;

/// <summary>What a flat is built for.</summary>
public enum Purpose
{
    /// <summary>
    /// The player does the work: the plan's repairs and any cleaning become mini games, ahead of
    /// decorating.
    /// </summary>
    Play,

    /// <summary>To be looked at before and after: it has no job but decorating, which renews every surface.</summary>
    Show,

    /// <summary>Only as found, with small textures.</summary>
    Thumbnail,
}

/// <summary>Builds one room from its plan. This is the part that all rooms share: props, slots and mini games.</summary>
abstract class RoomBuilder
{
    const float GlareSeconds = 3;
    const float DecorStagger = 0.05f;

    readonly RoomPlan plan;
    /// <summary>
    /// Keeps the order of adding: repairs, then cleaning, then decorating.
    /// </summary>
    readonly OrderedDictionary<MiniGameType, MiniGameBehaviour> miniGames = [];
    /// <summary>
    /// Pieces still standing. ClearAway takes each out as it vanishes.
    /// </summary>
    readonly List<(Prop Prop, SceneObject Shown)> clutter = [];
    readonly Makeover makeover;

    /// <summary>
    /// Root is set by its initializer before this body runs, so components can go on it straight
    /// away. Decor hangs below Furnishings and so belongs to the light's casters, though it starts
    /// hidden.
    /// </summary>
    protected RoomBuilder(RoomPlan plan, int seed, Purpose purpose, RoomLight light)
    {
        (this.plan, Seed, Purpose) = (plan, seed, purpose);
        Light = Root.Add(light);
        makeover = Root.Add<Makeover>();
        Furnishings = new SceneObject("Furnishings", Root);
        Decor = new SceneObject("Decor", Furnishings);
        Decor.SetActive(false);
        Light.Casters.Add(Furnishings);
        FloorLight = Light.AddFace(new(-Room.Edge, 0, -Room.Edge), new(Room.Size, 0, 0), new(0, 0, Room.Size));
    }

    protected SceneObject Root { get; } = new("Room");

    /// <summary>Whatever is below this casts baked shadows.</summary>
    protected SceneObject Furnishings { get; }

    /// <summary>Shown once every slot is filled.</summary>
    protected SceneObject Decor { get; }

    protected RoomLight Light { get; }
    protected Texture FloorLight { get; }
    protected int Seed { get; }
    protected Purpose Purpose { get; }
    protected abstract RoomType RoomType { get; }

    /// <summary>What happens when decorating starts, besides the last clutter going.</summary>
    protected event Action? Renewing;

    /// <summary>
    /// A plan that is of neither kind fails in the cast.
    /// </summary>
    public static RoomBuilder For(RoomPlan plan, int seed, Purpose purpose) =>
        plan is IndoorPlan indoors
            ? new IndoorBuilder(indoors, seed, purpose)
            : new GardenBuilder((GardenPlan)plan, seed, purpose);

    /// <summary>
    /// Call this once for each builder, as it adds to the same Root and lists.
    /// </summary>
    public RoomBehaviour Build()
    {
        // The shell comes first because the repairs use the floor, wall and ground renderers that
        // it makes.
        BuildShell();
        foreach (var prop in plan.Fixtures)
            AddFixture(prop);
        clutter.AddRange(plan.Clutter.Select(prop => (prop, Spawn(prop, Furnishings))));
        if (Purpose == Purpose.Play)
            AddRepairs();
        if (plan.Dirty is { } dirty)
            AddDirtyPiece(dirty);
        // Without decorating nothing raises Renewing, so a thumbnail keeps its worn look.
        if (Purpose != Purpose.Thumbnail)
            AddDecorating();
        return Root.Add(new RoomBehaviour { RoomType = RoomType, MiniGames = miniGames, RoomVCam = Framing.Overview(Root) });
    }

    protected abstract void BuildShell();

    /// <summary>A picture that only this room shows. Its copy on the graphics card goes with the room.</summary>
    protected void Own(Texture picture) => makeover.Owned.Add(picture);

    protected abstract void AddRepairs();

    /// <summary>
    /// Adds a mini game that is played on <paramref name="work"/>. Clutter that would hide the work goes when it starts.
    /// </summary>
    protected void AddMiniGame(
        MiniGameType type, Bounds work, VirtualCamera camera, Func<SceneObject, IReadOnlyList<JobBehaviour>> rig)
    {
        // The rig must return at least one job, since the condition below reads the first one's
        // progress.
        var jobs = AddMiniGame(type, work, rig);
        var view = Framing.Coverage(camera, work.Corners());
        // The camera's object starts inactive, so its becoming active marks the start of the job.
        // Progress covers a restored room, where the job may be under way with the camera off. For
        // a wall repair, whatever hangs on a wall above the floor goes too, even outside the view.
        makeover.When(
            () => camera.SceneObject.ActiveSelf || jobs[0].Progress > 0,
            () => ClearAway(prop => Framing.Coverage(camera, prop.Bounds.Corners()).Overlaps(view)
                || (type == MiniGameType.WallRepair && prop.Wall is not null && prop.Anchor.Y > 0)));
    }

    protected SceneObject Spawn(Prop prop, SceneObject parent)
    {
        var shown = prop.Kind == PropKind.Flat ? SpawnFlat(prop, parent) : prop.Model.Spawn(parent, prop.Name);
        prop.Glow?.Mesh.Spawn(shown, "Glow", new Material { Unlit = true });
        if (prop.Bulb is { } bulb)
        {
            // The halo is a child of the prop, so the prop's yaw is taken off to keep it facing
            // the overview camera: at a yaw of 90 it gets 45 - 90 = -45, which adds up to 45
            // again.
            Staging.SoftSpot(shown, "Halo", new(3.4f), Color.Hex(0xFFD070, 0.22f), BlendMode.Additive)
                .Placed(bulb, Framing.Yaw - prop.Yaw, Framing.Pitch).Add<Bulb>();
        }

        prop.Enliven?.Invoke(shown);
        // Settle hides just the children that exist by now, so the glow, halo and effects have to
        // be added before it.
        if (prop.IsShabby)
            Dust.Settle(shown);
        return shown.Placed(prop.Position, prop.Yaw, scale: prop.Scale);
    }

    // What lies flat is lit as the floor under it is, so that shadows and the sun patch run across it.
    SceneObject SpawnFlat(Prop prop, SceneObject parent)
    {
        // The mesh is cloned because the new lightmap coordinates depend on where this prop lies,
        // and the model's own mesh must not take them. The pose carries each point into the room,
        // where the floor's mapping applies.
        var (mesh, pose) = (prop.Model.Mesh.Clone(), prop.Pose);
        mesh.LightmapUv = [.. mesh.Positions.Select(point => RoomFaces.FloorUv(Vector3.Transform(point, pose)))];
        return mesh.Spawn(parent, prop.Name, new Material { Lightmap = FloorLight });
    }

    /// <summary>
    /// Games are keyed by type, so a second one of the same type would replace the first in the
    /// dictionary.
    /// </summary>
    IReadOnlyList<JobBehaviour> AddMiniGame(MiniGameType type, Bounds work, Func<SceneObject, IReadOnlyList<JobBehaviour>> rig)
    {
        var holder = new SceneObject(type.ToString(), Root);
        miniGames[type] = holder.Add(new MiniGameBehaviour
        {
            Type = type,
            Jobs = rig(holder),
            GlareParticle = RoomEffects.Glare(holder, work),
            GlareDuration = GlareSeconds,
        });
        return miniGames[type].Jobs;
    }

    /// <summary>
    /// Spawned shabby, the fixture is dusted over at once and stays so until Renewing lifts it.
    /// </summary>
    void AddFixture(Prop prop)
    {
        var shown = Spawn(prop.Shabby(), Furnishings);
        Renewing += () => Dust.Lift(shown);
    }

    void AddDirtyPiece(Prop dirty)
    {
        // With no cleaning job to play, the piece is treated as one more fixture and gets clean
        // when decorating starts.
        if (Purpose != Purpose.Play)
        {
            AddFixture(dirty);
            return;
        }

        var piece = Spawn(dirty, Furnishings);
        // The same sweep points give the job's box and frame its camera, so the two stay in step.
        var sweep = dirty.Sweep().Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        var camera = Framing.CloseUp(Root, dirty.Sweep(), pitch: 24, Framing.Yaw, fieldOfView: 45, margin: 0.02f);
        AddMiniGame(MiniGameType.FurnitureClean, sweep, camera,
            holder => CleaningRig.Build(holder, new() { Model = piece, Camera = camera }));
    }

    void AddDecorating()
    {
        foreach (var prop in plan.Decor)
            Spawn(prop, Decor);
        // Numbering comes before filtering, so a child without a renderer still takes up its turn:
        // if the second of three has none, the others wait 0 and 0.1 seconds.
        foreach (var (index, piece) in Decor.Children.Index().Where(entry => entry.Item.Get<MeshRenderer>() is not null))
            piece.Add(new PopIn { Delay = index * DecorStagger });

        var job = new DecoratingJobBehaviour
        {
            Slots = [.. plan.Slots.Select(AddSlot)],
            StaticFurnitureContainer = Decor,
            SmokeParticle = RoomEffects.Smoke,
        };
        // Reaches from the floor to a height of 5, and serves only to place the glare. This
        // overload takes no camera, so clearing the clutter is left to the condition below.
        var wholeRoom = Bounds.Around(new(0, 2.5f, 0), new(Room.Size, 5, Room.Size));
        AddMiniGame(MiniGameType.Furniture, wholeRoom, holder => [holder.Add(job)]);
        // Due when the first slot's mark shows or, in a restored room, when there is progress
        // already. The plan needs at least one slot for this check.
        makeover.When(() => job.Progress > 0 || job.Slots[0].Indicator.ActiveSelf, () =>
        {
            ClearAway(_ => true);
            Renewing?.Invoke();
        });
        makeover.When(() => job.CompletedWithSkipButton, () => job.ToggleSlotIndicators(false));
    }

    FurnitureSlotBehaviour AddSlot(Slot slot)
    {
        bool outdoors = RoomType == RoomType.Garden;
        // A slot has one colour name, which serves all three qualities.
        var colours = new ColorNameDictionary
        {
            [FurnitureQualityType.Modest] = slot.ColourName,
            [FurnitureQualityType.Standard] = slot.ColourName,
            [FurnitureQualityType.Luxury] = slot.ColourName,
        };
        var place = new SceneObject($"{slot.Type} slot", Furnishings).Placed(slot.Position, slot.Yaw, scale: slot.Scale);
        return place.Add(new FurnitureSlotBehaviour
        {
            Indicator = RoomEffects.SlotMark(place, slot.Extent.Size, height: outdoors ? 0.4f : 0.07f),
            FurnitureSlotData = new(slot.Type, slot.Set, colours),
            GardenFurniture = outdoors,
            HideGrasses = outdoors,
            HideLawns = outdoors,
        });
    }

    void ClearAway(Func<Prop, bool> goes)
    {
        // The matches are copied to a list first, since removing from clutter while enumerating it
        // would throw. Once removed, a piece cannot be made to vanish again by a later job.
        foreach (var piece in clutter.Where(piece => goes(piece.Prop)).ToList())
        {
            clutter.Remove(piece);
            Makeover.Vanish(piece.Shown);
        }
    }
}
