/*
 * Builds the garage's first view in two stages. The constructor makes the root, the strip with the
 * cars and Play, and the Customize button; GarageScreen then calls the three Add methods, which
 * put more controls on the same root and return the components that drive them. Those methods take
 * popups or a badge made elsewhere, which is why they are not part of the constructor.
 */
using static Vantorra.Content.Screens.Garage.GarageScreen;

namespace Vantorra.Content.Screens.Garage;

/// <summary>The garage's first view: the list of cars, Play, and what can be done with the shown car.</summary>
internal sealed class CarSelectionPanel
{
    private const float StripHeight = 142f;
    private const float CarListEnds = 85f;
    /// <summary>
    /// Heights are counted from the bottom of the screen. The strip starts at 12 and is 142 high,
    /// so it ends at 154, and the lower action at 168 clears it by 14. The upper one starts at 244,
    /// which is 10 above the lower button's end at 168 + 66 = 234.
    /// </summary>
    private const float LowerAction = StripHeight + 26f;
    private const float UpperAction = LowerAction + 76f;

    public CarSelectionPanel(Canvas screen)
    {
        Root = screen.Box("Car selection").Appears(Entrance.Fade);
        AddBackButton(Root);
        var strip = Root.Box("Strip").Along(Anchor.Bottom, StripHeight, 12f, Margin).Appears(Entrance.FromBottom);
        List = AddList(strip.Box("Cars").Fill(0f, 0f, ActionWidth + 14f, 0f));
        // This pane is 70 high and Play is 102, but the strip has only 142, so Play covers the
        // pane's lowest 30. The bottom inset of 34 ends the words 36 below the top, just clear of
        // Play's edge at 40.
        DriveName = AddPane(strip).At(Anchor.TopRight).Sized(ActionWidth, 70f).Label("", 20f).Fill(12f, 4f, 12f, 34f);
        strip.Button("PLAY", Palette.Green, () => Garage.Starter.OnPlayClicked(), Icons.Play)
            .At(Anchor.BottomRight).Sized(ActionWidth, 102f).ShowingKey(Key.Enter);
        CustomizeButton = Action(Root.Button("Customize", Palette.Blue, OpenCustomization, Icons.Wrench), LowerAction);
    }

    public RectTransform Root { get; }

    public CarSelectionList List { get; }

    public Text DriveName { get; }

    public Button CustomizeButton { get; }

    /// <summary>
    /// Looked up at the moment of a click and not stored, because GarageScreen builds this panel
    /// before it creates the GarageUI.
    /// </summary>
    private static GarageUI Garage => GarageUI.Instance;

    public CarPurchase AddPurchase(UiWindow confirmation)
    {
        var keys = Root.Pill("Key car").At(Anchor.Bottom, 0f, LowerAction).Sized(440f, 50f).Appears().Row(8f)
            .Fill(20f, 7f, 20f, 7f);
        keys.Label("Opens with", 20f);
        keys.Icon(Icons.Key);
        // The variable keys is the row inside the pill, so its parent is passed as
        // CarHiddenScreen: hiding that takes the background away with the words. The initializer
        // also adds the last two labels, and its order makes the row read "Opens with", key,
        // amount, "or for gems".
        return new CarPurchase
        {
            PurchaseCarButton = Action(Root.PriceButton(Palette.Yellow).Named("Buy car"), LowerAction),
            ConfirmCarPurchaseUiWindow = confirmation,
            CarIcons = CarIcons.Table,
            CarHiddenScreen = keys.Object.Parent!,
            CarUnlockedWithKeysPriceText = keys.Label("").Tinted(Palette.Yellow),
            VisibleIfCarPriceKeysOrGems = keys.Label("or for gems", 20f).Object,
        };
    }

    public GarageUpgradeUI AddUpgradeButtons(Captioned<Image> badge)
    {
        // Upgrade and Sets take the same place and open the same view, so GarageUpgradeUI gets
        // them as separate objects. The tutorial copies its place from Upgrade, not from Sets.
        var upgrade = Action(Root.Button("Upgrade", Palette.Orange, OpenUpgrades, Icons.ArrowUp), UpperAction).Pulses(1.035f);
        return new GarageUpgradeUI
        {
            UpgradeButton = upgrade.Object,
            SelectUpgradeSetButton = Action(Root.Button("Sets", Palette.Orange, OpenUpgrades, Icons.Crown), UpperAction).Object,
            CarUpgradeLevelParent = badge.Root.Object,
            CarUpgradeLevelText = badge.Text,
            GarageUpgradeTutorial = AddTutorial(upgrade.Rect),
        };
    }

    /// <summary>
    /// The returned component is not attached here: GarageScreen adds it to the garage's root,
    /// outside this panel, which can be hidden.
    /// </summary>
    public GarageTestDrive AddTestDrives(UiWindow confirmation)
    {
        var button = Action(Root.Button("Test drive", Palette.Purple, icon: Icons.AdVideo), UpperAction);
        button.Clicked.Bind(() => Garage.TestDrives.OnTestDriveButtonPressed());
        var capped = Root.Pill("Test drives capped").At(Anchor.Top, 0f, Top - 80f).Sized(440f, 46f).Hidden();
        capped.Label("No more test drives for now", 20f).Fill(20f, 4f, 20f, 4f);
        // The notice takes itself down through this timed event, so whoever shows it need not hide
        // it.
        capped.Object.Add(new TimedBoundEvents { BoundEvents = [(4f, () => capped.Hidden())] });
        return new GarageTestDrive
        {
            CarTestDriveUnlocks = GarageTables.TestDriveLevels,
            TestDriveButton = button,
            TestDriveButtonAnimator = button.Pulses(1.035f).Require<Animator>(),
            TestDriveAreYouSureUIWindow = confirmation,
            TestDriveNotificationIfAdCapped = capped.Object,
            SpotLight = AddSpotlight(),
        };
    }

    /// <summary>
    /// Gives the action buttons one width and one right edge, so callers choose just the height. It
    /// returns the type it was given, which lets a caller go on using the button as a button.
    /// </summary>
    private static T Action<T>(T button, float height) where T : Component =>
        button.At(Anchor.BottomRight, -Margin, height).Sized(ActionWidth, 66f);

    private static void OpenUpgrades() => Garage.UpgradeWindow.OnOpenUpgradeView();

    private static void OpenCustomization()
    {
        Garage.OpenCustomizationUI();
        // The view opens on the engine, which is the third tab of the row and not the first.
        Garage.GarageViewController.OnTabPressed(GarageViewState.ENGINE);
    }

    private static CarSelectionList AddList(RectTransform area)
    {
        AddPane(area);
        // The list and both arrows go into one box, so a level that allows a single car can hide
        // them together and show the heading in their place.
        var choice = area.Box("Choice");
        // The first and last cars stand clear of the arrows that lie over the ends of the list.
        var cars = choice.ScrollList("Car list", Axis.Horizontal).Fill(0f);
        cars.Content.Require<Layout>().Padding = new Vector2(CarListEnds, 12f);
        choice.IconButton("Previous car", Icons.ChevronLeft, Palette.Blue, () => Garage.OnPreviousCarClicked(), 52f)
            .At(Anchor.Left, 10f).ShowingKey(Key.Left);
        choice.IconButton("Next car", Icons.ChevronRight, Palette.Blue, () => Garage.OnNextCarClicked(), 52f)
            .At(Anchor.Right, -10f).ShowingKey(Key.Right);
        return area.Object.Add(new CarSelectionList
        {
            ButtonTemplate = CarCard.Template,
            ScrollRectSmoothFocus = cars.Object.Add(new ScrollRectFocus { ScrollRect = cars }),
            InactiveIfOnlyOneCarAllowedInLevel = choice.Object,
            ActiveIfOnlyOneCarAllowedInLevel = area.Heading("Only this car may drive this level").Fill(Margin).Hidden().Object,
        });
    }

    private GarageUpgradeTutorial AddTutorial(RectTransform button)
    {
        var frame = Root.Box("Upgrade tutorial").Sized(ActionWidth, 66f).Hidden();
        // AddHighlight returns its frame switched off. It is switched on here, so that showing or
        // hiding the tutorial's own box is enough.
        AddHighlight(frame).SetActive(true);
        // The hint's top lies 112 above the frame's top and it is 104 high, which leaves 8 between
        // the arrow and the frame.
        var hint = frame.Box("Hint").At(Anchor.Top, 0f, 112f).Sized(ActionWidth, 104f).Bobs();
        hint.Pill("Words", Palette.Panel).Along(Anchor.Top, 46f).Label("Make your car faster!", 20f).Fill(14f, 4f, 14f, 4f);
        hint.Icon(Icons.ArrowDown, 54f).Tinted(Palette.Yellow).At(Anchor.Bottom);
        return frame.Object.Add(
            new GarageUpgradeTutorial { MovedAndScaledRectTransform = frame, RectTransformToCopyFrom = button });
    }

    private TestDriveSpotLightUI AddSpotlight()
    {
        var card = Root.BlankButton("Spotlight", Palette.Purple).At(Anchor.TopRight, -Margin, Top).Sized(ActionWidth, 84f)
            .WiredLater().Appears(Entrance.FromRight).Hidden();
        // The texts are 112 wide and end 10 from the right edge of a 250 card, so they begin at
        // 128, exactly where the picture ends (8 + 120).
        card.Label("TRY IT FREE", 15f).Tinted(Palette.Yellow).At(Anchor.TopRight, -10f, -12f).Sized(112f, 22f);
        return card.Object.Add(new TestDriveSpotLightUI
        {
            Button = card,
            CarImage = card.Icon(Icons.Car).At(Anchor.Left, 8f, 3f).Sized(120f, 60f),
            CarNameText = card.Label("", 20f).At(Anchor.TopRight, -10f, -34f).Sized(112f, 30f),
            CarUiIconHandlerSO = CarIcons.Table,
        });
    }
}
