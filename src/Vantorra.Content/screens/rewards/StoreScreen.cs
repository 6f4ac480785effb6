namespace Vantorra.Content.Screens.Rewards;

/// <summary>The store: a list of shelves right of the menu's sidebar, or over the whole garage.</summary>
internal static class StoreScreen
{
    private const float ShelfHeight = 270f;
    private const float ShelfWidth = 1040f;
    private const float ShelfGap = 50f;

    private static readonly int[] GemCosts = [5, 10, 25, 100];

    public static void Build(SceneObject holder)
    {
        var screen = holder.AddChild("Store").AsScreen(SortOrders.TopBar + 50).Hidden();
        var side = screen.Backdrop(Palette.Panel).Along(Anchor.Left, Sidebar.Width + 1f);
        var room = screen.Backdrop(Palette.Panel).Fill(Sidebar.Width, 0f, 0f, 0f);
        var back = side.BackButton(() => StoreUI.Instance.OnBackButtonPressed()).At(Anchor.Top, 0f, -10f).ShowingBackKey();
        var gems = Header(room);
        var list = room.ScrollList("Shelves", spacing: ShelfGap).Fill(0f, TopBarScreen.Height, 0f, 0f);
        list.Content.Require<Layout>().Padding = new Vector2(12f, ShelfGap);

        SeasonalScreens.AddShelf(screen.Object, list.Content.Shelf("Free this season", Palette.Red));
        var (adTile, limit, noAds, pitch) = Deals(list.Content.Shelf("Daily deal", Palette.Purple));
        var gemShelf = list.Content.Shelf("Gems", Palette.Pink);
        var coinShelf = list.Content.Shelf("Coins", Palette.Orange);
        WaysToEarnGems(gemShelf.Tiles());
        var coinRow = coinShelf.Tiles();

        // The list ends a gap and a padding below its last shelf.
        list.Content.Box("End").Sized(ShelfWidth, 0f);
        var received = Received(screen.Object.AddChild("Received"));
        var store = screen.Object.Add(new StoreUI
        {
            StoreItemRewardedAdGems = adTile,
            DailyRewardAdsLimitReachedObject = limit,
            NoAdsObject = noAds,
            DealPitchText = pitch,
            BuyCoinsGemCosts = GemCosts,
            StoreItemsConvertToCoins = [.. GemCosts.Select((cost, tile) =>
                coinRow.Tile($"Coins for {cost} gems", () => StoreUI.Instance.OnConvertGemsToCoinsPressed(tile)))],
            ConfirmationWindow = screen.Object.AddChild("Confirmation").AsWindow(width: 600f, height: 400f).Hidden(),
            ReceivedObject = received.Dialog.Root,
            PurchasedStoreItemCopy = received.Tile,
            PurchasedStoreItemTopicText = received.Dialog.Title,
            GemsText = gems,
            OnlyVisibleInGarage = [side.Object, back.Object],
            ScrollRect = list,
            GemsGroup = gemShelf.Rect,
            CoinsGroup = coinShelf.Rect,
        });
        holder.Rect.OnSectionSwitch(store.OnMenuStateSwitched);
    }

    /// <summary>Puts the markers on the sidebar's tile, and has it open the store where the free things are.</summary>
    public static void Decorate(Button tile)
    {
        var opener = tile.Object.Add(new OpenStore());
        tile.Clicked.Bind(opener.OpenStoreAtPosition);
        var button = tile.Object.Add(new StoreButton
        {
            EnabledIfAdsAvailable = tile.Icon(Icons.AdVideo, 32f).At(Anchor.TopLeft, -4f, 6f).Hidden().Object,
            EnabledIfNewSpecialOffersAvailable = tile.Marker(),
            OpenStoreScript = opener,
        });
        button.OnSectionSwitch(button.SetShopButton);
    }

    private static Text Header(Image room)
    {
        var strip = room.Shape(Palette.Well, new PanelStyle { Shade = 0.75f }).Along(Anchor.Top, TopBarScreen.Height);
        strip.Title("Store").Aligned(Anchor.Left).At(Anchor.Left, 28f, 2f).Sized(300f, 60f);
        var (coins, gems) = (strip.Balance(Icons.Coin, ""), strip.Balance(Icons.Gem, ""));
        coins.Root.At(Anchor.Right, -24f).Object.Add(new CoinInfo { AmountText = coins.Text, ShowIncreaseAnimation = true });
        gems.Root.At(Anchor.Right, -216f);
        return gems.Text;
    }

    private static Image Shelf(this RectTransform list, string title, Color color)
    {
        var shelf = list.Well(title).Sized(ShelfWidth, ShelfHeight);
        shelf.Banner(title, color).Root.At(Anchor.TopLeft, 20f, 30f).Sized(330f, 56f);
        return shelf;
    }

    private static LineLayout Tiles(this Image shelf) => shelf.Row(18f).Fill(20f, 38f, 20f, 14f);

    private static (StoreItem Tile, SceneObject Limit, SceneObject NoAds, Text Pitch) Deals(Image shelf)
    {
        var row = shelf.Tiles();
        var tile = row.Tile("Gems for an ad", () => StoreUI.Instance.OnRewardedAdGemsPressed());
        var limit = Notice("That was all for today. Come back tomorrow!");
        var noAds = Notice("Allow ads in Settings to get this deal.");
        var pitch = row.Box("Pitch").Sized(560f, 0f);
        pitch.Title("Free gems!").Tinted(Palette.Yellow).At(0f, 40f).Sized(540f, 60f);
        var words = pitch.Paragraph("", TypeScale.Label).At(0f, -36f).Sized(520f, 80f);
        return (tile, limit, noAds, words);

        SceneObject Notice(string words)
        {
            var card = row.Card("Notice", Palette.Steel.Shaded(0.7f)).Sized(234f, 0f).Hidden();
            card.Icon(Icons.Clock, 76f).At(Anchor.Top, 0f, -20f);
            card.Paragraph(words, 20f).Fill(14f, 104f, 14f, 18f);
            return card.Object;
        }
    }

    private static void WaysToEarnGems(LineLayout row)
    {
        Way("Finish all daily tasks", DailyTaskUI.BaseGemReward);
        Way("Reach a new level", ExperienceHelpers.GemRewardPerLevelUp);
        Way("Find 50 hidden keys", KeyTrackScreen.Milestones.Every50Reward.Amount);
        Way("Find every hidden key", SecretCollectibleManager.GemAmountForMaximumSecretKeysFound);

        void Way(string how, int gems) =>
            row.Tile(how, onClick: null, freeWords: how).SetStoreItemUi(StoreItemType.FREE_OFFER_GEMS, gems);
    }

    /// <param name="isReceipt">For what has been got: its price is only told, on a plain foot that is no button.</param>
    private static StoreItem Tile(this Component parent, string name, Action? onClick, string freeWords = "", bool isReceipt = false)
    {
        var card = parent.Card(name).Sized(234f, 218f);
        if (onClick is not null)
            card.Clickable(onClick);
        card.Glow(200f, Palette.White.WithAlpha(0.55f)).At(0f, 6f);
        var (color, style) = isReceipt ? (Palette.Glass, Finishes.Well) : (Palette.Green, Finishes.Button);
        var (priced, byAd) = (Foot(color, style), Foot(color, style));
        var free = Foot(Palette.Glass, Finishes.Well);
        var (price, watch) = (priced.Amount(Icons.Gem, ""), byAd.Amount(Icons.AdVideo, isReceipt ? "For a video" : "Free"));
        price.Root.Fill(8f, 5f, 8f, 11f);
        watch.Root.Fill(8f, 5f, 8f, 11f);
        free.Label(freeWords, 18f).Fill(8f, 4f, 8f, 4f);
        return card.Object.Add(new StoreItem
        {
            FrameImage = card,
            SoldItemIconImage = card.Icon(null, 108f).At(0f, 10f),
            AmountToGetText = card.Label("", 30f).Along(Anchor.Top, 38f, 6f, 10f),
            AmountToPayText = price.Text,
            PriceParents = [priced.Object, free.Object, byAd.Object],
            LookOf = LookOf,
        });

        Image Foot(Color color, PanelStyle style) => card.Shape(color, style).Along(Anchor.Bottom, 50f, 13f, 10f).Hidden();
    }

    private static (Sprite Picture, Color Frame) LookOf(StoreItemType type, int amount)
    {
        var isCoins = type == StoreItemType.GEMS_TO_COINS;
        var worth = isCoins ? amount / GameData.GemsToGoldExchangeRate : amount;
        var size = Math.Max(0, Array.FindLastIndex(GemCosts, cost => cost <= worth));
        var heap = Heaps.Of(isCoins ? Currency.Coin : Currency.Gem, size);
        return (heap, type == StoreItemType.REWARDED_AD_GEMS ? Palette.Purple : isCoins ? Palette.Blue : Palette.Card);
    }

    private static (DialogView Dialog, StoreItem Tile) Received(SceneObject root)
    {
        var dialog = root.AsDialog("", 560f, 430f, accent: Palette.Green);
        dialog.Body.Sunburst(380f).At(0f, 0f);
        dialog.Buttons.Button("Collect", Palette.Green, () => root.SetActive(false)).ShowingKey(Key.Enter);
        root.SetActive(false);
        return (dialog, dialog.Body.Tile("Goods", onClick: null, isReceipt: true).At(0f, 0f));
    }
}
