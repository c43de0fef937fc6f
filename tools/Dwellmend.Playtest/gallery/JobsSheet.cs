namespace Dwellmend.Playtest;

/// <summary>
/// The indoor jobs as they are played: each before, midway and after, and the room when a mini game is over.
/// DWELLMEND_SKINS=Filling2,Painting3 puts those skins in the tools' hands.
/// </summary>
sealed class JobsSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        // The first flat has a wall and a floor; DWELLMEND_FLATS=2 has a window and a dirty armchair.
        int template = int.Parse(Environment.GetEnvironmentVariable("DWELLMEND_FLATS")?.Split(',')[0] ?? "0");
        SavedGame.PlayNext(template);
        var player = new AutoPlayer(studio.StartGame("""{ "painterRollColorChange": true }"""));
        var customisation = GameController.Instance.CustomizationController;
        foreach (var skin in Environment.GetEnvironmentVariable("DWELLMEND_SKINS")?.Split(',').Select(Enum.Parse<SkinTypes>) ?? [])
            customisation.UseSkin(CustomizationController.FindJobTypeOfSkin(skin), skin, shouldWriteToPlayerData: false);
        player.Noticed += scene => studio.Add(scene);
        player.JobWorked += (job, seconds) => Console.WriteLine($"{job}: {seconds:0.0} s to the threshold");
        for (player.WaitForWork(); InGameController.Instance.CurrentToolType != JobType.Decorating; player.WaitForWork())
        {
            player.DoNextJob();
            player.Wait(0.45);
            studio.Add("finishing");
        }
        player.Wait(2);
        studio.Add("room");
    }
}
