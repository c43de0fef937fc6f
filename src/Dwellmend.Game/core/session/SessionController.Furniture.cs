namespace Dwellmend.Game;

// Furnishing: the last mini game of each room, and the only one that costs money.
public sealed partial class SessionController
{
    /// <summary>Pieces that are bought but still in their puff of smoke. They are paid for when they appear.</summary>
    readonly List<(FurnitureData Furniture, bool IsFree)> undelivered = [];

    bool OnlyFurnitureIsLeft =>
        CurrentRoom.Values.Where(miniGame => !miniGame.IsCompleted).ToList() is [{ Type: MiniGameType.Furniture }];

    void StartFurnitureIfLast()
    {
        if (OnlyFurnitureIsLeft)
            StartMiniGame(MiniGameType.Furniture, JobType.Decorating);
    }

    void OnFurniturePurchased(FurnitureData furniture, bool isBoughtByRewardedAd) =>
        undelivered.Add((furniture, isBoughtByRewardedAd));

    void OnFurniturePlaced(FurnitureSlotBehaviour slot, SceneObject piece, FurnitureData furniture)
    {
        // Restored pieces are announced too, and those were paid for in an earlier run.
        int index = undelivered.FindIndex(order => order.Furniture == furniture);
        if (index < 0)
            return;
        bool isFree = undelivered[index].IsFree;
        undelivered.RemoveAt(index);

        SessionProgressData.BonusValue += GameExtensions.CalculateFurnitureValue(furniture.QualityType);
        if (!isFree)
        {
            var price = GameExtensions.CalculateFurniturePrice(furniture.QualityType);
            SessionProgressData.SpentMoney += price;
            PlayerData.Coin -= price;
        }
        if (InGame.CurrentJob is not null && !SessionProgressData.IsCompleted)
            SaveCurrentJob();
        PlayerData.SaveNow();
    }

    /// <summary>Lets a player who cannot afford even the cheapest piece skip the room's furniture.</summary>
    void OnFurnitureViewOpened()
    {
        if (PlayerData.Coin >= GameExtensions.CalculateFurniturePrice(FurnitureQualityType.Modest))
            return;
        JobCanBeCompleted?.Invoke(JobType.Decorating);
        CurrentMiniGame?.CurrentJob?.CanBeCompleted = true;
    }
}
