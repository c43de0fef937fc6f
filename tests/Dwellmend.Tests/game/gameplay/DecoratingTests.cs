/*
 * Follows a decorating job from preview through purchase to saved state and back. Job builds a
 * small scene with one kind of bed in two qualities, and Piece looks up its furniture in the scene
 * controller that Job registers, so a job has to exist first. Purchases take effect after a delay,
 * so the tests let time pass before they count the visible meshes with Shown. Events, progress and
 * slot contents are checked against the same moments.
 */
namespace Dwellmend.Tests;

public sealed class DecoratingTests
{
    const FurnitureType Bed = FurnitureType.Bed;

    internal static FurnitureData Piece(FurnitureQualityType quality) => SceneController.Instance.FurnitureDataDictionary[Bed][quality][1];

    [Fact]
    public void APurchaseReplacesThePreviewAndFillsItsSlotAfterTheSmoke() => Isolated.Run(() =>
    {
        var job = Job(slots: 2);
        int placed = 0, gardenPreviews = 0;
        DecoratingJobBehaviour.FurniturePlaced += (_, _, _) => placed++;
        // Two previews are placed but only one is counted: slot 1 is in the garden and slot 0
        // isn't.
        DecoratingJobBehaviour.FurniturePreviewChanged += (_, _, _) => gardenPreviews++;

        job.PlacePreview(1, Piece(FurnitureQualityType.Modest), "Red");
        // A job shows one preview at a time, so this one replaces the preview in slot 1.
        job.PlacePreview(0, Piece(FurnitureQualityType.Luxury), "Red");
        Frames.Step();
        var preview = Assert.Single(Shown(job));
        Assert.Equal((job.Slots[0].SceneObject, 0.82f, 1), (preview.SceneObject.Parent, preview.Material.Tint.A, gardenPreviews));

        job.Place(0, Piece(FurnitureQualityType.Luxury), "Red");
        Frames.Pass(0.35);
        // At 0.35 seconds the preview is gone but the piece isn't there yet, and nothing counts as
        // placed. By 0.45 seconds it has arrived.
        Assert.Equal((0, 0f, 0), (Shown(job).Count, job.Progress, placed));
        Frames.Pass(0.1);
        Assert.Equal((0.5f, 1, false), (job.Progress, placed, job.StaticFurnitureContainer.ActiveSelf));
        Assert.Equal((BlendMode.Opaque, 1f), (Shown(job)[0].Material.Blend, Shown(job)[0].Material.Tint.A));
        // The list holds the slots still to be filled, so only slot 1 is left.
        Assert.Equal(1, Assert.Single(job.GetSlotDataList()).SlotIndex);

        job.Place(1, Piece(FurnitureQualityType.Modest), "Red");
        Frames.Pass(0.5);
        // The static furniture appears only once the last slot is filled.
        Assert.Equal((1f, true), (job.Progress, job.StaticFurnitureContainer.ActiveSelf));
    });

    [Fact]
    public void ASkippedJobIsSavedAsDoneAndRestoresThePiecesThatWereBought() => Isolated.Run(() =>
    {
        var job = Job(slots: 3);
        job.Place(1, Piece(FurnitureQualityType.Luxury), "Red");
        Frames.Pass(0.5);
        // One slot of three is filled, so without the skip the saved progress would be a third,
        // not 1.
        job.CompletedWithSkipButton = true;

        // The new job has fewer slots than the state describes. Importing has to cope with that
        // and still put the piece in slot 1.
        var restored = Job(slots: 2);
        restored.ImportStateData(job.ExtractStateData());
        Assert.Equal(1, restored.Progress);
        Frames.Pass(0.5);
        Assert.Equal([false, true], restored.Slots.Select(slot => slot.Filled));
        Assert.Equal(FurnitureQualityType.Luxury, restored.Slots[1].FurnitureSlotData.QualityType);
        Assert.NotNull(Assert.Single(Shown(restored)).Materials[0]);
    });

    [Fact]
    public void AStateThatNamesAnUnknownPieceChangesNothing() => Isolated.Run(() =>
    {
        var job = Job(slots: 2);
        // The first slot is valid and the second names a quality that isn't in the dictionary. The
        // state must be checked as a whole before the first slot is touched.
        SlotState[] slots = [new() { Filled = true, ColorName = "Red" },
            new() { Filled = true, FurnitureQualityType = (FurnitureQualityType)9 }];
        Assert.Throws<InvalidDataException>(() => job.ImportStateData(new() { Progress = 1, Slots = slots }));
        // Time passes so that a placement begun before the exception would have shown itself.
        Frames.Pass(0.5);
        Assert.Equal((0f, 0, 0), (job.Progress, job.GetFilledSlotCount(), Shown(job).Count));
    });

    static List<MeshRenderer> Shown(DecoratingJobBehaviour job) => job.SceneObject.GetAllInChildren<MeshRenderer>();

    // Every slot but the first is in the garden, and its piece hides the lawn under a box 2 wide and 1 deep.
    internal static DecoratingJobBehaviour Job(int slots)
    {
        FurnitureQualityType[] qualities = [FurnitureQualityType.Modest, FurnitureQualityType.Luxury];
        var root = Scene.Add(new SceneObject("Job"));
        // A second job in the same run reuses the controller, its furniture and the registered
        // materials.
        if (SceneController.Existing is null)
        {
            var template = new Template("Bed", () =>
            {
                var bed = Mesh.Quad().Spawn(null, "Bed", new Material());
                // The collider gives the piece its extent of 2 by 1, since a quad has no depth.
                bed.Add(new BoxCollider { Size = new(2, 1, 1) });
                return bed;
            });
            // Both qualities share one template, so they differ only in their data and material.
            // The inner key is the set number, 1, which the slots and Piece also use.
            var pieces = qualities.ToDictionary(quality => quality, quality => new Dictionary<int, FurnitureData>
            {
                [1] = new() { Id = 1, Type = Bed, QualityType = quality, Template = template },
            });
            root.Add(new SceneController { BackgroundList = [], BgImage = null!, FurnitureDataDictionary = { [Bed] = pieces } });
            // The path is made of type, quality, set and colour. It has to match the slot data
            // below, or the material won't be found.
            Resources.Register("Furnitures/Bed/Modest/Set1/Bed_1_Modest_Red", () => new Material());
            Resources.Register("Furnitures/Bed/Luxury/Set1/Bed_1_Luxury_Red", () => new Material());
        }

        var decor = new SceneObject("Decor", root);
        // Hidden at first, so that a test can see the job switch it on.
        decor.SetActive(false);
        return root.Add(new DecoratingJobBehaviour
        {
            StaticFurnitureContainer = decor,
            SmokeParticle = new("Smoke", () => new SceneObject("Smoke").Add(new ParticleEffect { Style = new() }).SceneObject),
            Slots =
            [
                .. Enumerable.Range(0, slots).Select(index => new SceneObject("Slot", root).Add(new FurnitureSlotBehaviour
                {
                    Indicator = new("Mark"),
                    GardenFurniture = index > 0,
                    HideGrasses = index > 0,
                    HideLawns = index > 0,
                    FurnitureSlotData = new(Bed, 1, new() { [qualities[0]] = "Red", [qualities[1]] = "Red" }),
                })),
            ],
        });
    }
}
