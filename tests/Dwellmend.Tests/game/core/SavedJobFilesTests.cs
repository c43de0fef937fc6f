/*
 * Checks how job progress is kept on disk: the JSON written for each record type, the picture and
 * text pair of a paint state, and what is left when a write fails or a file is damaged. Tests that
 * save without a game first point App.DataFolder at their own folder, then call the controller's
 * static methods and read or overwrite the files under FolderPath directly. The wall test launches
 * a game instead, because SaveState and LoadState answer through callbacks while game time is
 * passed.
 */
using System.Globalization;

namespace Dwellmend.Tests;

public sealed class SavedJobFilesTests : GameTest
{
    /// <summary>
    /// Takes the name with its suffix and extension, while the controller's own calls take it
    /// without: saving "Wall" is looked up here as "Wall.txt".
    /// </summary>
    static string StateFile(string name) => Path.Combine(GameStatePersistencyController.FolderPath, name);

    [Fact]
    public void RecordsAreWrittenAsTheirFieldsInOrder() => Isolated.Run(() =>
    {
        // Coordinates are rounded to three decimals when the point is built, so 1.23456 becomes
        // 1.235 before anything is written.
        var point = new Vector3Serializable(new Vector3(1.23456f, 0.5f, 2f));
        Assert.Equal((1.235, 0.5, 2.0), (point.X, point.Y, point.Z));

        (object Record, string Json)[] cases =
        [
            (new FillState { Progress = 0.5f, Positions = [point] },
                """{"Progress":0.5,"Positions":[{"X":1.235,"Y":0.5,"Z":2.0}]}"""),
            (new SmoothState { Progress = 1, Vertices = [point] },
                """{"Progress":1.0,"Vertices":[{"X":1.235,"Y":0.5,"Z":2.0}]}"""),
            (new BooleanState { Progress = 0.25f, States = [true, false] }, """{"Progress":0.25,"States":[true,false]}"""),
            (new SowState
                {
                    Progress = 1,
                    Seeds = [new SeedData { Position = point, TextureCoordX = 0.5f, TextureCoordY = 0.25f, Type = 2 }],
                },
                """{"Progress":1.0,"Seeds":[{"Position":{"X":1.235,"Y":0.5,"Z":2.0},"""
                + "\"TextureCoordX\":0.5,\"TextureCoordY\":0.25,\"Type\":2}]}"),
            (new DecoratingState
                {
                    Progress = 0.5f,
                    Slots = [new SlotState { Filled = true, ColorName = "Oak", FurnitureQualityType = FurnitureQualityType.Luxury }],
                },
                """{"Progress":0.5,"Slots":[{"Filled":true,"ColorName":"Oak","FurnitureQualityType":2}]}"""),
        ];
        // The text is compared whole, so a renamed or reordered field, 1 in place of 1.0, or the
        // quality written by name instead of as 2 fails here and would change what saved files
        // look like.
        Assert.All(cases, entry => Assert.Equal(entry.Json, JsonRecord.Write(entry.Record)));
    });

    [Fact]
    public void AProgressFileReadsTheSameWhateverTheDecimalSeparator() => Isolated.Run(() =>
    {
        App.DataFolder = Folder;
        // German writes decimals with a comma, so the number is stored as "0,85" and the reader
        // has to cope with a file from another culture.
        var comma = new CultureInfo("de-DE");
        CultureInfo.CurrentCulture = comma;
        GameStatePersistencyController.SaveTexture(new PaintState(0.85f, new Texture(4, 4)), "Wall");
        Assert.Equal("0,85", File.ReadAllText(StateFile("Wall.txt")));

        // One file is read under all three cultures; the width of 4 shows that the picture came
        // back along with the number.
        foreach (var culture in new[] { comma, CultureInfo.InvariantCulture, new CultureInfo("ar-SA") })
        {
            CultureInfo.CurrentCulture = culture;
            Assert.True(GameStatePersistencyController.LoadTexture("Wall", out var state));
            Assert.Equal((0.85f, 4), (state.Progress, state.Texture.Width));
        }

        // Without a readable progress the picture still counts, at no progress.
        foreach (var progress in new[] { "", "much", "7", "NaN" })
        {
            // Only the text is replaced, so the picture saved above is still there. The 7 is a
            // number but out of range, and it gives 0 where clamping would give 1.
            File.WriteAllText(StateFile("Wall.txt"), progress);
            Assert.True(GameStatePersistencyController.LoadTexture("Wall", out var state));
            Assert.Equal(0, state.Progress);
        }
    });

    [Fact]
    public void AWallIsSavedOverTwoStepsAndReportsWhenBothAreOnDisk() => Isolated.Run(() =>
    {
        using var game = Launch();
        var wall = SceneController.Instance.CurrentLevel.Rooms[0].MiniGames[MiniGameType.WallRepair].Jobs[2];
        double? savedAt = null;
        double start = Clock.RealTime;
        GameStatePersistencyController.Instance.SaveState("1_WallRepairPainting0", wall, () => savedAt = Clock.RealTime);

        // Right after the call the surface picture must not exist yet, since the work is spread
        // over later steps.
        Assert.False(File.Exists(StateFile("1_WallRepairPainting0_Surface.png")));
        Assert.True(game.PassUntil(() => savedAt is not null, 2));
        // The callback comes at least one fixed step after the call, which rules out doing
        // everything at once, and within half a second.
        Assert.InRange(savedAt!.Value - start, Clock.FixedDeltaTime, 0.5);
        string[] files = ["_Crack.png", "_Crack.txt", "_Surface.png", "_Surface.txt"];
        Assert.All(files, suffix => Assert.True(File.Exists(StateFile("1_WallRepairPainting0" + suffix)), suffix));

        // Null means that no answer has come yet, so the wait below can tell silence from an
        // answer of false.
        bool? restored = null;
        GameStatePersistencyController.Instance.DeleteAllSavedData();
        GameStatePersistencyController.Instance.LoadState("1_WallRepairPainting0", wall, loaded => restored = loaded);
        Assert.True(game.PassUntil(() => restored is not null, 2));
        Assert.False(restored);
    });

    [Fact]
    public void AFileIsReplacedWholeOrNotAtAll() => Isolated.Run(() =>
    {
        App.DataFolder = Folder;
        GameStatePersistencyController.SaveToTxtFile(new BooleanState { Progress = 1, States = [true] }, "Lawn");

        // From here on each write throws. The Lawn file saved above must survive, and neither save
        // may let the exception out.
        AtomicFile.Writing += _ => throw new IOException("The disk is full.");
        GameStatePersistencyController.SaveToTxtFile(new BooleanState { Progress = 0.5f, States = [false, false] }, "Lawn");
        GameStatePersistencyController.SaveTexture(new PaintState(0.5f, new Texture(4, 4)), "Wall");

        Assert.True(GameStatePersistencyController.LoadFromTxtFile("Lawn", out BooleanState lawn));
        // Progress 1 with one state is the first save; the failed one would have given 0.5 with
        // two.
        Assert.Equal((1, 1), (lawn.Progress, lawn.States.Length));
        Assert.False(GameStatePersistencyController.LoadTexture("Wall", out _));
        // The single file shows that the failed writes left neither a Wall file nor a partly
        // written one behind.
        Assert.Equal(["Lawn.txt"], Directory.GetFiles(GameStatePersistencyController.FolderPath).Select(Path.GetFileName));
        Assert.Contains(Isolated.LogLines, line => line.Contains("Could not save") && line.Contains("The disk is full."));

        // A file cut short, or one that holds no record, is no saved state.
        foreach (var damaged in new[] { """{"Progress":1,"States":[tr""", "[true]", "" })
        {
            File.WriteAllText(StateFile("Lawn.txt"), damaged);
            Assert.False(GameStatePersistencyController.LoadFromTxtFile("Lawn", out lawn));
        }
    });
}
