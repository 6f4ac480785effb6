/*
 * Shows the sign-in reminder twice and takes a different way out each time. Both ways must remove
 * the reminder, and only "Log in" may open the settings at the account part.
 */
namespace Vantorra.Tests.Game.Online;

public sealed class SignInReminderTests
{
    [Fact]
    public void The_reminder_leads_to_the_account_page_or_just_closes()
    {
        using var player = Player.InMenu(new Scenario { LevelsWon = 3 });
        var panel = MainMenuUI.Instance.SettingsPanel;

        GameData.Instance.ShowNotLoggedInReminder();
        player.Wait(0.5f);
        Assert.Equal(NotLoggedInReminderUI.OtherText, player.Game.World.Scenes.Find<NotLoggedInReminderUI>()!.InfoText.Value);
        player.Click("Later").Wait(0.5f);
        Assert.Null(player.Game.World.Scenes.Find<NotLoggedInReminderUI>());
        // The panel must still be shut here, or the check after "Log in" would prove nothing.
        Assert.False(panel.Object.IsActive);

        GameData.Instance.ShowNotLoggedInReminder();
        player.Wait(0.5f).Click("Log in").Wait(0.5f);
        Assert.Null(player.Game.World.Scenes.Find<NotLoggedInReminderUI>());
        Assert.True(panel.Object.IsActive && panel.AccountSettingsParent.IsActive);
    }
}
