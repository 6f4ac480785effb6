/*
 * Assembles the garage under one root object and returns the GarageUI that ties it together. Build
 * makes the showroom, views, popups and top bar first, passes their widgets to the GarageUI's
 * components, and binds the links between those components last. The constants and internal
 * helpers give the other garage classes the same margins, back button, pane and highlight.
 */
namespace Vantorra.Content.Screens.Garage;

/// <summary>Puts the garage together: the showroom, and the controls that frame it.</summary>
public static class GarageScreen
{
    internal const float Margin = 20f;

    /// <summary>From the top of the screen to what hangs under the top bar.</summary>
    internal const float Top = -88f;

    internal const float ActionWidth = 250f;

    private static readonly PanelStyle Pane = new() { Radius = 18f, Border = 2f, BorderColor = Palette.White.WithAlpha(0.16f) };

    public static GarageUI Build(SceneObject root)
    {
        // The components are added while the root is off. Build never turns it on again, so that
        // is left to the caller.
        root.SetActive(false);
        var showroom = new ShowroomRig(root);
        var screen = root.AddChild("Screen").AsScreen();
        var (name, badge) = AddNamePlate(screen);
        var stats = StatRows.AddTo(screen);
        var selection = new CarSelectionPanel(screen);
        var customization = new CustomizationPanel(screen);
        var upgrades = new UpgradePanel(screen);
        var windows = new GarageWindows(root);
        var settings = SettingsScreen.Build(root).Hidden();
        // The settings click goes through a lambda because GarageUI.Instance must be read when the
        // button is pressed: the GarageUI is created further down.
        var topBar = TopBarScreen.Build(root, () => GarageUI.Instance.OnSettingsButtonPressed());
        // Buying earns experience. The bar comes in under the car's name and the spotlight, or it would cover them.
        ExperienceScreen.AddTo(root, UiState.Garage, topBar, top: Top - 96f, Entrance.Pop);
        AddListeners(root, selection.List);
        var banner = HudMessages.Banner(screen.Object, screen.Box("Messages").Along(Anchor.Bottom, 345f));

        // This initializer does more than assign. AddPurchase, AddUpgradeButtons, AddTestDrives
        // and AddPartPanels create controls on the views as they are evaluated, so moving the
        // entries changes the order in which those controls are stacked. Test drives, starter and
        // upgrade window are added to the root itself, so they do not go off when a single view is
        // hidden.
        var garage = root.Add(new GarageUI
        {
            CarUpgradeStorage = UpgradeTables.Upgrades,
            Display = showroom.Display,
            Orbit = showroom.Orbit,
            Reveal = showroom.Reveal,
            Stats = stats,
            List = selection.List,
            Panels = new GaragePanels
            {
                CarSelectionUiParent = selection.Root.Object,
                CustomizationUiParent = customization.Root.Object,
                UpgradePreviewParent = upgrades.Root.Object,
                TabCustomizeCar = selection.CustomizeButton.Object,
                CarNameText = name,
                Windows = [.. windows.All, settings.Object],
                ToggleSettings = settings.Toggle,
                SubCanvasMenuTop = topBar.Require<Canvas>(),
            },
            Purchase = selection.AddPurchase(windows.CarPurchase),
            GarageUpgradeUI = selection.AddUpgradeButtons(badge),
            TestDrives = root.Add(selection.AddTestDrives(windows.TestDrive)),
            Starter = root.Add(new DriveStarter
            {
                ChosenLevelNameText = selection.DriveName,
                EndlessChallengeDataSO = ChallengeData.Table,
                LoadingPanel = AddLoadingPanel(root),
            }),
            GarageViewController = new GarageViewController
            {
                CarCustomizationInfo = showroom.AddViews(customization.AddPartPanels(windows.PartPurchase)),
                Tabs = customization.Tabs,
            },
            UpgradeWindow = root.Add(upgrades.Window),
            NotEnoughFundsDialog = windows.MissingFunds,
            NewCarNotice = new NewCarNotice(windows.NewCar, CarIcons.Table),
        });
        // Both events belong to components made in the initializer above, so they can be bound
        // only now.
        garage.Panels.OnAnnounced.Bind((title, message) => banner.ShowMessage(title, message, ""));
        garage.Starter.OnPlayChosen.Bind(() => GameUI.Instance.SetHiddenUIElements());
        return garage;
    }

    /// <summary>Every group of controls has one, in the same place.</summary>
    internal static void AddBackButton(Component group) =>
        group.BackButton(BackStackNavigator.GoBackOneStepOnBackStack).At(Anchor.TopLeft, Margin, Top).ShowingBackKey();

    /// <summary>A dark pane for controls to stand on.</summary>
    internal static Image AddPane(Component parent) => parent.Shape(Palette.Ink.WithAlpha(0.86f), Pane);

    /// <summary>A yellow frame round what is selected.</summary>
    internal static SceneObject AddHighlight(Component card) => card
        .Shape(Color.Clear, new PanelStyle { Radius = 19f, Border = 5f, BorderColor = Palette.Yellow })
        .Named("Highlight").Fill(-4f).Hidden().Object;

    private static void AddListeners(SceneObject root, CarSelectionList list)
    {
        var events = GameEvents.Current;
        // Car pictures are painted ahead on the event that toggles the garage.
        root.Add(new GameEventListener { Event = events.GarageToggled, Response = CarIcons.PaintAhead });
        // A purchase changes which cars are owned, and a new balance can change which prices are
        // within reach, so all three events refresh the car buttons through the same method.
        foreach (var change in (GameEvent[])[events.CarPurchased, events.CoinsChanged, events.GemsChanged])
            root.Add(new GameEventListener { Event = change, Response = list.UpdateOwnedStatusCarButtons });
    }

    private static (Text Name, Captioned<Image> Badge) AddNamePlate(Canvas screen)
    {
        // The back button stands at the same height, Margin from the left; the extra 84 starts the
        // name plate to the right of it.
        var row = screen.Row(14f, Anchor.Left).Named("Name plate").At(Anchor.TopLeft, Margin + 84f, Top).Sized(620f, 68f);
        (row.FitsContent, row.Padding) = (true, new Vector2(16f, 0f));

        // The signs on the showroom's walls pass behind the name as the camera turns, so it stands on a pane of its own.
        AddPane(row).Floating().Fill(0f);
        var name = row.Title("", 54f);
        var badge = row.Shape(Palette.Orange, Finishes.Banner).Named("Level").Sized(104f, 48f);
        var words = badge.Row(6f).Fill(12f, 4f, 12f, 9f);
        words.Label("LVL", TypeScale.Caption);
        // The badge is returned with the whole banner as its root, so hiding it removes "LVL" as
        // well as the number.
        return (name, new(badge, words.Label("", 28f)));
    }

    private static SceneObject AddLoadingPanel(SceneObject root)
    {
        // A screen of its own with its own sort order, made under the root and not under the main
        // screen. It starts hidden and is handed to the DriveStarter.
        var panel = root.AddChild("Loading").AsScreen(SortOrders.Loading).Hidden();
        panel.Backdrop().Spinner().At(Anchor.Center);
        return panel.Object;
    }
}
