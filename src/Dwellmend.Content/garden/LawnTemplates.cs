namespace Dwellmend.Content;

/// <summary>What the sower drops and what it grows into, in each colour of grass.</summary>
public static class LawnTemplates
{
    /// <summary>The reach of the grains of one patch of seed.</summary>
    const float SeedSpread = 0.3f;

    public static Template Seed(GrassTypes type, Color colour) => new($"{type} seed", () =>
    {
        var root = new SceneObject($"{type} seed") { Layer = GameLayers.Seed };
        root.Add(new SphereCollider { Radius = 0.35f });
        List<MeshRenderer> grains = [];
        for (int i = 0; i < 4; i++)
        {
            var at = i == 0 ? Vector3.Zero : Rotations.Euler(0, i * 120 + Rng.Range(-30f, 30), 0).Turn(Vector3.UnitX) * SeedSpread;
            var model = LawnModels.Grains(colour, Rng.Range(0, LawnModels.Variants));
            grains.Add(model.Mesh.Spawn(root, "Grains", new Material { Gloss = 0.2f }).Placed(at, yaw: Rng.Range(0f, 360)).Require<MeshRenderer>());
        }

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
        int variant = Rng.Range(0, LawnModels.Variants);
        for (int part = 0; part < LawnModels.PatchParts; part++)
        {
            var model = LawnModels.Sward(colour, variant * LawnModels.PatchParts + part);
            parts.Add(model.Mesh.Spawn(root, "Sward", LawnModels.Material()).Placed(LawnModels.SwardCentre(part)).Require<MeshRenderer>());
        }

        root.Add(new LawnBehaviour { GrassType = GrassType.Lawn, ColorType = type, Grasses = parts });
        return root;
    });
}
