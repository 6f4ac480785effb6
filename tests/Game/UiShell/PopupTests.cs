/*
 * Checks who answers the Escape key and how a window's buttons act. Panels are put on the
 * BackStack, whose latest entry closes first, while a dialog button can claim the key for itself
 * through ShowingKey. The last test leaves the stack aside and drives a window's price button with
 * too few and then enough gems.
 */
namespace Vantorra.Tests.Game.UiShell;

public sealed class PopupTests
{
    [Fact]
    public void The_back_key_closes_the_last_open_panel_and_does_nothing_in_a_level()
    {
        using var player = Player.InMenu();
        var stack = player.Single<BackStack>();
        var (first, second, closed) = (new SceneObject("First"), new SceneObject("Second"), new SceneObject("Closed"));
        var ownCloses = 0;
        stack.AddToBackStack(first, close: () => ownCloses++);
        // Second is added twice and closed is destroyed while on the stack. Neither the duplicate
        // nor the dead entry may cost a press, so the second Escape already reaches first.
        foreach (var panel in new[] { second, second, closed })
            stack.AddToBackStack(panel);
        closed.DestroyNow();

        player.Press(Key.Escape);
        Assert.Equal((false, 0), (second.IsActive, ownCloses));
        player.Press(Key.Escape);
        // A panel with its own close action is not deactivated by the stack, so first stays
        // active.
        Assert.Equal((true, 1), (first.IsActive, ownCloses));

        player.Enter(SceneController.FirstLevelIndex);
        var inLevel = new SceneObject("In level");
        stack.AddToBackStack(inLevel);
        player.Press(Key.Escape);
        Assert.True(inLevel.IsActive);
    }

    [Fact]
    public void Esc_on_a_dialogs_own_button_answers_the_dialog_and_leaves_the_screen_under_it_open()
    {
        // As after a result's Next level: the menu asks its question, and the garage opens under it a moment later.
        using var player = Player.InMenu();
        var window = Popups.Window.Instantiate();
        window.SetupUiWindow("Are you sure?", "", "One press of Esc answers this question.", Icons.Gift);
        var declined = 0;
        window.LeftButton.ShowingKey(Key.Escape).Clicked.Bind(() =>
        {
            declined++;
            window.Object.Destroy();
        });
        BackStack.Instance.AddToBackStack(window.Object);
        var screen = new SceneObject("Screen under");
        // The screen is added last and would be the one to close if the press also reached the
        // stack.
        BackStack.Instance.AddToBackStack(screen);

        player.Wait(0.5f).Press(Key.Escape).Wait(0.5f);

        Assert.Equal((1, false, true), (declined, player.Sees("Are you sure?"), screen.IsActive));
    }

    [Fact]
    public void A_windows_price_button_refuses_the_poor_and_charges_once()
    {
        using var player = Player.InMenu();
        var (bought, refused) = (0, 0);
        player.Progress.Gems = 5;
        var window = Popups.Window.Instantiate();
        window.SetupUiWindow("Double up", "A bigger prize", "Pay a few gems to double what you have won.", Icons.Gift);
        window.SetRewardTexts("100", "200", isGem: false);
        window.BuyButton.Object.SetActive(true);
        window.BuyButton.InitializeButton(
            10, Currency.Gem, handlePurchase: true, () => bought++, onNotEnoughFunds: () => refused++);

        player.Click("Buy");
        player.Progress.Gems = 25;
        player.Click("Buy");
        // The 15 gems left would pay for another purchase, so only the window itself keeps this
        // click from buying again.
        player.Click("Buy");

        Assert.Equal((1, 1, 15), (refused, bought, player.Progress.Gems));
        Assert.Empty(LayoutAudit.AtAllSizes(player.Wait(2f).Game));
    }
}
