/*
 * Builds the settings window with its main, account and info pages, which lie on the same area of
 * one dialog. The switches and buttons are made first, and the SettingsPanel component that steers
 * the pages is added last, because it takes the finished controls. Callbacks therefore find that
 * component through the local Panel function when they run. The cheat menu and the account dialog
 * hang from the same root, so they go away with the window.
 */
namespace Vantorra.Content.Screens.Menu;

/// <summary>The settings window. The menu and the garage each have one.</summary>
internal static class SettingsScreen
{
    private const float RowHeight = 62f;

    /// <summary>Adds a closed window, which <see cref="SettingsPanel.Toggle"/> opens.</summary>
    public static SettingsPanel Build(SceneObject parent)
    {
        var root = parent.AddChild("Settings panel");
        // The close action is a lambda because the panel does not exist yet; calling Panel() while
        // building would look for a component that has not been added.
        var dialog = root.AsDialog("Settings", 700f, 570f, () => Panel().CloseSettingsMenu(), Palette.Blue);
        var window = dialog.Window;
        var (main, account, info) = (Page("Main"), Page("Account"), Page("Info"));

        var rows = main.Column(8f, Anchor.Top);
        main.Object.Add(new AudioToggles
        {
            MuteMusicToggle = Setting(rows, Icons.Music, "Music").Switch("Music").At(Anchor.Right, -14f),
            MuteSoundFxToggle = Setting(rows, Icons.Sound, "Sound effects").Switch("Sound effects").At(Anchor.Right, -14f),
        });
        var restart = Setting(rows, Icons.Restart, "Always show the restart button")
            .Switch("Restart button", SettingsPanel.ToggleAlwaysShowRestartButtonOnOff).At(Anchor.Right, -14f);
        var ads = Setting(rows, Icons.AdVideo, "Ads for rewards")
            .Switch("Ads", SettingsPanel.ToggleAdsAllowed).At(Anchor.Right, -14f);
        // The callback gets the index of the tab and SettingsPanel wants to know whether quality
        // is normal: tab 0, Normal, passes true and tab 1, High, passes false.
        var quality = Setting(rows, Icons.Paint, "Graphics")
            .Tabs(["Normal", "High"], tab => SettingsPanel.ToggleGraphicsQuality(tab == 0));
        quality.Root.At(Anchor.Right, -10f).Sized(260f, 50f);

        var links = main.Row(18f).Along(Anchor.Bottom, 64f, 34f);
        links.Button("Account", null, () => Panel().OnAccountButtonPressed(), Icons.User).Sized(250f, 64f).Object
            .Add(new AccountButtonStateChanger { AccountLinkedBG = Palette.Green, AccountNOTLinkedOrOfflineBG = Palette.Blue });
        links.Button("About", null, () => Panel().OnInfoButtonPressed(), Icons.Info).Sized(250f, 64f);
        var cheats = DebugScreens.CheatMenu(root);
        // The version text doubles as the hidden way to the cheat menu, which opens after a burst
        // of clicks on it.
        var version = main.Caption("").At(Anchor.Bottom).Sized(200f, 26f).Hiding(() => cheats.SetActive(true));

        var idRow = Setting(account, Icons.User, "Player ID").Along(Anchor.Top, RowHeight);
        var emailDialog = root.AddChild("Account dialog");
        // Closing the account dialog hides its holder as well and then returns to the main page,
        // not to the account page it was opened from.
        AccountScreen.Build(emailDialog).Hidden().OnClosed.Bind(() =>
        {
            emailDialog.SetActive(false);
            Panel().OnMainSettingsUiEnter();
        });
        // The top inset of 104 clears the ID row, 62 high, and the name below it, which runs from
        // 68 to 96. The bottom inset of 72 clears the back button of 62.
        var email = account.Column(18f).Fill(0f, 104f, 0f, 72f);
        email.Paragraph("Link an e-mail address to keep your progress safe, or fetch it from another computer.");
        email.Button("Manage account", Palette.Green, () => emailDialog.SetActive(true), Icons.Mail).Sized(380f, 68f);
        // The main page gets no back button, since it is where these two lead back to.
        foreach (var page in (RectTransform[])[account, info])
            page.BackButton(() => Panel().OnMainSettingsUiEnter()).At(Anchor.BottomLeft).Sized(62f, 62f);

        root.Add(new CornerUnlock());
        // Hidden only after everything is attached, so callers receive a complete but closed
        // window.
        return root.Add(new SettingsPanel
        {
            MainSettingsParent = main.Object,
            AccountSettingsParent = account.Object,
            InfoSettingsParent = info.Object,
            GraphicsQualityIsNormalToggle = quality.Tabs[0],
            GraphicsQualityIsHighToggle = quality.Tabs[1],
            AlwaysShowRestartButtonToggle = restart,
            AdsAllowedToggle = ads,
            VersionLabel = version,
            CopyrightText = AboutPage.Build(info),
            PlayfabIdText = idRow.Label("Not online yet", 22f).Tinted(Palette.Yellow).Aligned(Anchor.Right)
                .Fill(230f, 0f, 18f, 0f),
            GoogleNameText = account.Caption("").Along(Anchor.Top, 28f, RowHeight + 6f),
            LoggingInProcessParent = account.Spinner(44f).At(Anchor.BottomRight, 0f, 8f).Hidden().Object,
            TitleText = dialog.Title,
        }).Hidden();

        // Looks the component up anew on each call, so it works for any callback that runs after
        // Build has added it.
        SettingsPanel Panel() => root.Require<SettingsPanel>();

        // All pages get the same insets and would cover one another if shown together; the panel
        // receives the three objects to switch between them.
        RectTransform Page(string name) => window.Box($"{name} page").Fill(32f, 58f, 32f, 26f).Appears(Entrance.Fade);
    }

    /// <summary>
    /// Makes the strip with an icon and a title at the left and leaves the right end to the caller,
    /// who puts a switch, tabs or a label there. The width of 0 is left for the surrounding layout
    /// to settle.
    /// </summary>
    private static Image Setting(Component parent, Sprite icon, string title)
    {
        var row = parent.Shape(Palette.Well.WithAlpha(0.55f), Finishes.Well).Named($"{title} row").Sized(0f, RowHeight);
        row.Icon(icon, 40f).At(Anchor.Left, 14f);
        row.Label(title, 23f).Aligned(Anchor.Left).At(Anchor.Left, 68f).Sized(420f, 40f);
        return row;
    }
}
