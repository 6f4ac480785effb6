/*
 * Checks the row of buttons that splits an upgrade into several ads. PartialUpgradeGround supplies
 * the screen, the test watches ads one after another, and Looks turns the five buttons into words
 * that are compared after each step. The next share to watch must be the only one on offer.
 */
namespace Vantorra.Tests.Game.Rewards;

public sealed class PartialUpgradeTests
{
    [Fact]
    public void A_button_for_each_ad_shows_the_shares_paid_and_offers_only_the_next()
    {
        using var player = Player.On(new PartialUpgradeGround()).Click("4 ads");
        var handler = World.Current.Scenes.FindAll<PartialUpgradeButtonHandler>().Single();
        // Five buttons exist and four are needed, so the fifth is hidden.
        Assert.Equal(["next", "locked", "locked", "locked", "hidden"], Looks(handler));
        Assert.True(player.Sees("X4 to upgrade") && player.Sees("1/4"));

        player.Click("Watch this part").WatchAd();
        Assert.Equal(["paid", "next", "locked", "locked", "hidden"], Looks(handler));
        player.Click("Watch this part").WatchAd().Click("Watch this part").WatchAd();
        Assert.Equal(["paid", "paid", "paid", "next", "hidden"], Looks(handler));
        // The title counts the share on offer, not those paid: three are paid and it reads 4/4.
        // Distinct leaves one entry only if the four titles agree.
        Assert.Equal(["4/4"], handler.PartialUpgradeButtons.Take(4).Select(button => button.ButtonTitle.Value).Distinct());

        player.Click("3 ads");
        Assert.Equal(["next", "locked", "locked", "hidden", "hidden"], Looks(handler));
        // Six shares exceed the five buttons: one error is logged, and the five are still set up.
        Assert.Contains("Too few buttons available!", Assert.Single(player.Game.ErrorsOf(() => handler.SetPartialUpgradeButtons(6, 0))));
        Assert.Equal(["next", "locked", "locked", "locked", "locked"], Looks(handler));
    }

    /// <summary>What each button shows, which must be the state it keeps.</summary>
    private static string[] Looks(PartialUpgradeButtonHandler handler) =>
    [
        .. handler.PartialUpgradeButtons.Select(button =>
        {
            // A hidden button is left out before its faces and state are compared.
            if (!button.Object.IsActive)
                return "hidden";
            // Exactly one face may be active; any other combination throws and names the three
            // flags.
            var faces = (button.ButtonActiveParent.IsActive, button.ButtonPaidForParent.IsActive, button.ButtonDisabledParent.IsActive);
            var look = faces switch
            {
                (true, false, false) => PartialUpgradeButtonState.ACTIVE,
                (false, true, false) => PartialUpgradeButtonState.PAID_FOR,
                (false, false, true) => PartialUpgradeButtonState.DISABLED,
                _ => throw new InvalidOperationException($"{faces}"),
            };
            Assert.Equal(look, button.PartialUpgradeButtonState);
            return look switch
            {
                PartialUpgradeButtonState.ACTIVE => "next",
                PartialUpgradeButtonState.PAID_FOR => "paid",
                _ => "locked",
            };
        }),
    ];
}
