/*
 * Offers one furniture set in three qualities and goes away once a piece is bought or the
 * decorating job ends. A click on a slot's plus button stores the slot's colours, opens the view
 * and spawns the cards; Dismiss recycles them and closes it. Open adds the handlers that Close
 * takes off, so the two have to alternate. The plus button handler lasts longer, from Initialize
 * to Dispose.
 */
namespace Dwellmend.Game;

/// <summary>The three cards, modest to luxury, from which the player furnishes one slot.</summary>
public sealed class FurnitureView : Component
{
    static readonly FurnitureQualityType[] Qualities =
        [FurnitureQualityType.Modest, FurnitureQualityType.Standard, FurnitureQualityType.Luxury];

    readonly List<FurnitureViewElement> cards = [];
    ColorNameDictionary? colorNames;

    public static event Action? FurnitureViewOpened;

    /// <summary>Holds the cards, and is shown while the view is open.</summary>
    public required UiGroup FurnitureParent { get; init; }

    public required Template ElementTemplate { get; init; }

    public void Initialize() => FurnitureButtonElement.FurniturePlusButtonClicked += OnFurniturePlusButtonClicked;

    public void Dispose()
    {
        FurnitureButtonElement.FurniturePlusButtonClicked -= OnFurniturePlusButtonClicked;
        Recycle();
    }

    public void OnFurnitureSelected(FurnitureType type, int setId)
    {
        // FurnitureViewOpened is raised inside Open, so its listeners run before the new cards
        // exist.
        Open();
        var catalogue = SceneController.Instance.FurnitureDataDictionary[type];
        // The same set id is looked up in each quality, so set 2 gives the modest, the standard
        // and the luxury piece of set 2.
        SetFurnituresElements(Qualities.Select(quality => catalogue[quality][setId]));
    }

    public void SetFurnituresElements(IEnumerable<FurnitureData> options)
    {
        Recycle();
        foreach (var option in options)
        {
            var card = ElementTemplate.Spawn<FurnitureViewElement>(FurnitureParent.SceneObject);
            card.Initialize(option, colorNames?.GetValueOrDefault(option.QualityType));
            card.AwaitingVideoChanged += OnAwaitingVideoChanged;
            cards.Add(card);
        }
    }

    public void Open()
    {
        // A recycled card can no longer report that its video has ended, so the group may still be
        // locked from the last visit.
        FurnitureParent.Interactable = true;
        FurnitureParent.SceneObject.SetActive(true);
        HudScene.ShowBanner(false);
        SessionController.Instance.JobCompleted += OnJobCompleted;
        FurnitureViewElement.FurniturePurchased += OnFurniturePurchased;
        Log.Info("The furniture cards are open.");
        FurnitureViewOpened?.Invoke();
    }

    public void Close()
    {
        FurnitureParent.SceneObject.SetActive(false);
        HudScene.ShowBanner(true);
        SessionController.Instance.JobCompleted -= OnJobCompleted;
        FurnitureViewElement.FurniturePurchased -= OnFurniturePurchased;
    }

    public void Recycle()
    {
        foreach (var card in cards)
        {
            // The handler comes off first, so nothing the card reports while being disposed
            // reaches this view.
            card.AwaitingVideoChanged -= OnAwaitingVideoChanged;
            card.Dispose();
        }

        cards.Clear();
    }

    void OnFurniturePlusButtonClicked(int slot, FurnitureType type, int setId, ColorNameDictionary colors)
    {
        // The colours have to be stored first, since the cards are given them as they are spawned.
        colorNames = colors;
        OnFurnitureSelected(type, setId);
    }

    // A video can take seconds to come; buying another card meanwhile would have the player pay twice for one slot.
    void OnAwaitingVideoChanged(bool awaiting) => FurnitureParent.Interactable = !awaiting;

    void OnFurniturePurchased(FurnitureData furniture, bool byRewardedAd) => Dismiss();

    void OnJobCompleted(JobType type)
    {
        if (type == JobType.Decorating)
            Dismiss();
    }

    void Dismiss()
    {
        Recycle();
        Close();
    }
}
