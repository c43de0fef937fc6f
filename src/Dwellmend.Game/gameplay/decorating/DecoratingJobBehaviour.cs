/*
 * Fills the slots of a room with furniture and turns the number of filled slots into the job's
 * progress. A piece is first shown as a translucent preview, which marks nothing as filled; Place
 * then drops the preview, spawns the real piece hidden behind a puff of smoke, and Reveal shows it
 * after a short delay and updates slot, listeners and progress in that order. ImportStateData
 * sends saved pieces through the same path, after checking them all against the catalogue. Saved
 * state and slots are matched by position, so the order of Slots must stay stable between saves.
 */
namespace Dwellmend.Game;

/// <summary>Furnishing a room: previews and places a piece in each slot. Its progress is the share of filled slots.</summary>
public sealed class DecoratingJobBehaviour : JobBehaviour
{
    /// <summary>
    /// The time between the start of the smoke and the piece appearing under it.
    /// </summary>
    const float SmokeSeconds = 0.4f;
    const float PreviewAlpha = 0.82f;

    /// <summary>
    /// The one preview on show, or null. This class owns it and destroys it in ClearPreview.
    /// </summary>
    SceneObject? previewFurniture;

    /// <summary>
    /// Raised by Reveal once the slot counts as filled but before Progress changes, so a handler
    /// still reads the old progress.
    /// </summary>
    public static event Action<FurnitureSlotBehaviour, SceneObject, FurnitureData>? FurniturePlaced;

    /// <summary>Raised for garden slots only.</summary>
    public static event Action<FurnitureSlotBehaviour, SceneObject, FurnitureData>? FurniturePreviewChanged;

    public override JobType JobType => JobType.Decorating;
    public required IReadOnlyList<FurnitureSlotBehaviour> Slots { get; init; }

    /// <summary>What always belongs to the room: hidden while decorating, and shown once every slot is filled.</summary>
    public required SceneObject StaticFurnitureContainer { get; init; }

    public required Template SmokeParticle { get; init; }
    /// <summary>
    /// Makes ExtractStateData report a progress of 1 however many slots are filled.
    /// </summary>
    public bool CompletedWithSkipButton { get; set; }

    /// <summary>Where a piece's material is found among the resources.</summary>
    public static string MaterialPath(FurnitureData data, string? colorName) =>
        $"Furnitures/{data.Type}/{data.QualityType}/Set{data.Id}/{data.Type}_{data.Id}_{data.QualityType}_{colorName}";

    /// <summary>
    /// Used for new purchases and for restored pieces. The slot's own data is only updated in
    /// Reveal, so after a purchase the slot is still listed as free while the smoke plays.
    /// </summary>
    public void Place(int slotIndex, FurnitureData data, string? colorName)
    {
        ClearPreview();
        var piece = SpawnFurniture(slotIndex, data, colorName);
        var smoke = SmokeParticle.Spawn();
        smoke.Transform.Position = piece.Transform.Position + Vector3.UnitY;
        smoke.Require<ParticleEffect>().Play();
        CoroutineController.DoAfterGivenTime(SmokeSeconds, () =>
        {
            // The job may be destroyed during the delay, and its slots must not be touched then.
            if (!IsDestroyed)
                Reveal(Slots[slotIndex], piece, data);
        });
    }

    public void PlacePreview(int slotIndex, FurnitureData data, string? colorName)
    {
        // The new piece is built before the old preview goes, so a failure while spawning leaves
        // the old one in place and tracked.
        var piece = SpawnFurniture(slotIndex, data, colorName);
        piece.SetActive(true);
        MakeTransparent(piece);
        ClearPreview();
        previewFurniture = piece;
        if (Slots[slotIndex].GardenFurniture)
            FurniturePreviewChanged?.Invoke(Slots[slotIndex], piece, data);
    }

    public void ClearPreview()
    {
        // Clearing the field makes a second call harmless, which matters as Place calls this
        // whether or not there was a preview.
        previewFurniture?.Destroy();
        previewFurniture = null;
    }

    public void ToggleSlotIndicators(int index, bool toggle) => Slots[index].ToggleSlotRenderer(toggle);

    public void ToggleSlotIndicators(bool toggle)
    {
        foreach (var slot in Slots)
            slot.ToggleSlotRenderer(toggle);
    }

    public void ToggleStaticFurnitureContainer(bool toggle) => StaticFurnitureContainer.SetActive(toggle);

    /// <summary>The slots that are still free.</summary>
    public List<FurnitureSlotData> GetSlotDataList()
    {
        List<FurnitureSlotData> free = [];
        // The index is taken before the filter, so it is the position in Slots and not in the
        // result: with slots 0 and 2 of four filled, the list carries 1 and 3. Place and
        // PlacePreview expect that number.
        foreach (var (index, slot) in Slots.Index().Where(entry => !entry.Item.Filled))
        {
            // The slot data is a value type, so the changed copy has to be stored back in the
            // slot; the list receives a separate copy.
            slot.FurnitureSlotData = slot.FurnitureSlotData with { SlotIndex = index, SlotIndicatorPoint = slot.Transform };
            free.Add(slot.FurnitureSlotData);
        }

        return free;
    }

    public int GetFilledSlotCount() => Slots.Count(slot => slot.Filled);

    /// <summary>
    /// A job without slots counts as full, since 0 equals 0.
    /// </summary>
    public bool IsFull => GetFilledSlotCount() == Slots.Count;

    /// <summary>
    /// Empty slots get an entry too, which keeps each entry at the position of its slot. The colour
    /// comes from the slot's own names for its current quality, and is null if that quality has
    /// none.
    /// </summary>
    public DecoratingState ExtractStateData() => new()
    {
        Progress = CompletedWithSkipButton ? 1 : Progress,
        Slots =
        [
            .. Slots.Select(slot => new SlotState
            {
                Filled = slot.Filled,
                ColorName = slot.FurnitureSlotData.ColorNames.GetValueOrDefault(slot.FurnitureSlotData.QualityType)!,
                FurnitureQualityType = slot.FurnitureSlotData.QualityType,
            }),
        ],
    };

    /// <exception cref="InvalidDataException">The state names a piece that the catalogue lacks. Nothing has changed.</exception>
    public void ImportStateData(DecoratingState? state)
    {
        if (state is null)
            return;
        // ToList runs every lookup now, so a missing piece throws before anything has been
        // changed. Zip stops at the shorter list: five saved entries for three slots give three
        // pieces.
        var pieces = Slots.Zip(state.Slots, (slot, saved) => saved.Filled ? FindPiece(slot, saved) : null).ToList();

        Progress = state.Progress;
        foreach (var (index, saved) in state.Slots.Index())
        {
            // Surplus saved entries are skipped, and this check also keeps the index within
            // pieces. If fewer entries than slots were saved, the remaining slots stay as they
            // are.
            if (index >= Slots.Count)
            {
                Log.Warning(" _slots.Count <= i ");
                continue;
            }

            // Set ahead of the delayed Reveal, so that a restored slot is not offered as free in
            // the meantime. The first Reveal thus already counts all the restored slots.
            Slots[index].Filled = saved.Filled;
            Slots[index].FurnitureSlotData = Slots[index].FurnitureSlotData with { QualityType = saved.FurnitureQualityType };
            if (pieces[index] is { } data)
                Place(index, data, saved.ColorName);
        }
    }

    /// <summary>
    /// Looks up by type, then quality, then set. Type and set come from the slot and only the
    /// quality from the saved state; a gap at any level ends in the exception.
    /// </summary>
    static FurnitureData FindPiece(FurnitureSlotBehaviour slot, SlotState saved) =>
        SceneController.Instance.FurnitureDataDictionary.GetValueOrDefault(slot.FurnitureSlotData.Type)
            ?.GetValueOrDefault(saved.FurnitureQualityType)?.GetValueOrDefault(slot.FurnitureSlotData.SetId)
        ?? throw new InvalidDataException($"The catalogue has no {saved.FurnitureQualityType} {slot.FurnitureSlotData.Type}.");

    static void MakeTransparent(SceneObject piece)
    {
        foreach (var renderer in piece.GetAllInChildren<MeshRenderer>())
        {
            // Each piece gets materials of its own, since templates may share theirs.
            renderer.Materials = [.. renderer.Materials.Select(material => material?.Clone())];
            // Empty material entries are passed over. Only opaque materials change their blend
            // mode; the others keep theirs and just get the new alpha.
            foreach (var material in renderer.Materials.OfType<Material>())
            {
                material.Tint = material.Tint.WithAlpha(PreviewAlpha);
                if (material.Blend == BlendMode.Opaque)
                    material.Blend = BlendMode.Ghost;
            }
        }
    }

    /// <summary>Puts a hidden piece into a slot, posed like the slot's marker of the same name if it has one.</summary>
    SceneObject SpawnFurniture(int slotIndex, FurnitureData data, string? colorName)
    {
        var slot = Slots[slotIndex].SceneObject;
        var marker = slot.Children.LastOrDefault(child => child.Name == data.Template.Name)?.Transform;
        var piece = data.Template.Build();
        // The changed name keeps a placed piece from being taken for the slot's marker, which is
        // searched for by the template's exact name.
        piece.Name = $"{data.Template.Name} (placed)";
        piece.SetActive(false);
        piece.Transform.LocalScale = marker?.LocalScale ?? Vector3.One;
        piece.Transform.LocalPosition = marker?.LocalPosition ?? Vector3.Zero;
        piece.Transform.LocalRotation = marker?.LocalRotation ?? Quaternion.Identity;
        // The piece has just been switched off, so inactive objects must be included or no
        // renderer would be found. The material is cloned to keep later changes off the loaded
        // resource.
        if (piece.GetInChildren<MeshRenderer>(includeInactive: true) is { } renderer)
            renderer.Materials[0] = Resources.Load<Material>(MaterialPath(data, colorName))?.Clone();
        return slot.AddChild(piece);
    }

    void Reveal(FurnitureSlotBehaviour slot, SceneObject piece, FurnitureData data)
    {
        piece.SetActive(true);
        slot.Filled = true;
        slot.ToggleSlotRenderer(false);
        slot.FurnitureSlotData = slot.FurnitureSlotData with { QualityType = data.QualityType };

        // Counted after Filled is set, so this piece is included.
        int filled = GetFilledSlotCount();
        if (filled == Slots.Count)
            ToggleStaticFurnitureContainer(true);
        Log.Info($"Furnished {filled} of {Slots.Count} slots.");
        // The piece is paid for before its progress can end the job, so that the price is stored before the job is.
        FurniturePlaced?.Invoke(slot, piece, data);
        // Without the cast the integer division would give 0 until the last slot: three of four
        // slots must give 0.75.
        Progress = (float)filled / Slots.Count;
    }
}
