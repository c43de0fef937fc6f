/*
 * Plays a flat by itself and pictures the tool of each listed job in every skin mapped to that
 * job. The player advances until it holds the tool, each skin is put on and photographed as a
 * preview and at work, and the job is then finished to open the way to the next. The derived
 * sheets only choose the flat and its jobs, which must follow the order of play, because PlayUntil
 * moves only forward.
 */
using SkiaSharp;

namespace Dwellmend.Playtest;

/// <summary>
/// Every skin of the tools of one flat, each on the preview spot beside the same skin at work. The flats between them hold every
/// tool, and "tools" draws all three.
/// </summary>
abstract class ToolsSheet(int flat, params JobType[] jobs) : Sheet
{
    const int Half = 400;

    public override void Draw(Studio studio)
    {
        studio.Columns = 3;
        // Comes before StartGame, so that the game boots into the chosen flat.
        SavedGame.PlayNext(flat);
        var player = new AutoPlayer(studio.StartGame("""{ "jobProgressThreshold": 15 }"""));
        var catalogue = GameController.Instance.CustomizationController;
        foreach (var job in jobs)
        {
            player.PlayUntil(job);
            player.Wait(1);
            foreach (var skin in JobSkinMapModel.JobSkinMapper[job])
            {
                catalogue.UnlockSkin(skin);
                catalogue.UseSkin(job, skin, shouldWriteToPlayerData: false);
                var preview = ToolPreviews.Photograph(catalogue.FindSkinDataOfSkinType(skin)!, Half);
                var label = ToolSkins.HasModelOf(skin) ? skin.ToString() : $"{skin}, with the first skin's model";
                studio.Add(label, Beside(preview, AtWork(studio)));
            }
            player.DoJob();
        }
    }

    /// <summary>The view around the tool while the finger holds it on the work.</summary>
    static (Texture Screen, Vector2 Finger) AtWork(Studio studio)
    {
        var finger = Strokes.StartingPoint() ?? new Vector2(Screen.Width, Screen.Height) / 2;
        Input.Press(finger);
        studio.Pass(0.5);
        // Taken while the finger is still down, since the tool is at work only until the release.
        var screen = studio.Screenshot();
        Input.Release(finger);
        studio.Pass(0.3);
        return (screen, finger);
    }

    static Texture Beside(Texture preview, (Texture Screen, Vector2 Finger) work) => Texture.Draw(2 * Half, Half, canvas =>
    {
        canvas.Clear(new SKColor(0xF6, 0xDD, 0xBE));
        using (var image = preview.ToImage())
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        using var screen = work.Screen.ToImage();
        // The finger's y counts from the bottom and the image's from the top. The crop is centred
        // on the finger but kept inside the screen: at 540 wide, x = 500 would start at 300 and is
        // held at 140.
        var (x, y) = (work.Finger.X, work.Screen.Height - work.Finger.Y);
        float left = Math.Clamp(x - Half / 2f, 0, work.Screen.Width - Half), top = Math.Clamp(y - Half / 2f, 0, work.Screen.Height - Half);
        canvas.DrawImage(screen, SKRect.Create(left, top, Half, Half), SKRect.Create(Half, 0, Half, Half), SKSamplingOptions.Default);
    });
}

sealed class ToolsIndoorSheet() : ToolsSheet(0, JobType.Filling, JobType.Smoothing, JobType.Painting, JobType.Sanding, JobType.Polishing);

sealed class ToolsWindowSheet() : ToolsSheet(2, JobType.Foaming, JobType.Squeegeeing, JobType.Cleaning);

sealed class ToolsGardenSheet() : ToolsSheet(25, JobType.Mowing, JobType.Sowing, JobType.Watering);
