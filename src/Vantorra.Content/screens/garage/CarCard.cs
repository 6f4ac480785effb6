/*
 * Defines the template for one car's button, which CarSelectionPanel gives to its car list. The
 * two faces, owned and locked, are made first so that the shared picture and name lie over them,
 * and CarSelectionButtonUI receives the parts that change as separate objects.
 */
namespace Vantorra.Content.Screens.Garage;

/// <summary>One car's button in the garage's list.</summary>
internal static class CarCard
{
    public static Template<CarSelectionButtonUI> Template { get; } = new("Car", root =>
    {
        var card = root.Rect.Sized(152f, 118f);
        var owned = card.Card("Owned");
        var locked = card.Card("Locked", Color.Hex(0x2C3380));
        var picture = card.Icon(Icons.Car).At(0f, 3f).Sized(132f, 62f);
        var name = card.Label("", 18f).Along(Anchor.Top, 24f, 5f, 8f);
        var stars = card.Stars(22f);
        stars.Root.At(Anchor.Bottom, 0f, 8f);
        // The stars, the coin or gem price and the key price share the strip along the bottom
        // edge. The stars are tied to ownership through ActiveIfCarOwned, while each kind of price
        // is handed over with a parent of its own.
        var price = card.Row(4f).Named("Price").Along(Anchor.Bottom, 24f, 7f, 8f);
        var keys = card.Amount(Icons.Key, "");
        keys.Root.Along(Anchor.Bottom, 24f, 7f, 8f);
        return root.Add(new CarSelectionButtonUI
        {
            SelectCarButton = card.Clickable().WiredLater(),
            CarNameText = name,
            CarImage = picture,
            CarUiIconHandlerSO = CarIcons.Table,
            PriceParent = price.Object,
            CoinImage = price.Icon(Icons.Coin).Object,
            GemImage = price.Icon(Icons.Gem).Object,
            PriceText = price.Label("", 19f),
            HiddenKeyPriceParent = keys.Root.Object,
            HiddenKeyPriceText = keys.Text,
            ActiveIfCarOwned = [owned.Object, stars.Root.Object],
            InactiveIfCarOwned = [locked.Object, card.Icon(Icons.Lock, 22f).At(Anchor.BottomLeft, 8f, 9f).Object],
            PriceCannotAffordColorSO = Popups.CannotAfford,
            LitStars = stars.Lit,
            HighLightParent = GarageScreen.AddHighlight(card),
            TestDriveAvailableParent = card.Icon(Icons.AdVideo, 26f).At(Anchor.BottomRight, -7f, 7f).Object,
        });
    });
}
