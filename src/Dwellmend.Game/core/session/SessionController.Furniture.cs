namespace Dwellmend.Game;

// Furnishing: the last mini game of each room, and the only one that costs money.
public sealed partial class SessionController
{
    /// <summary>Pieces that are bought but still in their puff of smoke. They are paid for when they appear.</summary>
    readonly List<(FurnitureData Furniture, bool IsFree)> undelivered = [];

    /// <summary>How many pieces each furniture job had when it was restored.</summary>
    readonly Dictionary<string, int> restoredPieces = [];

    const string PaidPieceKey = "PaidFurniturePiece";

    static string FlatKey => SceneController.Instance.CurrentLevelData is { } flat ? $"{flat.StreetId}.{flat.Id}" : "";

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
            if (InGame.CurrentJob is DecoratingJobBehaviour job && CurrentMiniGame?.CurrentJobIndex >= 0)
                PrefsStore.SetString(PaidPieceKey, JsonRecord.Write(new PaidPiece
                {
                    Flat = FlatKey,
                    Job = CurrentJobStem,
                    Pieces = job.GetFilledSlotCount(),
                    Quality = furniture.QualityType,
                }));
        }
        // The price is stored before the piece, which a restart without it pays back. The last piece is saved with its job.
        PlayerData.SaveNow();
        if (InGame.CurrentJob is DecoratingJobBehaviour { IsFull: false })
            SaveCurrentJob();
    }

    /// <summary>A piece that was paid for, but that the game stopped before saving, is paid back.</summary>
    void RefundLostPiece()
    {
        if (!JsonRecord.TryRead<PaidPiece>(PrefsStore.GetString(PaidPieceKey), out var piece))
            return;
        PrefsStore.DeleteKey(PaidPieceKey);
        if (piece.Flat != FlatKey || restoredPieces.GetValueOrDefault(piece.Job) >= piece.Pieces)
            return;
        PlayerData.Coin += GameExtensions.CalculateFurniturePrice(piece.Quality);
        Log.Info($"The last piece of furniture bought in {piece.Job} was not saved, so its price is paid back.");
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

/// <summary>The last piece of furniture paid for, and how many pieces its job held with it.</summary>
sealed class PaidPiece
{
    public string Flat = "";
    public string Job = "";
    public int Pieces;
    public FurnitureQualityType Quality;
}
