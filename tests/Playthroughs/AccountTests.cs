/*
 * Plays the account screens from the player's side: linking by mailed code, moving progress to
 * another installation, log-out, deletion, an unreachable or refusing server, a damaged key, and
 * links into and out of the game. Online players connect to a TestServer that lives as long as the
 * test, and codes are read from its LastMailedCode instead of a mailbox. The chained Player calls
 * run in order, with WaitToSee holding the next step back until the expected text is on screen.
 */
using System.Text.RegularExpressions;

namespace Vantorra.Tests.Playthroughs;

public sealed class AccountTests : IDisposable
{
    private const string Address = "ada@example.org";
    /// <summary>
    /// Text that tells the start page apart from the offline and linked-account pages.
    /// </summary>
    private const string StartPage = "carry on from any computer";

    private readonly TestServer server = new();

    /// <summary>
    /// Builds a new Scenario at each use, which tests vary through `with`.
    /// </summary>
    private Scenario Online => new() { Server = server.Address };

    public void Dispose() => server.Dispose();

    [Fact]
    public void An_address_links_only_with_its_code_and_brings_the_progress_to_a_second_installation()
    {
        using var first = Player.InMenu(Online with { LevelsWon = 3, Coins = 450 }).OpenAccount().Click("Register").SendAddress(Address);
        first.EnterCode("000-000").WaitToSee("Invalid code!");
        Assert.Empty(LayoutAudit.AtAllSizes(first.Game));
        // The wrong code must leave the account unlinked, so backing out leads to the offer to
        // link again.
        first.Press(Key.Escape).Press(Key.Escape).WaitToSee("Keep your progress safe");

        // No address is typed this time: the page has to remember it. The code is read only once
        // the entry page is showing, since C# evaluates the chain before the argument.
        first.Click("Register").Click("Send code").WaitToSee("Enter the code").EnterCode(server.LastMailedCode).WaitToSee("is saved to");
        var name = first.Wait(0.2f).Progress.PlayerName;

        using var second = Player.InMenu(Online with { Seed = 2, Coins = 5 }).OpenAccount().Click("Register").SendAddress(Address);
        // Registering a linked address is refused; logging in with it is the way to take over its
        // progress, so 450 coins replace the 5 here.
        second.WaitToSee("Email address already linked!").Click("Back").Click("Log in").Click("Send code").WaitToSee("Enter the code");
        second.EnterCode(server.LastMailedCode).WaitUntil(() => second.Progress.Coins == 450, timeout: 2f);
        // The progress taken is shown at once: the settings close onto the map.
        Assert.False(second.Wait(0.5f).Single<MainMenuUI>().SettingsPanel.Object.IsActiveInHierarchy);
        // A restart shows that the progress taken was also stored.
        second.QuitAndStartAgain();

        Assert.Equal((450, name, 3), (second.Progress.Coins, second.Progress.PlayerName, LevelDataManager.Instance.NumberOfLevelsCompleted));
        // After logging out, the address counts as not linked, so Log in is turned down and the
        // player has to register it again.
        second.OpenAccount().WaitToSee(Address).Click("Log out").Click("Yes, log out").Click("Log in").SendAddress(Address).WaitToSee("not linked!");

        // The log-out ended its session; linking again logs in afresh.
        second.Click("Back").Click("Register").SendAddress(Address).WaitToSee("Enter the code").EnterCode(server.LastMailedCode).WaitToSee("is saved to");
    }

    [Fact]
    public void Deleting_takes_a_hold_of_five_seconds_and_nothing_comes_back()
    {
        using var player = Player.InMenu(Online with { LevelsWon = 3, Coins = 450 }).OpenAccount().Click("Delete account").Click("Delete");
        var account = PlayfabLoginManager.PlayfabID;

        // Four seconds are short of the five needed; the 2 s after letting go would reveal a
        // deletion that came late.
        player.PressDown("Hold to delete").Wait(4f).LetGo().Wait(2f);
        Assert.Equal(450, player.Progress.Coins);

        // The deletion clears the installation too: the restart asks about ads again, starts at
        // zero and gets another account id.
        player.PressDown("Hold to delete").Wait(5.5f).LetGo().QuitAndStartAgain().Click("Allow ads").OpenAccount().WaitToSee("Keep your progress safe");
        Assert.Equal((0, 0), (player.Progress.Coins, LevelDataManager.Instance.NumberOfLevelsCompleted));
        Assert.NotEqual(account, PlayfabLoginManager.PlayfabID);
    }

    [Fact]
    public void With_the_server_away_the_screen_says_so_and_a_deletion_loses_nothing()
    {
        // Nothing is expected to answer at port 1 of the local machine, so calls fail as if
        // offline.
        var away = new Scenario { Server = Task.FromResult(new Uri("http://127.0.0.1:1/")), Coins = 450 };
        using var player = Player.InMenu(away).OpenAccount().WaitToSee("You are offline").Press(Key.Escape);
        Assert.True(player.Wait(0.5f).CanClick("Account"));

        // Setting the address locally makes the screen treat the account as linked, which brings
        // up the managing pages without a server.
        PlayerPrefsHelper.VerifiedEmailAddress = Address;
        player.Click("Account").Click("Manage account").Click("Delete account").Click("Delete").PressDown("Hold to delete").Wait(5.5f).LetGo();
        player.WaitToSee("Nothing was deleted");
        Assert.Equal((450, Address), (player.Progress.Coins, PlayerPrefsHelper.VerifiedEmailAddress));
    }

    [Fact]
    public void Back_from_the_address_page_leads_to_the_start_page_even_from_a_linked_account()
    {
        using var player = Player.InMenu(new Scenario { Server = Task.FromResult(new Uri("http://127.0.0.1:1/")) });
        PlayerPrefsHelper.VerifiedEmailAddress = Address;

        player.OpenAccount().WaitToSee(Address).Click("Switch account").Click("Switch").WaitToSee("Your e-mail address");
        player.Click("Back").WaitToSee(StartPage);
    }

    [Fact]
    public async Task A_server_that_refuses_to_tell_the_address_shows_the_start_page_and_not_the_offline_one()
    {
        // The single login allowed per minute is used up before the player starts, so the server
        // is there but refuses.
        using var busy = new TestServer(settings => settings.LoginsPerMinute = 1);
        await busy.Login(TestServer.NewSecret());

        using var player = Player.InMenu(new Scenario { Server = busy.Address }).OpenAccount().WaitToSee(StartPage);
    }

    [Fact]
    public void An_unreadable_account_key_is_kept_and_the_player_is_told_how_to_link_the_account_again()
    {
        using var player = Player.InMenu(Online with { LevelsWon = 3, Coins = 450 }).OpenAccount().Click("Register").SendAddress(Address);
        player.WaitToSee("Enter the code").EnterCode(server.LastMailedCode).WaitToSee("is saved to").Press(Key.Escape).Press(Key.Escape);
        var account = PlayfabLoginManager.PlayfabID;
        var key = Path.Combine(player.Device.DataFolder, "account.key");
        // The key file must hold exactly one match of 64 hex digits, which is later searched for
        // in the errors and screen texts.
        var secret = Assert.Single(Regex.Matches(File.ReadAllText(key), "[0-9a-fA-F]{64}")).Value;
        // The backup, where there is one, is damaged as well, so that no readable copy of the key
        // is left.
        string[] copies = [key, .. File.Exists(key + ".bak") ? [key + ".bak"] : Array.Empty<string>()];
        var torn = File.ReadAllBytes(key)[..^3]; // still holds the secret

        player.Relaunch(meanwhile: () => Array.ForEach(copies, copy => File.WriteAllBytes(copy, torn)));

        // Reading has to report one error per damaged copy, while the player sees a single
        // explanation with the folder and the new file name.
        var errors = player.Game.ErrorsOf(() => player.WaitForLoading().WaitToSee("account link could not be read"));
        Assert.Equal(copies.Length, errors.Count);
        Assert.True(player.Sees("Log in") && player.Sees(player.Device.DataFolder) && player.Sees("account.key.damaged-1"));
        // Looking for just the first 16 digits also catches a shortened secret, in upper or lower
        // case.
        Assert.DoesNotContain(errors.Concat(player.Texts), text => text.Contains(secret[..16], StringComparison.OrdinalIgnoreCase));
        Assert.Equal(450, player.Progress.Coins);
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));

        player.Click("OK").Wait(1f).OpenAccount().WaitToSee(StartPage).Click("Log in").SendAddress(Address).WaitToSee("Enter the code");
        player.EnterCode(server.LastMailedCode);
        player.WaitToSee("is saved to").WaitUntil(() => PlayfabLoginManager.PlayfabID == account, timeout: 5f);
        // The damaged files are kept byte for byte and numbered from 1: copies[0] becomes
        // damaged-1 and a backup damaged-2.
        Assert.All(copies, (_, n) => Assert.Equal(torn, File.ReadAllBytes($"{key}.damaged-{n + 1}")));
        Assert.False(player.QuitAndStartAgain().Wait(1f).Sees("account link could not be read"));
        Assert.Equal(account, PlayfabLoginManager.PlayfabID);
    }

    [Fact]
    public void An_invite_link_names_the_player_only_once_logged_in()
    {
        using var player = Player.InMenu(Online);
        Assert.Equal("Not Logged In", DeepLinkHandler.GetDeepLink(DeepLinkType.FriendRequest));

        player.OpenAccount().WaitToSee(StartPage);
        // Without this check an empty id could satisfy the comparison below.
        Assert.NotEqual("", PlayfabLoginManager.PlayfabID);
        Assert.Equal(
            $"vantorra://invite?id={PlayfabLoginManager.PlayfabID}&name={LocalDataManager.Instance.PlayerName}",
            DeepLinkHandler.GetDeepLink(DeepLinkType.FriendRequest));
    }

    /// <summary>
    /// Surrounding spaces are tolerated, but a trailing dot, a # or a display name is refused, as
    /// is an empty text.
    /// </summary>
    [Theory]
    [InlineData(" ada@example.org ", true)]
    [InlineData("ada@example.org.", false)]
    [InlineData("a#b@example.org", false)]
    [InlineData("Ada <ada@example.org>", false)]
    [InlineData("", false)]
    public void Only_plain_addresses_are_sent(string address, bool isAllowed) => Assert.Equal(isAllowed, EmailVerification.IsEmailAllowed(address));

    /// <summary>
    /// The event may stand after other parameters; an unknown event or a malformed link leaves the
    /// player at level selection.
    /// </summary>
    [Theory]
    [InlineData("vantorra://open?event=freeoffer", MainMenuSection.STORE)]
    [InlineData("vantorra://open?a=b&event=tournament2", MainMenuSection.TOURNAMENT_SELECTION)]
    [InlineData("vantorra://open?event=other", MainMenuSection.LEVEL_SELECTION)]
    [InlineData("::event=freeoffer", MainMenuSection.LEVEL_SELECTION)]
    public void A_launch_link_opens_its_section(string link, MainMenuSection section)
    {
        using var player = Player.InMenu(new Scenario { Table = LevelTable.OfLength(40), LevelsWon = 35 });

        // The link is set after the first start, so it is the restart that has to read it.
        player.Device.Launch = new Launch { Link = link };
        player.QuitAndStartAgain().Wait(0.5f);

        Assert.Equal(section, MainMenuStateHandler.Current.CurrentMainMenuSection);
    }
}
