namespace Dwellmend.Content;

/// <summary>Builds a flat from its plan.</summary>
public static class FlatBuilder
{
    // One room is at the front, and the others are a storey up behind its right and left walls. Seen from the overview they
    // fit together like cells of a honeycomb, so that none hides another.
    static readonly Vector3[] Plots =
    [
        default,
        new(ShellModels.Span, ShellModels.StoreyHeight, 0),
        new(0, ShellModels.StoreyHeight, ShellModels.Span),
    ];

    /// <summary>A tree that is not in the scene yet. The seed decides where stains and cracks fall.</summary>
    public static LevelBehaviour Build(FlatPlan plan, int seed, Purpose purpose = Purpose.Play)
    {
        if (App.HasGraphics)
            plan.MakeModels(withDecor: purpose != Purpose.Thumbnail);
        var flat = new SceneObject("Flat");
        var rooms = plan.Rooms.Select((room, index) => RoomBuilder.For(room, seed * Plots.Length + index, purpose).Build())
            .ToList();

        List<Vector3> outline = [];
        foreach (var (room, plot) in rooms.OrderByDescending(room => room.RoomType == RoomType.Garden).Zip(Plots))
        {
            flat.AddChild(room.SceneObject).Placed(plot);
            if (room.RoomType == RoomType.Room)
                ShellModels.Indoors(plan.Bricks).Spawn(room.SceneObject, "Shell");
            if (plot.Y > 0)
                ShellModels.Storey(plan).Spawn(flat, "Storey", gloss: 0).Placed(plot with { Y = 0 });
            RoomEffects.FloatingShadow(flat, plot);
            outline.AddRange(new Bounds(ShellModels.Bounds.Min + plot with { Y = 0 }, ShellModels.Bounds.Max + plot).Corners());
        }

        if (rooms.Count == Plots.Length)
            ShellModels.CornerPier.Spawn(flat, "Corner pier");
        return flat.Add(new LevelBehaviour
        {
            Rooms = rooms,
            SoldImageCamera = PictureCamera(flat, "Offer camera", outline, FlatStage.OfferPictureSize),
            StreetImageCamera = PictureCamera(flat, "Street camera", outline, FlatStage.StreetPictureSize),
        });
    }

    static Camera PictureCamera(SceneObject flat, string name, List<Vector3> outline, (int Width, int Height) size)
    {
        var camera = Framing.Picture(flat, name, outline, (float)size.Width / size.Height);
        // The street picture is taken the moment that the last piece is placed, while the decor is still springing up.
        camera.SceneObject.Add<CameraBehaviour>().Capturing += () =>
        {
            flat.GetAllInChildren<Makeover>().ForEach(makeover => makeover.CatchUp());
            flat.GetAllInChildren<PopIn>().ForEach(piece => piece.Pose());
            flat.GetAllInChildren<RoomLight>().ForEach(light => light.BakeNow());
        };
        return camera;
    }
}
