/*
 * Describes two templates per grass type and colour: the seed patch that is dropped, and the lawn
 * patch in three parts. Each builds its renderers without meshes and hands the list to a
 * VariedByPlace, whose dice, seeded by position, choose the meshes. The layers and colliders set
 * here are what GardenLook searches to find gaps and new lawn.
 */
namespace Dwellmend.Content;

/// <summary>What the sower drops and what it grows into, in each colour of grass.</summary>
public static class LawnTemplates
{
    /// <summary>The reach of the grains of one patch of seed.</summary>
    const float SeedSpread = 0.3f;

    public static Template Seed(GrassTypes type, Color colour) => new($"{type} seed", () =>
    {
        var root = new SceneObject($"{type} seed") { Layer = GameLayers.Seed };
        // GardenLook looks for seed within 0.525 of a grid point, so with this radius a patch up
        // to 0.875 away keeps that point from being sown.
        root.Add(new SphereCollider { Radius = 0.35f });
        List<MeshRenderer> grains = [];
        for (int i = 0; i < 4; i++)
            grains.Add(new SceneObject("Grains", root).Add(new MeshRenderer { Material = new Material { Gloss = 0.2f } }));
        root.Add(new VariedByPlace
        {
            Vary = dice =>
            {
                foreach (var (i, grain) in grains.Index())
                {
                    // Grain 0 stays in the middle; 1 to 3 go round it at about 120, 240 and 360
                    // degrees.
                    var turn = Rotations.Euler(0, i * 120 + dice.Spread(30), 0);
                    grain.Mesh = LawnModels.Grains(colour, (int)(dice.Next() * LawnModels.Variants)).Mesh;
                    grain.SceneObject.Placed(i == 0 ? Vector3.Zero : turn.Turn(Vector3.UnitX) * SeedSpread, yaw: dice.Range(0, 360));
                }
            },
        });

        root.Add(new SeedBehaviour
        {
            Seeds = grains,
            GrassGrowDuration = 0.7f,
            SeedOverlapRadius = 1,
            SeedChildHideRadius = 0.1f,
            OverlapLawnRadius = 2 * LawnModels.PatchRadius,
            LawnLayer = GameLayers.Mask(GameLayers.Lawn),
            SeedLayer = GameLayers.Mask(GameLayers.Seed),
        });
        return root;
    });

    /// <summary>A patch of fresh lawn, in parts that furniture and neighbouring patches can hide.</summary>
    public static Template Sward(GrassTypes type, Color colour) => new($"{type} lawn", () =>
    {
        var root = new SceneObject($"{type} lawn") { Layer = GameLayers.Lawn };
        root.Add(new SphereCollider { Radius = LawnModels.PatchRadius * 0.6f });
        List<MeshRenderer> parts = [];
        for (int part = 0; part < LawnModels.PatchParts; part++)
        {
            // The mesh is modelled about this same centre, so the wedges meet again as one disc,
            // while each has a position of its own for GroundPainting to test.
            var shown = new SceneObject("Sward", root).Placed(LawnModels.SwardCentre(part));
            parts.Add(shown.Add(new MeshRenderer { Material = LawnModels.Material() }));
        }
        root.Add(new VariedByPlace
        {
            Vary = dice =>
            {
                // One variant serves all three parts: variant 4 gives meshes 12, 13 and 14, which
                // Sward takes modulo 3 as wedges 0, 1 and 2.
                int variant = (int)(dice.Next() * LawnModels.Variants);
                foreach (var (part, shown) in parts.Index())
                    shown.Mesh = LawnModels.Sward(colour, variant * LawnModels.PatchParts + part).Mesh;
            },
        });

        root.Add(new LawnBehaviour { GrassType = GrassType.Lawn, ColorType = type, Grasses = parts });
        return root;
    });
}
