/*
 * Checks the solids that MeshKit builds, and how Model caches and shades meshes. Each entry of
 * Solids pairs a drawing with its volume by formula, which is compared with the volume of the
 * mesh. The cache test counts how often the mesh is made while Model.NextFlat moves time on, and
 * the helpers Show, StillShown and Drop keep stray references out of its way.
 */
using System.Runtime.CompilerServices;

namespace Dwellmend.Tests;

public sealed class MeshKitTests
{
    /// <summary>
    /// A square of side 2 without one quarter: area 3, so a depth of 2 gives the volume 6 in the
    /// table.
    /// </summary>
    static readonly Vector2[] Ell = Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// Volumes by formula. The rod runs from the origin to (0, -3, 4), which is a length of 5, and
    /// with radius 1 that gives 5π; the egg has half-axes 1, 3 and 1, so 4/3π times 3 is 4π. Round
    /// solids use 48 sides to come close to these.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshKit> Describe, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(0xFFFFFF, default, new(1, 2, 3)), 6),
        ["sharp box"] = (m => m.Block(0xFFFFFF, default, new(1, 2, 3), bevel: 0), 6),
        ["cylinder"] = (m => m.Cylinder(0xFFFFFF, default, 1, 2, sides: 48), MathF.Tau),
        ["rod"] = (m => m.Rod(0xFFFFFF, default, new(0, -3, 4), 1, sides: 48), 5 * MathF.PI),
        ["egg"] = (m => m.Egg(0xFFFFFF, default, new(1, 3, 1), sides: 48), 4 * MathF.PI),
        ["concave, clockwise outline"] = (m => m.Extrude(0xFFFFFF, default, Ell, 2), 6),
        ["slab"] = (m => m.Slab(0xFFFFFF, default, Outline.Rectangle(2, 3), 1), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Only a closed surface that faces outwards everywhere adds up to its volume from a point far outside it.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsEvenInAMirror(string name)
    {
        var m = new MeshKit();
        // The solid is drawn once for each of the two sides, hence twice the volume below.
        foreach (int side in m.Mirrored())
        {
            using (m.At(9, 7, 5, yaw: 30, pitch: 20))
                Solids[name].Describe(m);
        }

        var mesh = m.ToMesh();
        // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of
        // this product. A triangle facing the wrong way counts with the wrong sign and spoils the
        // sum.
        float volume = mesh.Indices.Chunk(3).Sum(corners =>
            Vector3.Dot(mesh.Positions[corners[0]], Vector3.Cross(mesh.Positions[corners[1]], mesh.Positions[corners[2]])) / 6);
        // The tolerance is 4% of one solid, so the two boxes of volume 6 must add up to 12 within
        // 0.24.
        Assert.Equal(2 * Solids[name].Volume, volume, tolerance: 0.04 * Solids[name].Volume);
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001));
    }

    [Fact]
    public void ACachedMeshIsKeptForTheFlatsThatAskForItAndWhileItIsShownThenMadeAgain() => Isolated.Run(() =>
    {
        int makes = 0;
        var model = Model.Cached("kept for a while", m =>
        {
            makes++;
            m.Box(0xFFFFFF, default, Vector3.One);
        });
        // Held in an array, so that no stack slot keeps it alive once it is dropped.
        Mesh?[] shown = [null];
        Show(model, shown);
        for (int flat = 0; flat < 10; flat++)
        {
            // This asks the model for its mesh, which counts as a use, so the cache keeps it
            // through all ten flats.
            Assert.True(StillShown(model, shown));
            Model.NextFlat();
        }

        // Three flats without it: let go of, but still on show, so the same one comes back.
        LeaveForThreeFlats();
        Assert.True(StillShown(model, shown));
        Assert.Equal(1, makes);
        Model.NextFlat();

        var gone = Drop(shown);
        LeaveForThreeFlats();
        Assert.False(gone.TryGetTarget(out _));
        Show(model, shown);
        Assert.Equal(2, makes);

        static void LeaveForThreeFlats()
        {
            for (int flat = 0; flat < 3; flat++)
                Model.NextFlat();
            // Collecting here shows whether anything but the cache's own strong reference still
            // holds the mesh.
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    });

    /// <summary>
    /// Not inlined, like the two helpers below, so that the mesh reference stays in their own
    /// frames and cannot linger in the test's.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Show(Model model, Mesh?[] shown) => shown[0] = model.Mesh;

    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool StillShown(Model model, Mesh?[] shown) => ReferenceEquals(shown[0], model.Mesh);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Mesh> Drop(Mesh?[] shown)
    {
        // A weak reference lets the test see whether the mesh was collected without keeping it
        // alive.
        var watch = new WeakReference<Mesh>(shown[0]!);
        shown[0] = null;
        return watch;
    }

    [Fact]
    public void AModelShadesItselfOnlyWhenThereIsAWindow() => Isolated.Run(() =>
    {
        Assert.Empty(Model.Of(Table).Mesh.Occlusion);

        App.HasGraphics = true;
        var mesh = Model.Of(Table).Mesh;
        Assert.Equal(Color32.White, ShadeNear(new(0, 1.1f, 0)));
        // The top of the lower block lies under the wider upper one, so it is darkened, while the
        // upper block's top stays white.
        Assert.InRange(ShadeNear(new(0, 0.5f, 0)).G, 100, 190);

        // Occlusion has one shade per vertex, in the order of Positions, so the nearest vertex's
        // index finds its shade.
        Color32 ShadeNear(Vector3 point) =>
            mesh.Occlusion[mesh.Positions.Index().MinBy(vertex => Vector3.Distance(vertex.Item, point)).Index];

        static void Table(MeshKit m)
        {
            m.Block(0xFFFFFF, new(0, 1, 0), new(4, 0.1f, 4));
            m.Block(0xFFFFFF, default, new(2, 0.5f, 2));
        }
    });
}
