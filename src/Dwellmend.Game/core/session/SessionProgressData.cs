namespace Dwellmend.Game;

/// <summary>How far the flat being played has come. It is never saved, but rebuilt from the saved job states.</summary>
public sealed class SessionProgressData
{
    public SessionProgressData(LevelData levelData)
    {
        LevelData = levelData;
        foreach (var room in levelData.LevelBehaviour!.Rooms)
        {
            var miniGames = new OrderedDictionary<MiniGameType, MiniGameData>();
            foreach (var (type, miniGame) in room.MiniGames)
                miniGames.Add(type, new MiniGameData(type, miniGame.Jobs));
            Rooms.Add(miniGames);
        }
    }

    public List<OrderedDictionary<MiniGameType, MiniGameData>> Rooms { get; } = [];

    /// <summary>What the furniture placed so far adds to the flat's worth.</summary>
    public ScientificFloat BonusValue { get; set; } = ScientificFloat.Zero;

    /// <summary>What was paid for that furniture.</summary>
    public ScientificFloat SpentMoney { get; set; } = ScientificFloat.Zero;

    public LevelData LevelData { get; }
    public DateTime StartTime { get; set; }
    public DateTime EndTime { get; set; }

    public bool IsCompleted => FirstUnfinishedRoom < 0;

    /// <summary>The index of the room to work in, or -1 in a finished flat.</summary>
    public int FirstUnfinishedRoom => Rooms.FindIndex(room => !IsFinished(room));

    public bool RoomIsCompleted(int index) => IsFinished(Rooms[index]);

    static bool IsFinished(OrderedDictionary<MiniGameType, MiniGameData> room) =>
        room.Values.All(miniGame => miniGame.IsCompleted);
}
