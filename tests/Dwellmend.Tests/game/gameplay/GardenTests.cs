/*
 * Checks mowing, sowing and watering, and how lawn gives way to furniture, on a small garden built
 * in code. A Garden chains its three jobs: sowing refers to mowing and watering to sowing, so the
 * seeds that Fill adds are those that Morph later turns into lawn. The tests call the jobs
 * directly with a world position and a texture position, then move time on with Frames, because
 * progress, flights and growth are settled only on later frames. Standing, Blades, Grown and Shown
 * reduce the scene to short lists that can be compared.
 */
namespace Dwellmend.Tests;

public sealed class GardenTests
{
    /// <summary>
    /// The centre of the job's texture, in coordinates from 0 to 1. It is passed where the world
    /// position alone decides the outcome.
    /// </summary>
    static readonly Vector2 Middle = new(0.5f);

    [Fact]
    public void AMowerCutsWhatStandsUnderItsBladeAndCountsItAtTheNextCut() => Isolated.Run(() =>
    {
        // A round blade of 100 pixels reaches 2.18164 units: three of these stand within it.
        Vector3[] tufts =
        [
            new(0.5f, 0, 0), new(0, 0, -2.18f), new(1.5f, 0, 1.5f), new(2.19f, 0, 0), new(0, 0, 2.2f),
            new(-2, 0, -1), new(3, 0, 3), new(-4, 0, 0), new(0, 0, 4), new(4, 0, -4),
        ];
        var garden = new Garden(tufts);
        var round = new BrushData { BrushSize = new(100, 100) };
        garden.Mowing.OnJobTargeted();

        Assert.True(garden.Mowing.Cut(default, Middle, round));
        Assert.Equal(0, garden.Mowing.Progress);
        // From the origin the first three lie 0.5, 2.18 and about 2.12 away, inside 2.18164. The
        // next three lie 2.19, 2.2 and about 2.24 away, so they stand although they are close.
        Assert.Equal([false, false, false, true, true, true, true, true, true, true], Standing(garden));
        // Nothing lies within reach of this place, the nearest tufts being 4 away, so the cut
        // returns false. It still brings the count up to date: 3 of 10 tufts give 0.3.
        Assert.False(garden.Mowing.Cut(new(-4, 0, 4), Middle, round));
        Assert.Equal(0.3f, garden.Mowing.Progress, 5);

        // Taken up again, as when the skin is changed, the job still knows what it has cut: else it could never be finished.
        garden.Mowing.OnJobTargeted();
        garden.Mowing.Cut(new(-4, 0, 4), Middle, round);
        Assert.Equal(0.3f, garden.Mowing.Progress, 5);

        // A rectangle turns a quarter more than the painter's heading: 100 by 20 pixels lies 0.44 across x and 2.18 along z.
        var lengthways = new Garden([new(0, 0, 1), new(1, 0, 0), new(0.2f, 0, -1)]);
        lengthways.Mowing.Painter.BrushSize = new(100, 20);
        lengthways.Mowing.OnJobTargeted();
        // The record names only the shape, so the size is the one set on the painter.
        lengthways.Mowing.Cut(default, Middle, new BrushData { BrushType = BrushType.Rectangle });
        // The tuft at x = 1 is beyond the 0.44 across and stands. The one at x = 0.2, z = -1 is
        // within both limits and falls, as does the one at z = 1.
        Assert.Equal([false, true, false], Standing(lengthways));

        // A restored garden shows the same grass cut, without the flight of the blades.
        var restored = new Garden(tufts);
        // The state is put into a garden with the same tufts in the same order, and the progress
        // is right at once, without another cut.
        restored.Mowing.ImportGrassState(garden.Mowing.ExtractGrassState());
        Assert.Equal(0.3f, restored.Mowing.Progress);
        Assert.Equal(Standing(garden), Standing(restored));
        // Both the standing grass and the loose blades must be hidden. An animated cut would have
        // left the loose blades showing.
        Assert.All(restored.Mowing.LawnObjects.Where(lawn => !lawn.IsActive),
            lawn => Assert.DoesNotContain(lawn.Grasses.Append(lawn.Grass!), part => part.Enabled));
    });

    [Fact]
    public void ACutBladeHopsToItsLandingTurnedOnItsSideThenFadesAndHides() => Isolated.Run(() =>
    {
        var tuft = new Garden([new(1, 0, 1)]).Mowing.LawnObjects[0];
        // The tuft keeps this loose blade hidden until it is cut. Cutting hides the standing grass
        // and shows the blade in its place.
        var blade = tuft.Grasses[0];
        blade.Transform.LocalPosition = new(0, 0.2f, 0);
        tuft.Cut(animate: true);
        Assert.False(tuft.Grass!.Enabled);
        Assert.True(blade.Enabled);

        // Half way through the hop it is above both ends; landed, it lies on its side within reach of where it stood, a tuft's height up.
        Frames.Pass(tuft.JumpDuration / 2);
        Assert.True(blade.Transform.LocalPosition.Y > 0.4f, $"{blade.Transform.LocalPosition}");
        // The extra 0.02 carries time just past the end of the hop, so that the landing and not
        // the last step before it is measured.
        Frames.Pass(tuft.JumpDuration / 2 + 0.02);
        var landed = blade.Transform.LocalPosition;
        Assert.Equal(0.4f, landed.Y, 4);
        Assert.InRange(MathF.Abs(landed.X), 0, tuft.RandomAreaSize);
        Assert.InRange(MathF.Abs(landed.Z), 0, tuft.RandomAreaSize);
        Assert.Equal(90, blade.Transform.LocalEulerAngles.Z, 1);

        Frames.Pass(tuft.FadeDuration / 2);
        // The material has to blend for a partial alpha to be seen, so it is switched to
        // transparent by the time the fade is under way.
        Assert.Equal(BlendMode.Transparent, blade.Material.Blend);
        Assert.InRange(blade.Material.Tint.A, 0.01f, 0.99f);
        Frames.Pass(tuft.FadeDuration);
        Assert.Equal(0, blade.Material.Tint.A);
        Assert.False(blade.Enabled);
        // A finished flight is also taken off the list. Single requires that one GrassFlights
        // serves the scene.
        Assert.Equal(0, Scene.FindAll<GrassFlights>().Single().Count);
    });

    [Fact]
    public void SeedKeepsToTheGardenAndClearOfSeedOfItsOwnColour() => Isolated.Run(() =>
    {
        var sowing = new Garden().Sowing;
        sowing.OnJobTargeted();
        Frames.Step();
        Assert.True(sowing.Fill(default, Middle, GrassTypes.Green));
        // Progress is not measured on each frame, so three steps are allowed before it is read.
        Frames.Step(3);
        float sown = sowing.Painter.Progress;

        // This place is only 0.015 from the first seed of the same colour, and the next, at 6, is
        // beyond the edge at 11.17 / 2 = 5.585. Both are refused, which must neither add a seed
        // nor paint progress.
        Assert.False(sowing.Fill(new(0.015f, 0, 0), Middle, GrassTypes.Green));
        Assert.False(sowing.Fill(new(6, 0, 6), Middle, GrassTypes.Green));
        Frames.Step(3);
        Assert.Equal((1, sown), (sowing.SeedCount, sowing.Painter.Progress));
        Assert.True(sown > 0);

        // Sown 0.05 inside the edge, only the grain that lies 0.25 inside is kept.
        Assert.True(sowing.Fill(new(11.17f / 2 - 0.05f, 0, 2), Middle, GrassTypes.Green));
        var kept = Assert.Single(Shown(sowing.Seeds[^1]));
        Assert.Equal(-0.2f, kept.X - sowing.Seeds[^1].Transform.Position.X, 4);

        // Beside the first patch, its own colour loses the grains within 0.1 of the first's, and another colour keeps them all.
        Assert.True(sowing.Fill(new(0.25f, 0, 0), Middle, GrassTypes.Green));
        Assert.True(sowing.Fill(new(-0.25f, 0, 0), Middle, GrassTypes.Blue));
        Assert.Equal((3, 5), (Shown(sowing.Seeds[^2]).Count, Shown(sowing.Seeds[^1]).Count));

        // Taken up again, as when the skin is changed, the job keeps what it has sown and goes on from there.
        Frames.Step(3);
        // ToArray takes a copy, so the later comparison is with the mask as it was and not with
        // pixels the job may have changed since.
        var (before, mask) = (sowing.Painter.Progress, sowing.Painter.ProgressTexture!.Pixels.ToArray());
        sowing.OnJobUntargeted();
        sowing.OnJobTargeted();
        Assert.Equal(mask, sowing.Painter.ProgressTexture!.Pixels);
        // This stamp goes to a corner of the mask. Another at Middle would fall where seed has
        // been painted already and might not raise the progress.
        Assert.True(sowing.Fill(new(-2, 0, -2), new(0.1f, 0.1f), GrassTypes.Green));
        Frames.Step(3);
        Assert.True(sowing.Painter.Progress > before, $"{sowing.Painter.Progress} after {before}");
    });

    [Fact]
    public void WaterSpreadsRingByRingAndCountsOnceItHasSpread() => Isolated.Run(() =>
    {
        var garden = new Garden();
        garden.Sowing.OnJobTargeted();
        // The seeds lie 0.1, 0.3, 0.5 and 3 from where the water is poured. A radius of 0.6 in
        // three steps gives rings ending at 0.2, 0.4 and 0.6, so the first three grow one after
        // another and the last is out of reach.
        foreach (var at in (Vector3[])[new(0.1f, 0, 0), new(0, 0, 0.3f), new(-0.5f, 0, 0), new(0, 0, 3)])
            garden.Sowing.Fill(at, Middle, GrassTypes.Green);
        var watering = garden.Watering;
        (watering.MorphSteps, watering.SpawnRadius) = (3, 0.6f);

        Assert.True(watering.Morph(default, Middle));
        Assert.Equal([true, false, false, false], Grown(garden));
        Frames.Pass(0.1);
        Assert.Equal([true, false, false, false], Grown(garden));
        Frames.Pass(0.15);
        Assert.Equal([true, true, false, false], Grown(garden));
        Frames.Pass(0.2);
        Assert.Equal([true, true, true, false], Grown(garden));
        // Three seeds have grown, yet progress stays at 0 until the spreading has ended. Then it
        // becomes 3 of 4, or 0.75.
        Assert.Equal(0, watering.Progress);
        Frames.Pass(0.2);
        Assert.Equal(0.75f, watering.Progress);
        // No seed lies within 0.6 of this place, so there is nothing to grow and the call returns
        // false.
        Assert.False(watering.Morph(new(3, 0, -3), Middle));

        var restored = new Garden();
        // The seeds are restored first, because the watering state is applied to the seeds that
        // the sowing job holds.
        restored.Sowing.ImportSowStateData(garden.Sowing.ExtractSowStateData());
        restored.Watering.ImportWateringState(watering.ExtractWateringState());
        Frames.Step();
        Assert.Equal(Grown(garden), Grown(restored));
        Assert.Equal(0.75f, restored.Watering.Progress);
        // The first garden's lawns are in the same scene, so only those under the restored root
        // are counted, one for each grown seed.
        Assert.Equal(3, Scene.FindAll<LawnBehaviour>().Count(lawn => lawn.SceneObject.IsWithin(restored.Root)));
    });

    // Lawn built ahead, when the watering begins, lies out of sight and out of reach until its seed grows, and then is the same.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SeedGrowsIntoLawnThatKeepsToTheGardenAndClearOfLawnOfItsOwnColour(bool builtAhead) => Isolated.Run(() =>
    {
        var garden = new Garden();
        garden.Sowing.OnJobTargeted();
        (garden.Watering.MorphSteps, garden.Watering.SpawnRadius) = (1, 0.05f);
        // Sows one seed, waters it and returns the lawn that came of it. With a single step and a
        // radius of 0.05 the water reaches only the seed just sown. Position and colour together
        // pick out the lawn, since a green and a blue one are grown at the same place.
        LawnBehaviour GrowAt(Vector3 at, GrassTypes colour)
        {
            Assert.True(garden.Sowing.Fill(at, Middle, colour));
            if (builtAhead)
            {
                // Counted before the lawn is built ahead, since an earlier lawn may already be
                // here: the blue one is grown where a green one stands. The number must be the
                // same afterwards.
                int near = Physics.OverlapSphere(at, 0.02f, GameLayers.Mask(GameLayers.Lawn)).Count;
                // Taking up the watering job is what builds the lawn ahead. It must not show up in
                // a search for active lawns.
                garden.Watering.OnJobTargeted();
                Assert.DoesNotContain(Scene.FindAll<LawnBehaviour>(), lawn => lawn.Transform.Position == at && lawn.ColorType == colour);
                Assert.Equal(near, Physics.OverlapSphere(at, 0.02f, GameLayers.Mask(GameLayers.Lawn)).Count);
            }
            Assert.True(garden.Watering.Morph(at, Middle));
            return Scene.FindAll<LawnBehaviour>().Single(lawn => lawn.Transform.Position == at && lawn.ColorType == colour);
        }

        // Grown 0.2 inside the edge, the blade 0.15 further out is past the margin; the lawn springs up from a tenth of its height.
        var edge = GrowAt(new(11.17f / 2 - 0.2f, 0, 0), GrassTypes.Green);
        Assert.Equal([true, false, true], Blades(edge));
        // Read straight after the watering, before any frame has passed, while the lawn is still
        // low.
        Assert.InRange(edge.Transform.LocalScale.Y, 0.1f, 0.5f);
        Frames.Pass(0.3);
        Assert.Equal(Vector3.One, edge.Transform.LocalScale);

        // Where a patch of the same colour already grows, the new one gives up the blade within 0.1 of one of its blades.
        Assert.Equal([true, true, true], Blades(GrowAt(default, GrassTypes.Green)));
        // The blade at z = 0.22 is 0.07 from the first patch's blade at z = 0.15 and goes. The
        // other two are more than 0.16 from any green blade and stay.
        Assert.Equal([false, true, true], Blades(GrowAt(new(0, 0, 0.22f), GrassTypes.Green)));
        Assert.Equal([true, true, true], Blades(GrowAt(new(0, 0, 0.22f), GrassTypes.Blue)));
        // One at the edge, two green and one blue. Inactive lawns are included, so a lawn built
        // ahead and then left over would be found here.
        Assert.Equal(4, Scene.FindAll<LawnBehaviour>(includeInactive: true).Count);
    });

    [Fact]
    public void GardenFurnitureHidesTheLawnUnderItButForGoodOnlyOncePlaced() => Isolated.Run(() =>
    {
        Scene.Add(new SceneObject("Lawn hiding")).Add<LawnHideStateController>();
        var job = DecoratingTests.Job(slots: 3);
        (job.Slots[1].Transform.Position, job.Slots[2].Transform.Position) = (new(-3, 0, 0), new(3, 0, 0));
        // The first blade is 0.3 from slot 1, the second 0.3 from slot 2 and the third far from
        // both. The tuft below is 0.5 from slot 2, so it shares the second blade's fate.
        var patch = Garden.Patch(Scene.Add(new SceneObject("Patch")), GrassTypes.Green, [new(-3, 0, 0.3f), new(3, 0, -0.3f), default]);
        var tuft = new Garden([new(3.5f, 0, 0)]).Mowing.LawnObjects[0];
        var piece = DecoratingTests.Piece(FurnitureQualityType.Modest);
        // The three blades of the patch in order, then the standing grass of the tuft.
        bool[] Seen() => [.. patch.Grasses.Select(blade => blade.Enabled), tuft.Grass!.Enabled];

        job.PlacePreview(1, piece, "Red");
        Assert.Equal([false, true, true, true], Seen());
        job.PlacePreview(2, piece, "Red");
        // Moving the preview to slot 2 gives back the blade at slot 1, because a preview hides the
        // lawn only while it is there.
        Assert.Equal([true, false, true, false], Seen());
        job.Place(2, piece, "Red");
        Frames.Pass(0.5);
        job.PlacePreview(1, piece, "Red");
        // The piece placed at slot 2 keeps its blades hidden while the preview at slot 1 hides
        // another.
        Assert.Equal([false, false, true, false], Seen());

        // Mown, every blade flies off, those under the furniture too, and is gone once it lands.
        patch.Cut(animate: true);
        Assert.All(patch.Grasses, blade => Assert.True(blade.Enabled));
        Frames.Pass(1);
        Assert.All(patch.Grasses, blade => Assert.False(blade.Enabled));
    });

    /// <summary>
    /// True for a tuft that has not been cut, in the order in which the tufts were given to the
    /// garden.
    /// </summary>
    static bool[] Standing(Garden garden) => [.. garden.Mowing.LawnObjects.Select(lawn => lawn.IsActive)];

    static bool[] Blades(LawnBehaviour lawn) => [.. lawn.Grasses.Select(blade => blade.Enabled)];

    /// <summary>
    /// One entry for each seed, in the order of sowing.
    /// </summary>
    static bool[] Grown(Garden garden) => [.. garden.Sowing.Seeds.Select(seed => seed.Grown)];

    /// <summary>
    /// World positions of the grains that were kept. A grain that is given up stays in the list but
    /// is disabled.
    /// </summary>
    static List<Vector3> Shown(SeedBehaviour seed) => [.. seed.Seeds.Where(grain => grain.Enabled).Select(grain => grain.Transform.Position)];

    /// <summary>
    /// A garden of 11.17 by 11.17 about the origin with its three jobs. Its seed is five grains in a cross 0.2 wide, which grows into
    /// a patch of three blades.
    /// </summary>
    sealed class Garden
    {
        static readonly Vector3[] Grains = [default, new(0.2f, 0, 0), new(-0.2f, 0, 0), new(0, 0, 0.2f), new(0, 0, -0.2f)];

        public Garden(params Vector3[] tufts)
        {
            // A test may build a second garden in the same scene to restore into. It then uses the
            // assets that the first one registered.
            if (AssetController.Existing is null)
                Assets(Scene.Add(new SceneObject("Assets")).Add<AssetController>());
            Root = Scene.Add(new SceneObject("Garden"));
            var holder = new SceneObject("Jobs", Root);
            // The three jobs share one scene object, but each gets a painter of its own, so their
            // masks and progress do not mix.
            Mowing = holder.Add(new MowingJobBehaviour
            {
                Painter = holder.Add(new ColorTexturePaintBehaviour { InitialTexture = Texture.Solid(Color32.White, 64, 64) }),
                LawnObjects = [.. tufts.Select(Tuft)],
            });
            Sowing = holder.Add(new SowingJobBehaviour
            {
                Painter = holder.Add(new ColorTexturePaintBehaviour { DrawProgress = true, BrushSize = new(8, 8), BrushStrength = 500 }),
                MowingJob = Mowing,
                FillLayer = GameLayers.Mask(GameLayers.Seed),
            });
            Watering = holder.Add(new WateringJobBehaviour
            {
                Painter = holder.Add(new ColorTexturePaintBehaviour()),
                SowingJob = Sowing,
                SeedLayer = GameLayers.Mask(GameLayers.Seed),
            });
        }

        public SceneObject Root { get; }
        public MowingJobBehaviour Mowing { get; }
        public SowingJobBehaviour Sowing { get; }
        public WateringJobBehaviour Watering { get; }

        /// <summary>
        /// Static, so that it serves both the lawn template and a test that needs a patch without a
        /// garden around it. Blade positions are relative to the root.
        /// </summary>
        public static LawnBehaviour Patch(SceneObject root, GrassTypes colour, Vector3[] blades) => root.Add(new LawnBehaviour
        {
            GrassType = GrassType.Lawn,
            ColorType = colour,
            Grasses = [.. blades.Select(at => Quad(root, at))],
        });

        /// <summary>
        /// Grass is what stands, and Grasses holds one hidden blade at the same spot, to be shown
        /// when the tuft is cut.
        /// </summary>
        LawnBehaviour Tuft(Vector3 at)
        {
            var tuft = new SceneObject("Tuft", Root);
            tuft.Transform.Position = at;
            return tuft.Add(new LawnBehaviour { Grass = Quad(tuft, default), Grasses = [Quad(tuft, default, shown: false)] });
        }

        static MeshRenderer Quad(SceneObject parent, Vector3 at, bool shown = true)
        {
            var quad = new SceneObject("Blade", parent);
            quad.Transform.LocalPosition = at;
            return quad.Add(new MeshRenderer { Mesh = Mesh.Quad(), Enabled = shown });
        }

        /// <summary>
        /// Registers seed and lawn for green and blue only, so a test can sow no other colour
        /// without adding it here.
        /// </summary>
        static void Assets(AssetController assets)
        {
            foreach (var grass in (GrassTypes[])[GrassTypes.Green, GrassTypes.Blue])
            {
                assets.GrassPickerColors[grass] = Color.Hex(0x55A040);
                // The function runs for each instance, so no two seeds share grains. The foreach
                // variable is new in each round, so each function keeps its own colour.
                assets.SeedTemplates[grass] = new($"{grass} seed", () =>
                {
                    var root = new SceneObject("Seed") { Layer = GameLayers.Seed };
                    // The small collider on the seed layer lets the jobs find seeds by position;
                    // the lawn below has one on its own layer.
                    root.Add(new SphereCollider { Radius = 0.01f });
                    root.Add(new SeedBehaviour
                    {
                        Seeds = [.. Grains.Select(at => Quad(root, at))],
                        GrassGrowDuration = 0.1f,
                        LawnLayer = GameLayers.Mask(GameLayers.Lawn),
                        SeedLayer = GameLayers.Mask(GameLayers.Seed),
                    });
                    return root;
                });
                assets.GrassTemplatesAndroid[grass] = new($"{grass} lawn", () =>
                {
                    var root = new SceneObject("Lawn") { Layer = GameLayers.Lawn };
                    root.Add(new SphereCollider { Radius = 0.01f });
                    Patch(root, grass, [default, new(0.15f, 0, 0), new(0, 0, 0.15f)]);
                    return root;
                });
            }
        }
    }
}
