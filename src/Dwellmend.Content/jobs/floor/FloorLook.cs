namespace Dwellmend.Content;

/// <summary>Shows a floor's worn boards, the pale wood behind the sander, and the gloss behind the polisher.</summary>
sealed class FloorLook : Component
{
    JobStage sanding = null!;
    JobStage polishing = null!;
    Texture? worn;
    Texture? sanded;
    Texture? varnish;
    bool isBare;

    public required SandingJobBehaviour Sanding { get; init; }
    public required PolishingJobBehaviour Polishing { get; init; }
    public required Material Material { get; init; }

    /// <summary>Moves the worn boards out of the main texture, which is the polisher's from now on.</summary>
    public static void Prepare(Material floor, Texture sanded)
    {
        floor.SetTexture("_Under", floor.MainTexture).SetTexture("_Over", sanded).SetTexture("_Noise", JobTextures.Noises);
        floor.Shader = FloorShaders.BeingSanded;
    }

    protected override void OnCreate()
    {
        (sanding, polishing) = (new(Sanding, 0.8f), new(Polishing, 0.9f, finishesWhenFull: false));
        (worn, sanded) = (Material.GetTexture("_Under"), Material.GetTexture("_Over"));
    }

    protected override void OnLateUpdate()
    {
        sanding.Advance();
        polishing.Advance();
        // The polisher's progress counts what the mask says is bare, which has to be all that the player sees as bare.
        if (sanding is { Finish: 1, IsAtWork: false } && !isBare)
            Array.Clear(Sanding.Painter.FinalTexture!.Pixels);
        isBare = sanding is { Finish: 1, IsAtWork: false };

        if (polishing.Begun == 0)
        {
            Sanding.ShowMask();
            Show(FloorShaders.BeingSanded, worn, sanded, sanding.Finish);
            return;
        }

        // The wood is read off the result, which is all that a save keeps; what the woods look like where it is read is worked out
        // while the floor is polished.
        if (polishing.Finish == 0 && polishing.IsAtWork && Polishing.Painter.FinalTexture is { } polished)
            FloorTextures.PrepareWoodOf(polished);
        varnish = polishing.Finish == 0 ? null : varnish ?? FloorTextures.Polished(FloorTextures.WoodOf(Polishing.Painter.FinalTexture!));
        Show(FloorShaders.BeingPolished, sanded, varnish, polishing.Finish);
    }

    void Show(SurfaceShader shader, Texture? under, Texture? over, float finish) =>
        Material.SetTexture("_Under", under).SetTexture("_Over", over).SetFloat("_Finish", finish).Shader = shader;
}
