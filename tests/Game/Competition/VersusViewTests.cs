/*
 * Opens the versus view from the main menu and counts how often its continue callback runs, first
 * with a forced continue and then with a grace period.
 */
namespace Vantorra.Tests.Game.Competition;

public sealed class VersusViewTests
{
    [Fact]
    public void A_versus_view_left_during_its_countdown_gives_up_and_a_grace_period_holds_a_continue_back()
    {
        using var player = Player.InMenu();
        var (menu, continued) = (player.Single<MainMenuUI>(), 0);
        var overlay = menu.VersusViewUI;
        void Open()
        {
            overlay.SetContent("Defeat", "Round 1/3", PlayerProfile.Local, new PlayerProfile("Rival", "se", Car.Camaro), () => continued++);
            menu.SwitchMenuSection(MainMenuSection.VERSUS_VIEW);
        }

        Open();
        overlay.SetForceContinue(5f);
        Assert.True(player.Wait(1f).Sees("Force continue in 4s"));
        // Leaving the section must cancel the countdown for good: coming back and waiting 6 s,
        // longer than its 5 s, continues nothing.
        menu.SwitchMenuSection(MainMenuSection.LEVEL_SELECTION);
        menu.SwitchMenuSection(MainMenuSection.VERSUS_VIEW);
        Assert.False(player.Wait(6f).Sees("Force continue in"));
        Assert.Equal(0, continued);

        Open();
        overlay.SetGracePeriod(2f, "Waiting for opponent");
        // The click is remembered, not lost: it continues once when the 2 s are over, without a
        // second click.
        player.Click("Continue");
        Assert.Equal(0, continued);
        Assert.True(player.Wait(0.5f).Sees("Waiting for opponent"));
        player.Wait(2f);
        Assert.Equal(1, continued);
    }
}
