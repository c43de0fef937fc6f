/*
 * Plays one flat through to completion with an automatic player and takes a labelled picture at
 * each state of the HUD on the way. The steps form one continuous game, so each relies on what the
 * steps before it left, and moving or dropping one changes the pictures after it. Show waits
 * before it takes the picture, so its delays count from the last action.
 */
namespace Dwellmend.Playtest;

/// <summary>The HUD in each of its states, as the first flat is played.</summary>
sealed class HudSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        studio.Columns = 5;
        var player =
            new AutoPlayer(studio.StartGame("""{ "piggyAndToolButtonsEnabledAtLevel1": true, "piggyBankEnabled": true }"""));
        player.WaitForWork();
        Show("overview", after: 1);

        player.Choose(MiniGameType.WallRepair);
        Show("a job begins", after: 0.6);
        player.PlayUntil(JobType.Painting);
        player.Work();
        Show("picker", after: 0.7);
        player.DoJob();
        Show("praise", after: 0.45);
        player.WaitForWork();
        Show("a step done", after: 1);

        player.PlayUntil(JobType.Polishing);
        Show("woods", after: 0.7);
        player.PlayUntil(JobType.Decorating);
        Show("empty slots", after: 1);
        // Set before the cards open, so that they appear to a player without coins.
        PlayerData.Coin = 0;
        player.Tap<FurnitureButtonElement>();
        Show("cards, no coins", after: 1.2);
        PlayerData.Coin = 12_345;
        player.Tap("a video button", () => Scene.Find<FurnitureViewElement>()?.RewardedButton.SceneObject);
        player.Tap<FurnitureButtonElement>();
        player.Tap<FurnitureViewElement>();
        Show("cards", after: 1);
        player.Tap("a buy button", () => Scene.Find<FurnitureViewElement>()?.BuyButton.SceneObject);
        player.Wait(1.5);
        player.Renovate();
        Show("complete", after: 0.7);

        void Show(string label, double after)
        {
            player.Wait(after);
            studio.Add(label);
        }
    }
}
