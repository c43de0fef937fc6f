namespace Dwellmend.Game;

/// <summary>Sowing new seed over the mown garden. Each patch is stamped on a texture, whose cover is the progress.</summary>
public sealed class SowingJobBehaviour : PaintJobBehaviour
{
    const float SeedPaintAlpha = 0.5f;

    readonly List<SeedBehaviour> seeds = [];
    bool laidOut;

    /// <summary>After each patch that is sown.</summary>
    public static event Action? Filled;

    public override JobType JobType => JobType.Sowing;

    /// <summary>The layers on which sown patches are found.</summary>
    public int FillLayer { get; init; }

    /// <summary>No patch is sown where one already lies this close.</summary>
    public float SpawnRadius { get; init; } = 0.02f;

    /// <summary>The mowing of the same garden, whose painter holds the floor.</summary>
    public required MowingJobBehaviour MowingJob { get; init; }

    public int SeedCount { get; private set; }
    public IReadOnlyList<SeedBehaviour> Seeds => seeds;

    public override void OnJobTargeted()
    {
        // Laid out from the mown floor when the job is first taken up. Taken up again, as with a change of skin, it keeps what is sown.
        if (!laidOut)
        {
            laidOut = true;
            if (GameConfig.Instance.MowingFloorPaintEnabled && MowingJob.Painter.FinalTexture is { } mown)
            {
                var reversed = new Texture(mown.Width, mown.Height) { Wrap = TextureWrap.Clamp, Mipmaps = false };
                TextureExtensions.Reverse(mown, reversed);
                Painter.InitialTexture = reversed;
            }
            else
            {
                Painter.InitialTexture = MowingJob.Painter.InitialTexture;
            }

            Painter.SetMainTexture();
            Painter.SetProgressTexture();
        }
        Painter.Activate();
    }

    /// <returns>Whether a patch was sown: none is where one lies already, or where no grain of it falls in the garden.</returns>
    public bool Fill(Vector3 hitPoint, Vector2 textureCoord, GrassTypes grassType)
    {
        if (Physics.CheckSphere(hitPoint, SpawnRadius, FillLayer) || !AssetController.Instance.SeedTemplates.ContainsKey(grassType))
            return false;
        var seed = GetSeed(hitPoint, grassType);
        if (!seed.Initialize(hitPoint, textureCoord, MowingJob.Painter))
            return false;

        Painter.PaintColor = AssetController.Instance.GrassPickerColors[grassType].WithAlpha(SeedPaintAlpha);
        Paint(textureCoord);
        seeds.Add(seed);
        SeedCount++;
        Filled?.Invoke();
        return true;
    }

    public SeedBehaviour GetSeed(Vector3 position, GrassTypes grassType)
    {
        var seed = AssetController.Instance.SeedTemplates[grassType]
            .Instantiate(position, Quaternion.Identity, SceneObject.Parent).Require<SeedBehaviour>();
        seed.GrassType = grassType;
        seed.SceneObject.SetActive(true);
        return seed;
    }

    public SowState ExtractSowStateData() => new()
    {
        Progress = Progress,
        Seeds =
        [
            .. seeds.Select(seed => new SeedData
            {
                Position = new(seed.Transform.Position),
                TextureCoordX = seed.TextureCoord.X,
                TextureCoordY = seed.TextureCoord.Y,
                Type = (int)seed.GrassType,
            }),
        ],
    };

    public void ImportSowStateData(SowState state)
    {
        Progress = state.Progress;
        foreach (var saved in state.Seeds)
        {
            var type = (GrassTypes)saved.Type;
            if (!AssetController.Instance.SeedTemplates.TryGetValue(type, out var template))
                continue;
            var position = saved.Position.Value;
            var seed = template.Instantiate(position, Quaternion.Identity, SceneObject.Parent).Require<SeedBehaviour>();
            seed.GrassType = type;
            seed.Initialize(position, new(saved.TextureCoordX, saved.TextureCoordY), MowingJob.Painter);
            seeds.Add(seed);
        }
        SeedCount = seeds.Count;
        NoteImported();
    }
}
