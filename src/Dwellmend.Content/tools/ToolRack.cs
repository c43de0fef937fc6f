/*
 * Sets up the tools of the main scene and the controller that runs them. Build merges the indoor
 * and garden tables into one dictionary keyed by job, puts each tool on a scene object of its own,
 * and hands the same dictionary to the InGameController. The tables decide which layers a tool is
 * given: Work and Guide change roles between kinds of job, so a mask copied from one entry to
 * another may be wrong there.
 */
using static Dwellmend.Content.GameLayers;

namespace Dwellmend.Content;

/// <summary>The tool of every job type, as the main scene holds them.</summary>
public static class ToolRack
{
    // A mouse is quicker than a finger, and a skin that trails it would seem to work at a distance.
    const float FollowSpeed = 30;

    /// <summary>
    /// Adds to both arguments: the rack, the touch marker and the controller go on the stage, while
    /// the rest point and the cleaner's backing go under the camera. Each call builds a whole new
    /// set.
    /// </summary>
    public static InGameController Build(SceneObject stage, SceneObject mainCamera)
    {
        var rack = new SceneObject("Tools", stage);
        // As a child of the camera, the rest point keeps its place in the view when the camera
        // moves: a little right, well below the middle and 9 units ahead, rolled by 15 degrees.
        var rest = Rigging.Child(mainCamera, "Tool rest", new(0.8f, -2.1f, 9), Rotations.Euler(0, 0, 15));
        // ToDictionary throws on a repeated key, so a job may stand in only one of the two tables.
        // Within one table a repeated key would silently replace the earlier entry.
        var tools = IndoorTools(mainCamera).Concat(GardenTools()).ToDictionary();
        // The instances attached here are the ones in the dictionary, so the controller reaches
        // the live components by job type.
        foreach (var (job, tool) in tools)
            new SceneObject($"{job} tool", rack).Add(tool);

        // The default points take their keys from the tools, so a new table entry gets one without
        // further work. All of them are the same Transform, and moving it moves the resting place
        // of every tool.
        return stage.Add(new InGameController
        {
            Tools = tools,
            ToolDefaultPoints = tools.Keys.ToDictionary(job => job, _ => rest.Transform),
            // The desktop has a pointer of its own, so the marker shows nothing.
            TouchIndicator = new SceneObject("Touch indicator", stage).Transform,
        });
    }

    /// <summary>
    /// Wall and glass tools take Guide as their target and get Work through a mask of their own,
    /// such as CavityLayer or WindowLayer. Floor tools and the cleaner target Work and have Guide
    /// as the surface outside it. The cleaner follows at 30 × 0.7 = 21, slower than the others that
    /// set a speed.
    /// </summary>
    static Dictionary<JobType, ToolBehaviour> IndoorTools(SceneObject mainCamera) => new()
    {
        [JobType.Filling] = new FillerBehaviour
        {
            Type = MiniGameType.WallRepair,
            TargetLayer = Mask(Guide),
            CavityLayer = Mask(Work),
            ToolFollowSpeed = FollowSpeed,
        },
        [JobType.Smoothing] = new SmootherBehaviour
        {
            Type = MiniGameType.WallRepair,
            TargetLayer = Mask(Guide),
            SphereLayer = Mask(Work),
            SmoothingLayer = Mask(Work),
            TargetTag = Rigging.WorkTag,
            Strength = 0.5f,
            ToolFollowSpeed = FollowSpeed,
            VibrateOnProgressChanged = true,
        },
        [JobType.Painting] = new PainterBehaviour
        {
            Type = MiniGameType.WallRepair,
            TargetLayer = Mask(Guide),
            PaintingLayer = Mask(Work),
            ToolFollowSpeed = FollowSpeed,
        },
        [JobType.Foaming] = new FoamerBehaviour
        {
            Type = MiniGameType.GlassRepair,
            TargetLayer = Mask(Guide),
            WindowLayer = Mask(Work),
            TargetTag = Rigging.WorkTag,
            ToolFollowSpeed = FollowSpeed,
            VibrateOnProgressChanged = true,
        },
        [JobType.Squeegeeing] = new SqueegeerBehaviour
        {
            Type = MiniGameType.GlassRepair,
            TargetLayer = Mask(Guide),
            WindowLayer = Mask(Work),
            TargetTag = Rigging.WorkTag,
            ToolFollowSpeed = FollowSpeed,
            VibrateOnProgressChanged = true,
        },
        [JobType.Sanding] = new SanderBehaviour
        {
            Type = MiniGameType.FloorRepair,
            TargetLayer = Mask(Work),
            SurfaceOutside = Mask(Guide),
            TargetTag = Rigging.WorkTag,
            ToolFollowSpeed = FollowSpeed,
            VibrateOnProgressChanged = true,
        },
        [JobType.Polishing] = new PolisherBehaviour
        {
            Type = MiniGameType.FloorRepair,
            TargetLayer = Mask(Work),
            SurfaceOutside = Mask(Guide),
            TargetTag = Rigging.WorkTag,
            ToolFollowSpeed = FollowSpeed,
        },
        [JobType.Cleaning] = new CleanerBehaviour
        {
            Type = MiniGameType.FurnitureClean,
            TargetLayer = Mask(Work),
            TargetTag = Rigging.WorkTag,
            OutSurface = Backing(mainCamera),
            OutSurfaceLayer = Mask(Guide),
            ToolFollowSpeed = FollowSpeed * 0.7f,
            VibrateOnProgressChanged = true,
            HideCleanerObjects = false,
        },
        [JobType.Decorating] = new DecoratorBehaviour
        {
            Type = MiniGameType.Furniture,
            HideCleanerObjects = false,
            ToolData = new(SkinTemplate: null, new BrushData()),
        },
    };

    /// <summary>
    /// All three share one mini-game type, so only the job key tells them apart. The sower's target
    /// and cavity masks are both Work.
    /// </summary>
    static Dictionary<JobType, ToolBehaviour> GardenTools() => new()
    {
        [JobType.Mowing] = new MowerBehaviour
        {
            Type = MiniGameType.Gardening,
            TargetLayer = Mask(Work),
            SurfaceOutside = Mask(Guide),
            TargetTag = Rigging.WorkTag,
            ToolFollowSpeed = FollowSpeed,
            VibrateOnProgressChanged = true,
        },
        [JobType.Sowing] = new SowerBehaviour
        {
            Type = MiniGameType.Gardening,
            TargetLayer = Mask(Work),
            SurfaceOutside = Mask(Guide),
            CavityLayer = Mask(Work),
            TargetTag = Rigging.WorkTag,
            // A row lies across the sower's way, as a drill's spouts do, so that each row sows a swath.
            RectangleDiffAngle = 90,
            ToolFollowSpeed = FollowSpeed,
        },
        [JobType.Watering] = new WatererBehaviour
        {
            Type = MiniGameType.Gardening,
            TargetLayer = Mask(Work),
            SurfaceOutside = Mask(Guide),
            TargetTag = Rigging.WorkTag,
            ToolFollowSpeed = FollowSpeed,
        },
    };

    /// <summary>
    /// Makes the cleaner's OutSurface under the camera, so that it moves with the view.
    /// </summary>
    static Transform Backing(SceneObject mainCamera)
    {
        // The guide is enabled but its object is switched off, so activating the object is enough
        // to bring it into play.
        var backing = Rigging.Guide(mainCamera);
        backing.Enabled = true;
        backing.SceneObject.SetActive(false);
        return backing.Transform;
    }
}
