namespace Dwellmend.Game;

/// <summary>The items of one kind, tied to the saved list of those that the player has unlocked.</summary>
readonly struct CustomizationShelf<T>(IReadOnlyList<CustomizationData<T>> items, string statKey) where T : struct, Enum
{
    public OrderedDictionary<T, ButtonStatus> Statuses =>
        new(items.Select(item => KeyValuePair.Create(item.Type, item.ActiveStatus)));

    public List<(T Type, ScientificFloat Price)> Prices =>
        [.. OnOffer(ButtonStatus.LockedPrice).Select(item => (item.Type, item.Price))];

    public List<(T Type, string ProductId)> Products =>
        [.. OnOffer(ButtonStatus.LockedPurchase).Select(item => (item.Type, item.IapProductType))];

    ObservableList<int> Saved => PlayerStats.Get<ObservableList<int>>(statKey);

    public static List<T> FromIds(IEnumerable<int> ids) => [.. ids.Select(id => (T)Enum.ToObject(typeof(T), id))];

    /// <summary>Unlocks what is saved; on a fresh install, saves what is free from the start.</summary>
    public void Load()
    {
        var unlocked = Saved.Count > 0
            ? FromIds(Saved)
            : [.. items.Where(item => item.ActiveStatus == ButtonStatus.Unlocked).Select(item => item.Type)];
        foreach (var type in unlocked)
            Unlock(type);
    }

    /// <summary>Replaces an item's price, unless there is no such item or the text is not a price.</summary>
    public void Reprice(int index, string json)
    {
        if (index < items.Count && JsonRecord.TryRead<ScientificFloat>(json, out var price) && price.Prefix > 0
            && float.IsFinite(price.Prefix))
            items[index].Price = new ScientificFloat(price.Prefix, price.Power);
    }

    public void Unlock(T type)
    {
        Find(type)?.ActiveStatus = ButtonStatus.Unlocked;
        if (!Saved.Contains(Id(type)))
            Saved.Add(Id(type));
    }

    public void Lock(T type)
    {
        Find(type)?.ActiveStatus = ButtonStatus.LockedAll;
        Saved.Remove(Id(type));
    }

    public void UnlockProduct(string productId)
    {
        if (OnOffer(ButtonStatus.LockedPurchase).FirstOrDefault(item => item.IapProductType == productId) is { } bought)
            Unlock(bought.Type);
    }

    static int Id(T type) => Convert.ToInt32(type);

    CustomizationData<T>? Find(T type) => items.FirstOrDefault(item => item.Type.Equals(type));

    IEnumerable<CustomizationData<T>> OnOffer(ButtonStatus mode)
    {
        // An item whose locks could not be told apart still counts as a material on offer, but not as a skin.
        bool exactly = typeof(T) == typeof(SkinTypes);
        return items.Where(item => exactly ? item.ActiveStatus == mode : item.ActiveStatus.HasFlag(mode));
    }
}
