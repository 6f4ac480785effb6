/*
 * Builds sample screens from the kit's widgets, icons, dialogs and popups, and shoots each one.
 * Take hands a builder to the photographer, which runs it inside a new simulation, so a builder's
 * objects share no world with those of another picture. Builders that need a canvas get it from
 * NewScreen, while Dialog, Window and Sign make their own objects. The texts and amounts are
 * samples and come from no player data.
 */
using System.Reflection;

namespace Vantorra.Dev.Shots;

/// <summary>Every widget and icon of the kit.</summary>
internal sealed class KitShots : IShotGroup
{
    public string Name => "kit";

    public void Take(Photographer photographer)
    {
        // Pictures with seconds: 1f run on for a second after the first step. The themes and the
        // sign keep the default of 0 and are shot right after that step.
        photographer.Shoot("widgets", _ => Widgets(NewScreen()), seconds: 1f);
        photographer.Shoot("icons", _ => AllIcons(NewScreen()), seconds: 1f);
        photographer.Shoot("dialog", _ => Dialog(), seconds: 1f);
        photographer.Shoot("window", _ => Window(), seconds: 1f);
        photographer.Shoot("themes", _ => Themes(NewScreen()));
        photographer.Shoot("sign", Sign);
    }

    /// <summary>
    /// Call it inside the build callback, when the simulation of that picture already exists. A
    /// screen made earlier would not belong to the world that is shot.
    /// </summary>
    private static Canvas NewScreen() => new SceneObject("Gallery").AsScreen();

    internal static void Widgets(Canvas screen)
    {
        screen.Backdrop(Palette.Blue, Palette.Cyan.Lighter(0.5f));
        screen.BackButton(null).At(Anchor.TopLeft, 20, -16);
        screen.Title("Widget kit").Aligned(Anchor.Left).At(Anchor.TopLeft, 106, -18).Sized(400, 60);
        var balances = screen.Row(26, Anchor.Right).At(Anchor.TopRight, -20, -20).Sized(700, 56);
        balances.Balance(Icons.Coin, "12,450");
        balances.Balance(Icons.Gem, "86");
        balances.Balance(Icons.Ticket, "3/5");

        // The top margin of 100 keeps the columns clear of the header, whose title reaches down to
        // 78 (18 + 60).
        var columns = screen.Row(18).Fill(20, 100, 20, 22);
        Buttons(columns.Panel("Buttons").Flexible().Column(14).Fill(22));
        Inputs(columns.Panel("Inputs").Flexible().Column(16).Fill(22));
        List(columns.Panel("List").Flexible());
    }

    private static void Buttons(LineLayout column)
    {
        column.Button("PLAY", Palette.Green, icon: Icons.Play).Sized(320, 92);
        column.Button("Double it", Palette.Purple, icon: Icons.AdVideo).Sized(320, 68).Badge("x2");
        // Two buttons of 154 leave 12 of the row's 320 for the gap between them.
        var pair = column.Row().Sized(320, 60);
        pair.Button("2,500", Palette.Yellow, icon: Icons.Coin).Sized(154, 60);
        pair.Button("Locked", icon: Icons.Lock).Sized(154, 60).Interactable = false;
        var icons = column.Row(16).Sized(320, 68);
        icons.IconButton("Home", Icons.Home);
        icons.IconButton("Restart", Icons.Restart, Palette.Orange);
        icons.IconButton("Settings", Icons.Gear, Palette.Steel);
        icons.IconButton("Pause", Icons.Pause, Palette.Red);
        var tiles = column.Row(6).Sized(324, 100);
        tiles.TileButton("Levels", Icons.Map, Palette.Orange);
        tiles.TileButton("Store", Icons.Store);
        tiles.TileButton("Tasks", Icons.Tasks).Badge("3");
        column.TextButton("No thanks");
    }

    private static void Inputs(LineLayout column)
    {
        column.Tabs(["Today", "All time"]).Root.Sized(340, 56);
        column.Stars(64, lit: 2);
        // The fill and the label are set separately, so they have to be kept in step by hand: 0.65
        // is 650 of 1000.
        column.Bar(Palette.Cyan, 0.65f).Label("650 / 1000", TypeScale.Caption);
        column.Slider("Volume").Value = 0.4f;
        var toggles = column.Row().Sized(340, 56);
        // One switch is on and the other keeps its initial state, so that both looks can be
        // compared.
        toggles.Switch("On").IsOn = true;
        toggles.Switch("Off");
        toggles.CheckBox("Agree").IsOn = true;
        toggles.Box("Timer").Sized(56, 56).Dial(Palette.Yellow).FillAmount = 0.7f;
        column.Field("Name", "Your name").Sized(340, 58);
        // Covers colour tags, size tags and an accented letter in one wrapped text.
        column.Paragraph("Land a <color=yellow>double flip</color> and keep <size=130%>all four</size> wheels on. Très bien!");
        var hint = column.Row(8).Sized(340, 44);
        hint.KeyCap("W");
        hint.KeyCap("Space");
        hint.Counter("01:17.41");
    }

    private static void List(Image panel)
    {
        panel.Heading("Leaderboard").Along(Anchor.Top, 44, 16, 20);
        var list = panel.Well("Hollow").Fill(18, 70, 18, 26).ScrollList("Drivers");
        for (var place = 1; place <= 12; place++)
        {
            // Only third place gets a colour of its own. The others pass null and keep the card's
            // default.
            var row = list.Content.Card("Driver", place == 3 ? Palette.Orange : null).Sized(0, 62).Row(10).Fill(14, 8, 14, 13);
            row.Icon(place == 1 ? Icons.Trophy : Icons.Medal);
            row.Label($"Driver {place}").Aligned(Anchor.Left).Flexible();
            // Integer division gives whole, falling amounts: 9000 for place 1, 4500 for place 2
            // and 1285 for place 7.
            row.Amount(Icons.Coin, $"{9000 / place}", Anchor.Right).Root.Sized(110, 32);
        }
    }

    private static void AllIcons(Canvas screen)
    {
        screen.Backdrop();
        var grid = screen.Grid(104, 108, spacing: 6).Fill(10);
        // Reflection finds the icons, so a new public static Sprite property of Icons shows up
        // here without a change. Properties of other types are skipped by the loop.
        var icons = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static);
        foreach (var icon in icons.Where(each => each.PropertyType == typeof(Sprite)))
        {
            var cell = grid.Box(icon.Name);
            // The properties are static, so GetValue takes null instead of an instance.
            cell.Icon((Sprite?)icon.GetValue(null), 84).At(Anchor.Top);
            cell.Caption(icon.Name).Along(Anchor.Bottom, 22);
        }
    }

    private static void Dialog()
    {
        // The empty onClose gives the dialog a close handler, though nothing in this picture calls
        // it.
        var dialog = new SceneObject("Dialog").AsDialog("Level complete!", 640, 470, onClose: () => { });
        dialog.Body.Sunburst(340).At(0, 40);
        dialog.Body.Stars(120, lit: 2).Root.At(0, 70);
        dialog.Body.Amount(Icons.Coin, "+1,250").Root.At(0, -40).Sized(300, 60);
        dialog.Body.Paragraph("Beat 24.50 s to win the last star.").Along(Anchor.Bottom, 50);
        dialog.Buttons.IconButton("Retry", Icons.Restart, Palette.Orange);
        dialog.Buttons.Button("Continue", Palette.Green);
    }

    private static void Window()
    {
        var window = Popups.Window.Instantiate();
        window.SetupUiWindow("Double up", "A bigger prize", "Watch a short video to double what you have won.", Icons.Gift);
        window.SetRewardTexts("100", "200", isGem: true);
        // Active but not enabled: the button has to be in the picture, in its disabled look.
        window.BuyButton.Object.SetActive(true);
        window.BuyButton.Enabled = false;
    }

    private static void Themes(Canvas screen)
    {
        screen.Backdrop();
        var grid = screen.Grid(140, 140, columns: 8);
        foreach (var theme in Enum.GetValues<Theme>())
            grid.Icon(ThemePictures.Table.GetBasicLevelSpriteByTheme(theme)).Style = Finishes.Card;
        // Only the first eight themes, in order of their enum values, are looked up for the second
        // round. They fill one row of the eight columns. A theme inserted among them shifts the
        // choice, and the slice throws if Theme has fewer than eight values.
        foreach (var theme in Enum.GetValues<Theme>()[..8])
            grid.Icon(ThemePictures.Table.GetSecondRoundLevelSpriteByTheme(theme)).Style = Finishes.Card;
        foreach (var difficulty in Enum.GetValues<Difficulty>())
        {
            var table = DifficultyIcons.Table;
            // Picture, text and colour come from the same table by the same key, so they stay
            // matched.
            grid.Icon(table.GetSpriteByDifficulty(difficulty))
                .Label(table.GetTextByDifficulty(difficulty)).Tinted(table.GetColorByDifficulty(difficulty))
                    .Along(Anchor.Bottom, 28);
        }
    }

    private static void Sign(Studio studio)
    {
        var sign = new SceneObject("Sign")
            .Add(new WorldText("Big <color=yellow>JUMP</color> ahead") { Style = TypeScale.Racing });
        // Two metres up and turned by 20 degrees, so the studio's camera sees the text at an
        // angle, as an object in the world and not as part of a screen.
        sign.Transform.SetPose(new Vector3(0f, 2f, 0f), Quaternion.Euler(new Vector3(0f, 20f, 0f)));
    }
}
