using static Vantorra.Game.Rewards.Seasons.GlobalSettings;

namespace Vantorra.Content.Screens.Rewards;

/// <summary>The free packs of the seasons: their cards in the store and their popups.</summary>
internal static class SeasonalScreens
{
    private static readonly (SeasonalEvent Season, string Title, Color Color)[] Packs =
    [
        (SeasonalEvent.Christmas, "Christmas Pack", Color.Hex(0x1E9E55)),
        (SeasonalEvent.LunarNewYear, "Lunar New Year Pack", Color.Hex(0xD92B2B)),
        (SeasonalEvent.ValentinesDay, "Valentine Pack", Color.Hex(0xF0509B)),
    ];

    public static void AddShelf(SceneObject store, Image shelf) => store.Add(new SeasonalShelf
    {
        LimitedTimeOffersParent = shelf.Object,
        Packs = [.. Packs.Select(pack => new SeasonalPack(
            pack.Season,
            Card(shelf, pack.Season, pack.Title, pack.Color, () => store.Require<SeasonalShelf>().Claim(pack.Season)),
            Popup(pack.Season, pack.Title, pack.Color)))],
        Countdown = shelf.Pill("Countdown", Palette.Ink).At(Anchor.TopRight, -20f, 20f).Sized(340f, 40f).Counter("", 21f),
    });

    private static SceneObject Card(Image shelf, SeasonalEvent season, string title, Color color, Action claim)
    {
        var card = shelf.Card(title, color).Fill(20f, 38f, 20f, 14f).Hidden();
        card.Icon(Icons.Gift, 150f).At(Anchor.Left, 26f, 2f).Wiggles();
        card.Title(title, 36f).Aligned(Anchor.Left).At(Anchor.TopLeft, 204f, -8f).Sized(520f, 50f);
        Contents(card.Row(12f, Anchor.Left).Fill(200f, 64f, 240f, 20f), season);
        card.Button("Claim", Palette.Yellow, claim).At(Anchor.Right, -24f).Sized(200f, 76f).Pulses();
        return card.Object;
    }

    private static Template<LimitedTimeFreeOfferPopUp> Popup(SeasonalEvent season, string name, Color color) => new(name, root =>
    {
        var popup = root.Add(new LimitedTimeFreeOfferPopUp { Season = season });
        var dialog = root.AsDialog(name, 700f, 380f, popup.Close, color);
        dialog.Body.Label($"For your {PartsOf(season)[0].Car.GetName()}, to keep!").Along(Anchor.Top, 36f, 4f);
        Contents(dialog.Body.Row(14f).Fill(0f, 54f, 0f, 14f), season);
        dialog.Buttons.Button("Equip", Palette.Green, popup.OnEquipPressed);
        return popup;
    });

    private static void Contents(LineLayout row, SeasonalEvent season)
    {
        if (SeasonalEventUnlockedItems.GetUnlockedCar(season) is var car and not Car.None)
            Item(car.GetName(), CarIcons.Table.GetCarIconSpriteOrNullByCarType(car));
        foreach (var part in PartsOf(season))
        {
            var (name, icon) = part.CarPart switch
            {
                CarPart.Paintjob => ("Paint job", Icons.Paint),
                CarPart.Tire => ("Wheels", Icons.Wheel),
                _ => ("Ornament", Icons.Crown),
            };
            Item(name, icon);
        }

        void Item(string name, Sprite? picture)
        {
            var plate = row.Shape(Palette.Glass, Finishes.Well).Sized(160f, 0f);
            plate.Icon(picture).Fill(10f, 10f, 10f, 40f);
            plate.Label(name, 19f).Along(Anchor.Bottom, 28f, 8f, 6f);
        }
    }

    private static CarPartData[] PartsOf(SeasonalEvent season) =>
        [.. SeasonalEventUnlockedItems.GetUnlockedItemsByEvent(season).Select(id => ItemCatalogue.Items.Parts[id])];
}
