namespace Vantorra.Content.Screens.Rewards;

/// <summary>The offers of tickets, nitros and a skipped level.</summary>
public static class OfferScreens
{
    private static readonly Template<UiWindow> TicketPriceWindow = new("Ticket price", root =>
    {
        var window = root.AsWindow(width: 640f, height: 420f);
        window.SetupUiWindow("", "", "", Icons.Ticket);
        window.ButtonAgree.Hidden();
        window.BuyButton.Sized(250f, 68f).Object.SetActive(true);
        return window;
    });

    internal static TicketOfferController Tickets() => new()
    {
        GenericTicketPopup = TicketPriceWindow,
        TicketOfferPopupPrefab = Offer("More tickets", Icons.Ticket),
        TicketsReceivedPopupPrefab = Received(Icons.Ticket),
    };

    internal static NitroOfferController Nitros() => new()
    {
        NitrosOfferPopupPrefab = Offer("More nitro", Icons.Nitro),
        NitrosReceivedPopupPrefab = Received(Icons.Nitro),
    };

    extension(Component parent)
    {
        /// <summary>A closed window that asks whether to watch an ad.</summary>
        public UiWindow AdWindow(string name, Sprite icon)
        {
            var window = parent.Object.AddChild(name).AsWindow(width: 640f, height: 400f).Hidden();
            window.SetupUiWindow("", "", "", icon);
            var agree = window.ButtonAgree.Sized(250f, 68f);
            (agree.Require<Image>().Color, agree.Label!.Value) = (Palette.Purple, "Watch");
            agree.Label.Object.Parent!.Rect.Icon(Icons.AdVideo).Object.SiblingIndex = 0;
            window.LeftButton.Sized(250f, 68f);
            return window;
        }

        /// <summary>
        /// The button that skips the level for an ad, 260 by 68 until sized. It hides where no skip is on offer.
        /// </summary>
        public SkipLevelWithRewardedAd SkipLevelOffer()
        {
            var root = parent.Box("Skip offer").Sized(260f, 68f);
            var main = root.Box("Looks");
            var withAd = main.Button("Skip level", Palette.Purple, icon: Icons.AdVideo).Fill();
            var withoutAd = main.Button("Skip level", Palette.Steel, icon: Icons.AdVideo).Fill();
            var skip = root.Object.Add(new SkipLevelWithRewardedAd
            {
                SkipWithAdUiWindow = root.AdWindow("Skip level?", Icons.Skip),
                MainSkipButton = main.Object,
                VisibleOnlyIfAdAvailable = withAd.Object,
                VisibleOnlyIfAdNotAvailable = withoutAd.Object,
            });
            withAd.Clicked.Bind(skip.OnSkipButtonPressed);
            withoutAd.Clicked.Bind(SkipLevelWithRewardedAd.OnSkipButtonPressed_NoAdAvailable);
            skip.OnLevelSkipped.Bind(() => GameUI.Instance.OnMenuClicked());
            skip.SkipWithAdUiWindow.LeftButton.ShowingKey(Key.Escape);
            return skip;
        }
    }

    private static Template<AdOrCoinsPopup> Offer(string title, Sprite goods) => new(title, root =>
    {
        var dialog = root.AsDialog(title, 560f, 460f, () => root.Require<AdOrCoinsPopup>().Close(), Palette.Purple);
        var (amount, body) = Showcase(dialog, goods);
        return root.Add(new AdOrCoinsPopup
        {
            ExtraAmountLabel = amount,
            BodyText = body,
            ButtonWatchAd = dialog.Buttons.Button("Watch", Palette.Purple, icon: Icons.AdVideo).Sized(260f, 68f).WiredLater(),
            BuyButtonWithCoins = dialog.Buttons.PriceButton().Sized(260f, 68f),
        });
    });

    private static Template<ReceivedPopup> Received(Sprite goods) => new("Received", root =>
    {
        var dialog = root.AsDialog("", 560f, 460f, accent: Palette.Green);
        var (amount, body) = Showcase(dialog, goods);
        var popup = root.Add(new ReceivedPopup { TitleLabel = dialog.Title, ExtraAmountLabel = amount, BodyLabel = body });
        dialog.Buttons.Button("Collect", Palette.Green, popup.Close).ShowingKey(Key.Enter);
        return popup;
    });

    private static (Text Amount, Text Body) Showcase(DialogView dialog, Sprite goods)
    {
        var stage = dialog.Body.Box("Goods").At(Anchor.Top, 0f, -22f).Sized(160f, 160f);
        stage.Sunburst(280f);
        stage.Icon(goods).Bobs();
        return (
            stage.Title("").At(Anchor.BottomRight, 70f, -6f).Sized(120f, 60f),
            dialog.Body.Paragraph("", TypeScale.Label).Along(Anchor.Bottom, 76f));
    }
}
