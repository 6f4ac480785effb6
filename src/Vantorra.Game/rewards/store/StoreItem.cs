namespace Vantorra.Game.Rewards.Store;

/// <summary>One tile of the store.</summary>
public sealed class StoreItem : Component
{
    public required Image SoldItemIconImage { get; init; }

    public required Image FrameImage { get; init; }

    public required Text AmountToGetText { get; init; }

    public required Text AmountToPayText { get; init; }

    /// <summary>The foot of the tile, by <see cref="StoreItemType"/>: a price in gems, a word, or the mark of an ad.</summary>
    public required IReadOnlyList<SceneObject> PriceParents { get; init; }

    /// <summary>The picture and the colour for a kind and an amount.</summary>
    public required Func<StoreItemType, int, (Sprite Picture, Color Frame)> LookOf { get; init; }

    public void SetStoreItemUi(StoreItemType type, int amountToGet, string price = "")
    {
        (SoldItemIconImage.Sprite, FrameImage.Color) = LookOf(type, amountToGet);
        (AmountToGetText.Value, AmountToPayText.Value) = ($"+{amountToGet}", price);
        foreach (var (index, parent) in PriceParents.Index())
            parent.SetActive(index == (int)type);
    }
}
