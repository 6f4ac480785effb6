namespace Vantorra.Content.Screens.Map;

/// <summary>The strip of cups.</summary>
internal static class CupScreen
{
    private static readonly MapLayout Layout = new(230f, 400f);

    private static readonly (string Name, Color Metal)[] Places =
        [("1st", Palette.Yellow), ("2nd", Palette.Mist), ("3rd", Color.Hex(0xD98A4B)), ("4th", Palette.Steel)];

    private static readonly Template<CupButtonUI> CupButton = new("Cup button", root =>
    {
        var body = root.Rect.Pinned(0.5f).Sized(310f, 372f);
        var highlight = body.Halo();
        var (open, picture) = body.Postcard("Open", Palette.Orange);
        var (locked, lockedPicture) = body.LockedPostcard();
        Image[] pictures = [picture.Along(Anchor.Top, 194f, 9f, 9f), lockedPicture.Along(Anchor.Top, 194f, 9f, 9f)];
        locked.Caption("Win the cup before it").At(Anchor.Bottom, 0f, 44f).Sized(280f, 28f);
        open.Icon(Icons.Trophy, 120f).At(0f, 66f);

        var stakes = open.Pill("Stakes").At(Anchor.Bottom, 0f, 24f).Sized(270f, 52f);
        stakes.Amount(Icons.Ticket, "1").Root.At(Anchor.Left, 12f).Sized(84f, 38f);
        var prize = stakes.Row(6f, Anchor.Right).Fill(100f, 7f, 14f, 7f);
        var gems = prize.RowLabel("", 0.7f);
        prize.Icon(Icons.Gem);
        return root.Add(new CupButtonUI
        {
            ButtonScript = open.Clickable().WiredLater(),
            Looks = body.WithLooks(open, locked),
            Highlight = highlight,
            LevelNumberText = body.Title("", 40f).At(Anchor.TopLeft, 18f, -12f).Sized(70f, 54f),
            LevelNameText = body.Title("", 30f).At(0f, -42f).Sized(284f, 44f),
            CupRoundsText = body.Label("", 21f).At(0f, -82f).Sized(284f, 30f),
            GemsFromLevelText = gems,
            GemRewardObject = stakes.Object,
            CupPositionAchievedParents = [.. Places.Select(place => Rosette(open, place.Name, place.Metal))],
            ThemeImages = pictures,
            LevelThemeIconsHandlerSO = ThemePictures.Table,
        });
    });

    public static void Build(RectTransform panel)
    {
        var strip = StripParts.AddTo(panel, "Cup strip");
        var cups = panel.Object.Add(new CupSelectionHandler
        {
            ScrollRectSmoothFocus = strip.Focus,
            FocusPoint = strip.FocusPoint,
            LevelButtonsParent = strip.Buttons,
            LevelButtonConnectorParent = strip.Roads,
            ButtonTemplate = CupButton,
            // The strip draws a cup's road at twice its size.
            ConnectorTemplate = LevelButtons.Road(Layout.DistanceBetweenLevelButtons / 2f),
            Layout = Layout,
        });
        strip.View.Changed.Bind(_ => cups.CheckWhichButtonsShouldBeVisible());
    }

    private static SceneObject Rosette(Image card, string place, Color metal)
    {
        var rosette = card.Icon(Ornaments.Burst, 96f).Tinted(metal).At(Anchor.TopRight, 24f, 24f).Tilted(-10f);
        rosette.Label(place, 28f).Fill(18f);
        return rosette.Object;
    }
}
