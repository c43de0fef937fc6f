namespace Dwellmend.Game;

/// <summary>The plus buttons of the room's empty slots. They step aside while the player chooses for one of them.</summary>
public sealed class FurnitureButtonView : Component
{
    readonly List<FurnitureButtonElement> buttons = [];
    int undelivered;
    UiGroup? gate;

    public required Template ElementTemplate { get; init; }
    public required SceneObject Container { get; init; }

    public void Initialize()
    {
        SessionController.Instance.JobStarted += OnJobStarted;
        SessionController.Instance.MiniGameCompleted += OnMiniGameCompleted;
        FurnitureButtonElement.FurniturePlusButtonClicked += OnFurniturePlusButtonClicked;
        FurnitureViewElement.FurniturePurchased += OnFurniturePurchased;
        InGamePanel.CompleteCurrentJob += OnSkipButtonClicked;
        DecoratingJobBehaviour.FurniturePlaced += OnFurniturePlaced;
        gate = Container.Get<UiGroup>() ?? Container.Add(new UiGroup());
        (undelivered, gate.Interactable) = (0, true);
        Container.SetActive(false);
    }

    public void Initialize(IEnumerable<FurnitureSlotData> slots)
    {
        Initialize();
        Populate(slots);
        Container.SetActive(true);
    }

    public void Populate(IEnumerable<FurnitureSlotData> slots)
    {
        // A room that only lacks furniture is populated when the HUD is built, and again when its job starts.
        buttons.RecycleEach();
        foreach (var slot in slots)
        {
            var button = ElementTemplate.Spawn<FurnitureButtonElement>(Container);
            button.Initialize(slot.SlotIndex, slot);
            buttons.Add(button);
        }
    }

    public void Dispose()
    {
        SessionController.Instance.JobStarted -= OnJobStarted;
        SessionController.Instance.MiniGameCompleted -= OnMiniGameCompleted;
        FurnitureButtonElement.FurniturePlusButtonClicked -= OnFurniturePlusButtonClicked;
        FurnitureViewElement.FurniturePurchased -= OnFurniturePurchased;
        InGamePanel.CompleteCurrentJob -= OnSkipButtonClicked;
        DecoratingJobBehaviour.FurniturePlaced -= OnFurniturePlaced;
        buttons.RecycleEach();
    }

    void OnJobStarted(JobData job)
    {
        if (job.JobType != JobType.Decorating)
            return;

        (undelivered, gate!.Interactable) = (0, true);
        Container.SetActive(true);
        Populate(HudScene.CurrentRoom.GetFurnitureData() ?? []);
    }

    void OnFurniturePlusButtonClicked(int slot, FurnitureType type, int setId, ColorNameDictionary colors) =>
        Container.SetActive(false);

    // A piece is paid for when it appears out of its smoke. Until then the coins are still in the player's purse,
    // and another slot must not sell on them.
    void OnFurniturePurchased(FurnitureData furniture, bool byRewardedAd)
    {
        undelivered++;
        gate!.Interactable = false;
        Container.SetActive(true);
    }

    void OnFurniturePlaced(FurnitureSlotBehaviour slot, SceneObject piece, FurnitureData furniture)
    {
        // Pieces restored from the save are announced too, and nothing waits for those.
        if (undelivered == 0)
            return;
        undelivered--;
        gate!.Interactable = undelivered == 0;
    }

    void OnMiniGameCompleted(MiniGameType type) => Container.SetActive(true);

    void OnSkipButtonClicked() => buttons.RecycleEach();
}
