/*
 * Plays through the toolkit's demo scene in one go, each step relying on the state the one before
 * left.
 */
namespace Vantorra.Tests.Game.UiShell;

public sealed class GadgetTests
{
    [Fact]
    public void The_cover_lifts_timed_parts_come_on_a_clicked_card_glides_to_the_middle_and_a_pop_turns_orange()
    {
        using var player = Player.On(new ToolkitGround());
        Assert.False(player.CanClick("Pop") || player.Sees("Late") || player.Sees("Three seconds"));

        player.WaitToSee("Three seconds").Click("Late");
        Assert.True(player.CanClick("Open") && !player.Sees("VANTORRA"));

        player.Click("Card 3").Wait(0.3f);
        // 640 is the middle of the 1280 wide screen; the wait before lets the glide end.
        Assert.Equal(640f, ScreenView.Find("Card 3")!.Value.Pixel.X, 1f);

        var pop = World.Current.Scenes.FindAll<UIHelper>().Single();
        player.Click("Pop");
        Assert.Equal(Palette.Orange, pop.Require<Image>().Color);
    }
}
