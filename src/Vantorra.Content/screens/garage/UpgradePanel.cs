/*
 * Builds the upgrade view: a window at the right and a strip of sets along the bottom. The
 * constructor lays out the offer page and gives its widgets to the UpgradeWindow. AddSets puts two
 * notice pages, for locked and owned sets, over the same area, and gives all three pages to the
 * controller of the sets so that it can switch between them.
 */
using static Vantorra.Content.Screens.Garage.GarageScreen;

namespace Vantorra.Content.Screens.Garage;

/// <summary>The upgrade window at the side, which leaves the car in sight, and the row of sets under the car.</summary>
internal sealed class UpgradePanel
{
    private const float Width = 310f;
    private const float SetGap = 10f;
    private const float ButtonHeight = 60f;

    private static readonly Template<CarUpgradeSkinSelectionButton> SetButton = new("Set", root =>
    {
        var card = root.Rect.Sized(78f, 84f);
        // The three faces lie on top of one another, one for each state of a set. The number and
        // the highlight are created after them and so stay visible over whichever face shows.
        return root.Add(new CarUpgradeSkinSelectionButton
        {
            Button = card.Clickable().WiredLater(),
            OwnedSkinParent = Face(Palette.Card, Icons.Tick),
            UpgradeableSkinParent = Face(Palette.Orange, Icons.ArrowUp),
            NotOwnedSkinParent = Face(Color.Hex(0x2C3380), Icons.Lock),
            SkinOrderNumberText = card.Heading("").Along(Anchor.Top, 40f, 6f, 6f),
            HighlightedButtonParent = AddHighlight(card),
        });

        // The chain ends at the icon, so its parent is returned: that is the whole face,
        // background included.
        SceneObject Face(Color color, Sprite icon) =>
            card.Card("Face", color).Icon(icon, 26f).At(Anchor.Bottom, 0f, 12f).Object.Parent!;
    });

    public UpgradePanel(Canvas screen)
    {
        Root = screen.Box("Upgrades").Hidden();
        AddBackButton(Root);
        var window = Root.Panel("Upgrade window").At(Anchor.BottomRight, -Margin, 12f).Sized(Width, 560f)
            .Appears(Entrance.FromRight);
        window.Banner("Upgrade").Root.At(Anchor.Top, 0f, 28f).Sized(Width - 50f, 62f);

        var offer = window.Box("Offer").Fill(18f, 42f, 18f, 24f);
        var subtitle = LevelTitle(offer);
        // The title takes the top 54, this well runs from 58 to 190, and the payments begin at
        // 198; change one of these and the others must follow.
        var body = offer.Well("Gains").Along(Anchor.Top, 132f, 58f).Paragraph("", 21f).Fill(10f, 8f, 10f, 8f);
        var payments = offer.Column(8f, Anchor.Bottom).Named("Payments").Fill(0f, 198f, 0f, 0f);
        var info = payments.Caption("Watch videos, or pay at once");
        // No button count is passed, so the handler gets an empty list of part buttons and just
        // the bar and one watch button appear. Title 26, bar 22, button 60 and two gaps of 6 make
        // 120 of the 122 given.
        var partial = payments.Column(6f).Named("Partial upgrade").Sized(0f, 122f)
            .PartialUpgradeAds(GarageTables.AdsPerLevel.MostSections);
        var adOnly = AddFreeUpgrade(payments);
        // The labels are dropped, since the words on this button are not changed from here.
        var (watch, look) = PartialUpgradeWidgets.AdButton(adOnly, "Watch ad", out _);
        Window = new UpgradeWindow
        {
            CarUpgradeSettingsSO = GarageTables.AdsPerLevel,
            SubTitleText = subtitle,
            BodyText = body,
            PartialInfoLine = info.Object,
            PartialUpgradeButtonHandler = partial,
            AdOnlyParent = adOnly.Object,
            WatchAdButton = watch.Along(Anchor.Bottom, 76f).Pulses(1.03f),
            WatchAdButtonLook = look,
            CoinButton = payments.PriceButton().Named("Pay coins").Sized(0f, ButtonHeight),
            GemButton = payments.PriceButton().Named("Pay gems").Sized(0f, ButtonHeight),
            Sets = AddSets(window, offer),
        };
        // The listener sits on this view's root, while the window it serves is attached to the
        // garage's root by GarageScreen.
        Root.Object.Add(new UpgradeAdAvailabilityChangeListener { Window = Window });
    }

    public RectTransform Root { get; }

    /// <summary>Still to be put on an object that stays on, since an ad's reward may come after the window has closed.</summary>
    public UpgradeWindow Window { get; }

    /// <summary>
    /// Shared by the offer and both notices, so the level stays in the same spot when the page
    /// changes.
    /// </summary>
    private static Text LevelTitle(Component page) => page.Title("").Tinted(Palette.Yellow).Along(Anchor.Top, 54f);

    private static RectTransform AddFreeUpgrade(LineLayout payments)
    {
        // The payments column is 560 - 42 - 24 - 198 = 296 high, so this page of 290 fits only
        // while the other ways to pay are hidden.
        var page = payments.Box("Free upgrade").Sized(0f, 290f);
        page.Sunburst(190f).At(0f, 58f);
        page.Icon(Icons.Gift, 104f).At(0f, 58f).Wiggles();
        // Starts 84 from the bottom to clear the watch button, which the constructor makes 76 high
        // on this page.
        page.Label("Free with a video!", 22f).Along(Anchor.Bottom, 30f, 84f);
        return page;
    }

    private static (RectTransform Page, Text Level) AddNotice(Image window, Sprite icon, string words)
    {
        // The same insets as the offer page, so a notice covers exactly the same area.
        var page = window.Box("Notice").Fill(18f, 42f, 18f, 24f);
        page.Icon(icon, 130f).At(0f, 80f);
        page.Paragraph(words).At(0f, -50f).Sized(Width - 50f, 100f);
        return (page, LevelTitle(page));
    }

    private CarUpgradeSkinSelectionController AddSets(Image window, RectTransform offer)
    {
        // Stretches with the screen from the left margin to the window: the right end stays 310 +
        // 20 + 14 = 344 from the screen's edge, which leaves 14 between strip and window.
        var strip = AddPane(Root).Named("Sets strip")
            .Between(Vector2.Zero, Vector2.UnitX, new Vector2(Margin, 12f), new Vector2(-Width - Margin - 14f, 120f))
            .Appears(Entrance.FromBottom);
        var list = strip.ScrollList("Set list", Axis.Horizontal, SetGap).Fill(6f, 0f, 6f, 0f);

        // Room at each end for the first and last sets to be centred on.
        list.Content.Require<Layout>().Padding = new Vector2(2f * SetGap + 100f, 12f);
        var locked = AddNotice(window, Icons.Lock, "Upgrade the levels before this one first.");
        var owned = AddNotice(window, Icons.Medal, "This set is yours. Your car keeps its stats whatever it wears.");
        var sets = strip.Object.Add(new CarUpgradeSkinSelectionController
        {
            ButtonTemplate = SetButton,
            ScrollRectFocus = list.Object.Add(new ScrollRectFocus { ScrollRect = list }),
            UpgradeButtonsParent = offer.Object,
            SelectedCarNotOwnedOrUpgradableParent = locked.Page.Object,
            EquipButtonParent = owned.Page.Object,
            SelectedLevelTexts = [locked.Level, owned.Level],
        });
        // Added once the controller exists, because the button calls a method on it, though the
        // page it stands on had to be made before.
        owned.Page.Button("Equip", Palette.Green, sets.OnEquipButtonPressed, Icons.Tick).Along(Anchor.Bottom, 68f)
            .ShowingKey(Key.Enter);
        return sets;
    }
}
