/*
 * Plays the game through a `Player` and checks what a return to the map leaves behind. Each test
 * starts its own player, gets into a level by clicks or directly, goes back to the menu and then
 * reads the world or the menu state. The waits between clicks matter, since a click needs its
 * screen to be up.
 */
namespace Vantorra.Tests.Playthroughs;

public sealed class MenuRoundTripTests
{
    [Fact]
    public void Fifty_trips_through_garage_and_level_leave_as_much_behind_as_one()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(3));

        Trip();
        // The first trip sets the measure, so what is loaded once and then kept counts on both
        // sides; 49 more trips make fifty.
        var afterOne = player.Wait(12f).Game.World.TakeCensus();
        for (var trip = 1; trip < 50; trip++)
            Trip();

        Assert.Equal(afterOne, player.Wait(12f).Game.World.TakeCensus());

        void Trip() => player.Click("Play").WaitUntil(() => GameManager.Instance.IsGarageOpen).Click("Play").WaitForLoading()
            .Hold(Key.W).Wait(0.2f).Release(Key.W).Click("Pause").Click("Menu").WaitUntil(() => player.CanClick("Map"));
    }

    [Fact]
    public void After_a_race_the_car_on_the_map_carries_no_rivals_name()
    {
        using var player = Player.InLevel(level => level.Race(headStart: 12f), Courses.Map()).HoldGasToTheEnd();
        player.WaitUntil(() => player.CanClick("Menu")).Click("Menu").WaitUntil(() => player.CanClick("Play")).Wait(1f);

        Assert.True(GameManager.Instance.IsMainMenuOpen);
        // A sign may stay in the scene as long as it is hidden or empty.
        Assert.DoesNotContain(
            player.Game.World.Scenes.FindAll<WorldText>(), sign => sign.Object.IsActiveInHierarchy && sign.Value != "");
    }

    [Fact]
    public void Escape_on_a_hard_levels_result_goes_to_the_hard_list_and_no_further()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(12)).Click("Hard").Wait(1f).Click("Play");
        player.WaitUntil(() => GameManager.Instance.IsGarageOpen).Click("Play").WaitForLoading().HoldGasToTheEnd();

        player.WaitUntil(() => player.CanClick("Menu")).Press(Key.Escape).Wait(0.5f);

        Assert.True(GameManager.Instance.IsMainMenuOpen);
        Assert.Equal(MainMenuSection.HARD_LEVELS, MainMenuStateHandler.Current.CurrentMainMenuSection);
    }
}
