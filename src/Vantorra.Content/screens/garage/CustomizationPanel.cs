/*
 * Builds the customization view, hidden at first: a row of tabs between two arrows, and a browsing
 * panel for each part kind. Tabs and arrows call the GarageViewController, looked up at the click
 * because it does not exist while this view is built. GarageScreen calls AddPartPanels afterwards
 * and passes the menus to the showroom, whose result the controller receives together with Tabs.
 */
using static Vantorra.Content.Screens.Garage.GarageScreen;

namespace Vantorra.Content.Screens.Garage;

/// <summary>A tab for each kind of part, and beside them the panel that browses the chosen kind.</summary>
internal sealed class CustomizationPanel
{
    private const float PanelWidth = 440f;
    private const float ChoiceWidth = 270f;

    /// <summary>
    /// The order here is the order of the tabs from left to right.
    /// </summary>
    private static readonly GarageViewState[] Tabbed =
    [
        GarageViewState.TIRE, GarageViewState.PAINTJOB, GarageViewState.ENGINE, GarageViewState.EXHAUST, GarageViewState.SPOILER,
        GarageViewState.ACCESSORIES,
    ];

    public CustomizationPanel(Canvas screen)
    {
        Root = screen.Box("Customization").Hidden();
        AddBackButton(Root);
        // The width is nearly used up: two arrows of 46, five tabs of 97 and one of 126 make 703,
        // and seven gaps of 8 bring that to 759 of 786. Another tab needs a wider pane.
        var row = AddPane(Root).Named("Tabs").At(Anchor.BottomLeft, Margin, 12f).Sized(786f, 124f)
            .Appears(Entrance.FromBottom).Row(8f);
        row.IconButton("Previous view", Icons.ChevronLeft, Palette.Blue, () => Views.SwitchToPreviousCustomizationView(), 46f)
            .ShowingKey(Key.Up);
        Tabs = Array.ConvertAll(Tabbed, view => AddTab(row, view));
        row.IconButton("Next view", Icons.ChevronRight, Palette.Blue, () => Views.SwitchToNextCustomizationView(), 46f)
            .ShowingKey(Key.Down);
    }

    public RectTransform Root { get; }

    public IReadOnlyList<CarCustomizationTab> Tabs { get; }

    private static GarageViewController Views => GarageUI.Instance.GarageViewController;

    /// <summary>
    /// The panels are created under Root as the array is filled, so a second call would add a
    /// second set of them.
    /// </summary>
    public CarPartSelectionMenu[] AddPartPanels(UiWindow confirmation) =>
        [.. CarDataManager.PartKinds.Select(part => AddPartPanel(part, confirmation))];

    private static CarCustomizationTab AddTab(LineLayout row, GarageViewState view)
    {
        // A view that has no car part would throw here, so Tabbed may list only views that stand
        // for a part.
        var part = CarCustomizationInfo.GetCarPartByGarageViewState(view)!.Value;
        var tab = row.TileButton(
            CarCustomizationInfo.GetCarPartCategoryName(view), GarageIcons.Of(part), onClick: () => Views.OnTabPressed(view))
            .Sized(part == CarPart.Accessories ? 126f : 97f, 100f);
        // The icon is found by position: the tile's first child must carry the Image. The
        // highlight is added after that lookup.
        return tab.Object.Add(new CarCustomizationTab
        {
            CarPart = part,
            IconImage = tab.Object.Children[0].Require<Image>(),
            IconNormalColor = Palette.Mist,
            HighLightParent = AddHighlight(tab),
        });
    }

    /// <summary>
    /// Returns the well as the root, so hiding it takes icon and words along, and the label, so the
    /// words can be changed later.
    /// </summary>
    private static Captioned<Image> Status(Component area, Sprite icon, string words)
    {
        var well = area.Well("Status");
        var row = well.Row(8f).Fill(12f, 13f, 12f, 13f);
        row.Icon(icon);
        return new(well, row.Label(words, 22f));
    }

    private CarPartSelectionMenu AddPartPanel(CarPart part, UiWindow confirmation)
    {
        // The panels of all the kinds lie in the same place and start hidden.
        var panel = Root.Panel($"{part} panel").At(Anchor.BottomRight, -Margin, 12f).Sized(PanelWidth, 182f)
            .Appears(Entrance.Fade).Hidden();
        var banner = panel.Banner(CarPartInfo.GetCarPartCategoryName(part));
        banner.Root.At(Anchor.Top, 0f, 26f).Sized(250f, 44f);
        banner.Text.FontSize = 22f;
        banner.Text.Fill(18f, 3f, 18f, 8f);
        panel.Icon(GarageIcons.Of(part), 58f).At(Anchor.BottomLeft, 16f, 24f);

        // Centred in a panel of 440, this box leaves 85 at each side. The part's icon reaches to
        // 74 from the left and the take-off button to 72 from the right, so neither touches it.
        // The locked notice, Equip, the price button and the "Equipped" notice all fill this one
        // box.
        var choice = panel.Box("Choice").At(Anchor.Bottom, 0f, 22f).Sized(ChoiceWidth, 60f);
        var (locked, equip) = (Status(choice, Icons.Lock, ""), choice.Button("Equip", Palette.Green, icon: Icons.Tick).Fill());
        var cancel = panel.IconButton("Take off", Icons.Restart, Palette.Steel, size: 56f).At(Anchor.BottomRight, -16f, 24f);
        var menu = panel.Object.Add(new CarPartSelectionMenu
        {
            CarPartCategory = part,
            CategoryIcon = GarageIcons.Of(part),
            PartNameText = panel.Heading("").Along(Anchor.Top, 40f, 24f, 80f),
            PartManufacturerNameText = panel.Caption("").Aligned(Anchor.Left).At(Anchor.Top, -30f, -66f)
                .Sized(ChoiceWidth - 70f, 26f),
            PositionText = panel.Caption("").Aligned(Anchor.Right).At(Anchor.Top, 100f, -66f).Sized(60f, 26f),
            BuyButton = choice.PriceButton(Palette.Yellow).Named("Buy part").Fill(),
            WornGO = Status(choice, Icons.Tick, "Equipped").Root.Object,
            EquipButton = equip.ShowingKey(Key.Enter).Object,
            CancelButton = cancel.Object,
            UnlocksWithUpgradeGO = locked.Root.Object,
            UnlocksWithUpgradeText = locked.Text,
            ConfirmCarPartPurchaseUiWindow = confirmation,
        });
        // Equip and "Take off" call the same method, so a change to OnEquipPressed touches both.
        // The binding waits until here because the menu is built from these very buttons.
        equip.Clicked.Bind(menu.OnEquipPressed);
        cancel.Clicked.Bind(menu.OnEquipPressed);
        panel.IconButton("Previous part", Icons.ChevronLeft, Palette.Blue, menu.OnPreviousPartButtonPressed, 56f)
            .At(Anchor.TopLeft, 16f, -26f).ShowingKey(Key.Left);
        panel.IconButton("Next part", Icons.ChevronRight, Palette.Blue, menu.OnNextPartButtonPressed, 56f)
            .At(Anchor.TopRight, -16f, -26f).ShowingKey(Key.Right);
        return menu;
    }
}
