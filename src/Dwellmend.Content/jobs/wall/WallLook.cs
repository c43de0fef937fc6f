namespace Dwellmend.Content;

/// <summary>Shows the three jobs of a wall: beads of filler, plaster going on and flat, tape, and the paint taking the room.</summary>
sealed class WallLook : Component
{
    const float SpreadSeconds = 2.8f;
    const float SpreadReach = 19;

    // How far the painting's end has come, of its whole, when the tape starts to come off: some 50 ms.
    const float TapeOffFrom = 0.02f;

    // The renderer that has drawn the looks of a wall ahead, once for all walls.
    static IRenderDevice? drawnAheadBy;

    JobStage filling = null!;
    JobStage smoothing = null!;
    JobStage painting = null!;
    int piecesShown;
    Color? roomColour;
    bool isSettled;
    bool isKitOut;
    float kitShown;

    /// <summary>The picture of the damage under the patch, kept on the card until this look goes with the wall.</summary>
    public required Texture Cracks { get; init; }

    public required FillJobBehaviour Fill { get; init; }
    public required SmoothJobBehaviour Smooth { get; init; }
    public required WallPaintJobBehaviour Paint { get; init; }
    public required FillerBeads Beads { get; init; }
    public required MeshRenderer BeadRenderer { get; init; }
    public required MeshRenderer Tape { get; init; }
    public required MeshRenderer Things { get; init; }
    public required MeshRenderer WetPaint { get; init; }
    public required IReadOnlyList<MeshRenderer> Faces { get; init; }

    MeshRenderer Patch => Smooth.MeshFilter;

    protected override void OnCreate() =>
        (filling, smoothing, painting) = (new(Fill, 0.4f), new(Smooth), new(Paint, SpreadSeconds, finishesWhenFull: false));

    protected override void OnDestroy() => Cracks.Dispose();

    protected override void OnLateUpdate()
    {
        filling.Advance();
        smoothing.Advance();
        painting.Advance();
        if (isSettled && painting.Finish == 1)
            return;
        if (painting.IsAtWork && Camera.Device != drawnAheadBy)
            DrawAhead();

        ShowFiller();
        ShowPlaster();
        ShowPaint();
        ShowKit();
    }

    /// <summary>
    /// A software renderer builds its code for a shader, or for a fade, when it first draws it. So as the first painting is taken
    /// up the view is drawn, tiny and unseen, as it will look when the room takes its colour and once it has dried, rather than
    /// in the frames in which it does.
    /// </summary>
    void DrawAhead()
    {
        drawnAheadBy = Camera.Device;
        if (!App.HasGraphics || Camera.Main is not { } camera)
            return;

        var shaders = Faces.Select(face => face.Material.Shader).ToList();
        var tints = (Things.Tint, WetPaint.Tint);
        (Things.Tint, WetPaint.Tint) = (tints.Item1.WithAlpha(0.5f), tints.Item2.WithAlpha(0.5f));
        foreach (var shader in (ReadOnlySpan<SurfaceShader>)[WallShaders.Face, WallShaders.DryFace])
        {
            foreach (var face in Faces)
                face.Material.Shader = shader;
            camera.Capture(9, 16).Dispose();
        }
        for (var i = 0; i < Faces.Count; i++)
            Faces[i].Material.Shader = shaders[i];
        (Things.Tint, WetPaint.Tint) = tints;
    }

    void ShowFiller()
    {
        BeadRenderer.Enabled = smoothing.Begun < 1 && filling.Begun > 0;
        if (!BeadRenderer.Enabled)
            return;

        float reach = Fill.Painter.BrushSize.X / 2f / WallRig.MaskPixelsPerUnit;
        for (; piecesShown < Fill.FillMaterialPositions.Count; piecesShown++)
            Beads.FillAround(Transform.InverseTransformPoint(Fill.FillMaterialPositions[piecesShown]).XY(), reach);
        Beads.Grow(Clock.DeltaTime, filling.Finish);
        BeadRenderer.Tint = Color.White.WithAlpha(1 - smoothing.Begun * smoothing.Begun);
    }

    void ShowPlaster()
    {
        // The lumps swell out of the wall as the job begins, and those that the player left sink back as it ends.
        float height = Ease.OutBack.At(smoothing.Begun) * (1 - Ease.InOutSine.At(smoothing.Finish));
        Patch.Transform.LocalScale = new(1, 1, MathF.Max(height, 0.01f));
        Patch.Materials[1]!.SetFloat("_Laid", Ease.OutQuad.At(smoothing.Begun)).SetVector("_Outward", new(-Transform.Forward, 0));
    }

    void ShowPaint()
    {
        // The tape comes off a few frames after the job ends, not in the frame in which the praise and the confetti come in.
        float taped = painting.Begun * Maths.InverseLerp(TapeOffFrom + 0.12f, TapeOffFrom, painting.Finish);
        Tape.Tint = Color.White.WithAlpha(taped);

        roomColour = painting.Finish == 0
            ? null
            : roomColour ?? TextureExtensions.CommonestColour(Paint.SectionPainter.FinalTexture!, step: 37) ?? Paint.SectionPainter.PaintColor;
        // The walls and the work area take on the code that spreads the colour as soon as the painting is taken up, when it still
        // shows them as they are: so in the frame in which the colour sets off, only what it reaches is drawn again. Until then the
        // work area is drawn by code that leaves the spread out.
        float reach = SpreadReach * Ease.InOutSine.At(painting.Finish) - 0.4f;
        foreach (var material in Patch.Materials)
        {
            material!.Shader = WallShaders.LayerFor(material.Shader!, spreads: painting.Begun > 0);
            Spread(material, reach);
        }
        isSettled = painting.Finish == 1;
        if (painting.Begun == 0)
            return;

        foreach (var face in Faces)
        {
            face.Material.Shader = isSettled ? WallShaders.DryFace : WallShaders.Face;
            Spread(face.Material, reach);
        }
    }

    void ShowKit()
    {
        // A wall that a restart left half mended has no kit until its work is taken up again.
        isKitOut = filling.IsAtWork || smoothing.IsAtWork || painting.IsAtWork || (isKitOut && painting.Finish < 0.3f);
        kitShown = Maths.MoveTowards(kitShown, isKitOut ? 1 : 0, Clock.DeltaTime / 0.3f);
        Things.Tint = Color.White.WithAlpha(kitShown);
        WetPaint.Tint = (painting.Begun > 0 ? (Color)Paint.Painter.PaintColor : Palette.Linen).WithAlpha(kitShown);
    }

    void Spread(Material material, float reach) => material
        .SetColor("_Paint", (roomColour ?? Color.White).WithAlpha(Maths.SmoothStep(0.7f, 0.2f, painting.Finish)))
        .SetVector("_Spread", new(Transform.Position, reach));
}
