/*
 * Drives the settings panel through a Player: which choices are saved, which links are offered,
 * what the banner says, and the hidden ways to open the map. Tests that concern saving restart the
 * game with QuitAndStartAgain and look again. The corner tests click at raw screen positions, as
 * there is no button text to aim at, while the version text is clicked like a button.
 */
namespace Vantorra.Tests.Game.UiShell;

public sealed class SettingsTests
{
    [Fact]
    public void The_choices_hold_after_a_restart()
    {
        using var player = Player.InMenu().Click("Settings").Click("Music").Click("High").Click("Restart button");

        player.QuitAndStartAgain().Click("Settings").Wait(0.5f);

        var panel = MainMenuUI.Instance.SettingsPanel;
        Assert.True(SoundController.Instance.MusicMixer.IsMuted);
        Assert.False(SoundController.Instance.SfxMixer.IsMuted);
        Assert.Equal(Quality.High, Quality.Level);
        // The toggle is on while the music sounds, so muted music shows as off.
        Assert.False(panel.Object.GetInChildren<AudioToggles>()!.MuteMusicToggle.IsOn);
        Assert.True(panel.GraphicsQualityIsHighToggle.IsOn && !panel.GraphicsQualityIsNormalToggle.IsOn);
        Assert.True(panel.AlwaysShowRestartButtonToggle.IsOn);
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));

        player.Press(Key.Escape);
        Assert.True(player.CanClick("Play"));
    }

    [Fact]
    public void Only_configured_links_are_offered()
    {
        // Only the mail and the privacy policy are given, so the web site and the terms must not
        // be clickable.
        const string Links = """
            { "SupportMail": "help@game.test", "SupportGreeting": "Hi & hello", "PrivacyPolicy": "https://game.test/p" }
            """;
        using var player =
            Player.InMenu(new Scenario { Files = new Dictionary<string, string> { ["tables/links.json"] = Links } });

        player.Click("Settings").Click("About").Click("Report a bug");
        Assert.False(player.CanClick("Web site"));
        player.Click("Legal").Click("Privacy policy");
        Assert.False(player.CanClick("Terms of service"));

        Assert.StartsWith("mailto:help@game.test?subject=Vantorra%20%28Version%3A%20", player.Device.OpenedLinks[0]);
        // The text is percent-encoded: a space becomes %20, a line break %0A and the ampersand
        // %26. A bare ampersand would end the body field in the middle of the greeting.
        Assert.Contains("&body=Player%20information%3A%0AUnknownPlatform%0A%0AHi%20%26%20hello%0A", player.Device.OpenedLinks[0]);
        Assert.Equal("https://game.test/p", player.Device.OpenedLinks[1]);
    }

    [Fact]
    public void The_windows_banner_names_the_page_that_is_up()
    {
        using var player = Player.InMenu().Click("Settings").Click("Account");
        Assert.Contains("Account", player.Texts);
        Assert.False(player.Sees("Settings"));

        player.Click("Back").Click("About");
        Assert.Contains("About", player.Texts);
        player.Click("Back");
        Assert.Contains("Settings", player.Texts);
    }

    /// <summary>
    /// Three columns grow to 200, but 300 stay 300 because the presses never lower the number. With
    /// 0.6 seconds between them the presses are too slow to count.
    /// </summary>
    [Theory]
    [InlineData(3, 0f, 200)]
    [InlineData(300, 0f, 300)]
    [InlineData(3, 0.6f, 3)]
    public void Ten_quick_presses_in_the_corner_open_the_map_and_never_close_any_of_it(int columns, float pause, int expected)
    {
        using var player = Player.InMenu(new Scenario { LevelsWon = columns }).Click("Settings").Wait(0.5f);
        // Eleven presses, more than the corner needs, show that the other corner does nothing.
        for (var press = 0; press < 11; press++)
            player.Game.ClickAt(BottomRight);
        Assert.Equal(columns, LocalDataManager.Instance.ColumnsUnlocked);

        // Any page of the panel listens, not only the one where the player id is.
        player.Game.ClickAt(new Vector2(20f, 20f));
        for (var press = 0; press < 10; press++)
            player.Wait(pause).Game.ClickAt(TopRight);

        Assert.Equal(expected, LocalDataManager.Instance.ColumnsUnlocked);
    }

    [Fact]
    public void The_modes_that_the_corner_opens_are_in_the_menu_at_once_as_after_a_restart()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(3, TakeFreeTicket)).Click("Settings").Click("Account");
        Assert.Equal([GameMode.NormalLevel], Modes(player));
        player.Wait(0.5f).Game.ClickAt(new Vector2(20f, 20f));
        for (var press = 0; press < 10; press++)
            player.Game.ClickAt(TopRight);

        // The presses must leave the open page as it is; two Escapes then lead out of the page and
        // out of the panel.
        Assert.True(player.Sees("Manage account"));
        player.Press(Key.Escape).Press(Key.Escape).Wait(0.5f);
        var opened = Modes(player);
        Assert.Equal(Enum.GetValues<GameMode>().Length, opened.Count);
        // The list seen right after the presses must match the one after a restart, so the menu
        // may not lag behind the save.
        Assert.Equal(opened, Modes(player.QuitAndStartAgain()));
        Assert.True(player.Click("Racing").Wait(1f).CanClick("Tournaments"));
    }

    // The pointer is measured from the bottom left of the 1280 by 720 screen.
    private static readonly Vector2 TopRight = new(1270f, 710f);
    private static readonly Vector2 BottomRight = new(1270f, 10f);

    private static void TakeFreeTicket() => LocalDataManager.Instance.LastFreeTicketReceivedTime = Calendar.Now;

    /// <summary>
    /// The argument is evaluated before the body reads the static unlock data, so a restart written
    /// inside the call has happened by then.
    /// </summary>
    private static List<GameMode> Modes(Player player) =>
        [.. Enum.GetValues<GameMode>().Where(GameModeUnlockData.IsUnlocked)];

    [Fact]
    public void The_eighth_click_on_the_version_opens_the_cheats_which_unlock_and_lock_the_map()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(4)).Click("Settings");
        // Looking before each click proves that seven are not enough.
        for (var press = 0; press < 8; press++)
        {
            Assert.False(player.Sees("Cheats"));
            player.Click($"Version {VersionText.Version}");
        }

        // Locking returns to 4, the number of levels the scenario had won.
        player.Click("Unlock levels").WaitToSee("Current: 1001").Click("Lock levels").WaitToSee("Current: 4");
    }
}
