/*
 * Builds each chosen flat in the scene, photographs its rooms bare and then furnished, and saves a
 * sheet for each batch. DrawFlat does this for one flat, placing furniture through the room's own
 * decorating job, and Overview takes each picture with a camera made for it alone. The thumbnails
 * follow once the flats are drawn, on a sheet of their own.
 */
namespace Dwellmend.Playtest;

/// <summary>
/// Every room as found and as finished, a file for every four flats, and the street screen's pictures. To see only some flats,
/// list their templates in the environment: DWELLMEND_FLATS=0,46.
/// </summary>
sealed class FlatsSheet : Sheet
{
    const int FlatsPerFile = 4;

    /// <summary>
    /// Looked up by type, then quality, then set; a combination that is missing throws.
    /// </summary>
    readonly Dictionary<FurnitureType, Dictionary<FurnitureQualityType, Dictionary<int, FurnitureData>>> catalogue =
        FurnitureCatalogue.Build();

    public override void Draw(Studio studio)
    {
        int[] templates =
            [.. Environment.GetEnvironmentVariable("DWELLMEND_FLATS")?.Split(',').Select(int.Parse) ?? Flats.Templates];
        FurnitureCatalogue.Register();
        foreach (int[] batch in templates.Chunk(FlatsPerFile))
        {
            foreach (int template in batch)
                DrawFlat(studio, template);
            studio.SaveSheet($"flats-{string.Join('-', batch)}");
        }

        Texture[] thumbnails = [.. templates.Select(template => FlatThumbnails.Of(template).Texture!)];
        foreach (var (template, thumbnail) in templates.Zip(thumbnails))
        {
            // Asking for its pixels is what orders a thumbnail.
            _ = thumbnail.Pixels;
            studio.Pass(0.2);
            studio.Add($"Flat {template}", thumbnail);
        }

        studio.Columns = 6;
        studio.SaveSheet("flats-street");
    }

    void DrawFlat(Studio studio, int template)
    {
        var flat = FlatBuilder.Build(Flats.Plan(template), template, Purpose.Show);
        Scene.Add(flat.SceneObject);
        foreach (var (index, room) in flat.Rooms.Index())
        {
            studio.Pass(0.5);
            studio.Add($"Flat {template}, room {index}: before", Overview(room, Backdrops.All[1]));
            var job = (DecoratingJobBehaviour)room.MiniGames[MiniGameType.Furniture].Jobs[0];
            foreach (var slot in job.GetSlotDataList())
            {
                // Varies the quality over flats and rooms: template 0 gives the values 1, 2, 0 for
                // rooms 0, 1, 2, and template 1 starts at 2.
                var quality = (FurnitureQualityType)((template + index + 1) % 3);
                job.Place(slot.SlotIndex, catalogue[slot.Type][quality][slot.SetId], slot.ColorNames[quality]);
            }

            studio.Pass(2.5);
            studio.Add($"Flat {template}, room {index}: after", Overview(room, Backdrops.All[2]));
        }

        // Removed at once, so that this flat does not stand in the next one's pictures.
        flat.SceneObject.DestroyNow();
    }

    static Texture Overview(RoomBehaviour room, Texture sky)
    {
        var stand = Scene.Add(new SceneObject("Camera"));
        stand.Transform.Rotation = room.RoomVCam.Transform.Rotation;
        // Moves along the camera's own up axis, not the world's, so the view shifts without
        // turning.
        stand.Transform.Position = room.RoomVCam.Transform.Position + stand.Transform.Up * 1.8f;
        var backdrop = new BackdropLayer(sky) { Bottom = -0.5f, Top = 1.3f };
        var picture = stand.Add(new Camera { Orthographic = true, OrthographicSize = 9.3f, Backdrop = [backdrop] })
            .Capture(640, 640);
        stand.DestroyNow();
        return picture;
    }
}
