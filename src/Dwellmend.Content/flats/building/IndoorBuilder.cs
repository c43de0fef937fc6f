namespace Dwellmend.Content;

/// <summary>Builds a room with walls: its floor, wallpaper, windows and trim, and the repairs to them.</summary>
sealed class IndoorBuilder(IndoorPlan plan, int seed, Purpose purpose)
    : RoomBuilder(plan, seed, purpose, new RoomLight { Daylight = Daylight.Neglected, Windows = plan.Windows })
{
    const int ThumbnailTextureSize = 384;

    readonly Dictionary<WallDirection, MeshRenderer> walls = [];
    readonly WallPatch? patch = plan.Repairs.HasFlag(Repairs.Wall) ? WallPatch.Find(plan) : null;
    MeshRenderer floor = null!;

    protected override RoomType RoomType => RoomType.Room;

    int TextureSize => Purpose == Purpose.Thumbnail ? ThumbnailTextureSize : FloorTextures.FullSize;

    protected override void BuildShell()
    {
        AddFloor();
        foreach (var wall in Room.Walls)
            AddWall(wall);
        foreach (var window in plan.Windows)
            AddWindow(window);
        AddRenewed("Trim", TrimModels.Worn, TrimModels.Fresh(plan));
        Renewing += () => Light.Daylight = Daylight.Renovated;
    }

    protected override void AddRepairs()
    {
        if (patch is not null)
            AddWallRepair(patch);
        if (plan.Repairs.HasFlag(Repairs.Window))
            AddWindowRepair(plan.Windows[0]);
        if (plan.Repairs.HasFlag(Repairs.Floor))
            AddFloorRepair();
    }

    bool PlayerRepairs(Repairs repair) => Purpose == Purpose.Play && plan.Repairs.HasFlag(repair);

    void AddFloor()
    {
        var flooring = plan.Repairs.HasFlag(Repairs.Floor) ? Flooring.Boards : plan.Floor;
        floor = AddSurface("Floor", RoomFaces.Floor(), FloorTextures.Worn(flooring, Seed, TextureSize), FloorLight);
        if (!PlayerRepairs(Repairs.Floor))
            RenewLater(floor, FloorTextures.Laid(flooring, TextureSize));
    }

    void AddWall(WallDirection wall)
    {
        Window[] windows = [.. plan.Windows.Where(window => window.Wall == wall)];
        List<Rect> keepClear = [.. windows.Select(window => window.Area)];
        if (patch?.Wall == wall && Purpose == Purpose.Play)
            keepClear.Add(patch.Area.Grown(1.7f)); // In the close-up, any crack would look like one to fill.

        var corner = wall.Point(wall.Rightwards(-Room.Edge), 0);
        var lightmap = Light.AddFace(corner, wall.Point(wall.Rightwards(Room.Edge), 0) - corner, new(0, Room.Height, 0));
        var worn = WallTextures.Worn(plan.Walls, plan.Damage, [.. keepClear], Seed * 2 + (int)wall, TextureSize);
        walls[wall] = AddSurface($"{wall} wall", RoomFaces.Wall(windows), worn, lightmap);
        walls[wall].SceneObject.Placed(wall.Point(0, 0), wall.Yaw);
        if (!PlayerRepairs(Repairs.Wall))
            RenewLater(walls[wall], WallTextures.Fresh(plan.Walls, TextureSize));
    }

    void AddWindow(Window window)
    {
        AddRenewed("Window", WindowModels.Frame(window, worn: true), WindowModels.Frame(window, worn: false))
            .Placed(window.Centre, window.Wall.Yaw);
        AddPane(window, "View", WindowModels.ViewDepth,
            new Material { MainTexture = WindowViews.Of(plan.Outlook), Unlit = true });
        if (window != plan.Windows[0] || !PlayerRepairs(Repairs.Window))
        {
            var dust = new Material { MainTexture = WindowViews.Dust, Unlit = true, Blend = BlendMode.Transparent };
            Renewing += AddPane(window, "Dust", WindowModels.GlassDepth, dust).Destroy;
        }

        if (Purpose == Purpose.Thumbnail)
            return;
        RoomEffects.Motes(Root, window);
        var light = new Material { Unlit = true, Blend = BlendMode.Additive };
        new SunPatch(window).Shafts().Spawn(new SceneObject("Sunbeams", Decor), "Shafts", light);
        if (window.Curtains is { } colour)
            WindowModels.Curtains(window, colour).Spawn(Decor, "Curtains", gloss: 0).Placed(window.Centre, window.Wall.Yaw);
    }

    // The wall hides whatever part of a pane is outside the opening.
    SceneObject AddPane(Window window, string name, float depth, Material material)
    {
        var size = window.Size + new Vector2(0.3f);
        var pane = Mesh.Quad(size.X, size.Y);
        pane.Uv = [.. pane.Positions.Select(corner => corner.XY() / MathF.Max(size.X, size.Y) + new Vector2(0.5f))];
        return pane.Spawn(Root, name, material).Placed(window.Centre - window.Wall.Normal * depth, window.Wall.Yaw);
    }

    MeshRenderer AddSurface(string name, Mesh mesh, Texture worn, Texture lightmap)
    {
        Shown(worn);
        var material = new Material
        {
            MainTexture = worn,
            Lightmap = lightmap,
            DetailTexture = Pictures.Emboss,
            DetailTiling = new(9, 7),
        };

        // The floor and walls take longest to draw, so they start now, while the rest of the flat is being built.
        if (App.HasGraphics)
            material.PrepareTextures();
        return mesh.Spawn(Root, name, material).Require<MeshRenderer>();
    }

    SceneObject AddRenewed(string name, Model worn, Model fresh)
    {
        var shown = worn.Spawn(Furnishings, name);
        Prepare(() => _ = fresh.Mesh);
        Renewing += () => shown.Require<MeshRenderer>().Mesh = fresh.Mesh;
        return shown;
    }

    void RenewLater(MeshRenderer surface, Texture fresh)
    {
        Shown(fresh);
        Prepare(() => _ = fresh.Pixels);
        Renewing += () => Makeover.Renew(surface, fresh);
    }

    // Only the renderer reads the pictures of whole walls and floors: the jobs paint on pictures of their own. At two and a half
    // or four megabytes each, two a surface, they would hold more than anything else in the flat once they are on the card.
    // There they stay while the room does, as a close-up can keep them out of sight for long, and drawing them again would
    // hold up the frame that looks back.
    void Shown(Texture surface)
    {
        (surface.ForgetAfterUpload, surface.KeptOnCard) = (true, true);
        Own(surface);
    }

    // Makes something ahead of time, so that the frame in which it appears does not have to.
    void Prepare(Action make)
    {
        if (App.HasGraphics && Purpose == Purpose.Play)
            Background.Run(make);
    }

    void AddWallRepair(WallPatch work)
    {
        // Turned a little towards the corner, which gives the picture depth and keeps the open end out of it.
        float yaw = work.Wall.Yaw + work.Wall.Rightwards(12);
        var camera = Framing.CloseUp(Root, work.Bounds.Corners(), pitch: 7, yaw, fieldOfView: 52);
        AddMiniGame(MiniGameType.WallRepair, work.Bounds, camera, holder => WallRig.Build(holder, new()
        {
            Faces = [.. walls.Values],
            WorkFace = walls[work.Wall],
            Centre = work.Centre,
            Rotation = Rotations.Euler(0, work.Wall.Yaw, 0),
            Size = WallPatch.Size,
            Camera = camera,
            Seed = Seed,
        }));
    }

    void AddWindowRepair(Window window)
    {
        var centre = window.Centre - window.Wall.Normal * WindowModels.GlassDepth;
        var rotation = Rotations.Euler(0, window.Wall.Yaw, 0);
        var glass = Bounds.Around(centre, Vector3.Abs(rotation.Turn(new(window.Size, 0))));
        float yaw = window.Wall.Yaw + window.Wall.Rightwards(6);
        var camera = Framing.CloseUp(Root, glass.Corners(), pitch: 6, yaw, fieldOfView: 45, margin: 0.07f);
        AddMiniGame(MiniGameType.GlassRepair, glass, camera, holder => WindowRig.Build(holder, new()
        {
            Centre = centre,
            Rotation = rotation,
            Size = window.Size,
            Opening = window.Opening,
            Camera = camera,
        }));
    }

    void AddFloorRepair()
    {
        var camera = Framing.OverFloor(Root);
        AddMiniGame(MiniGameType.FloorRepair, Room.Floor, camera,
            holder => FloorRig.Build(holder, new() { Floor = floor, Sanded = FloorTextures.Sanded, Camera = camera }));
    }
}
