namespace Vantorra.Tests.Playthroughs;

public sealed class MenuRoundTripTests
{
    [Fact]
    public void A_new_player_wins_finds_the_map_picks_the_second_level_and_has_it_all_after_a_restart()
    {
        using var player = Player.FirstStart().DriveToGoal().Click("Next").WaitForLoading().Wait(1f);
        while (!player.CanClick("Play") && player.Game.World.Scenes.FindAll<UiWindow>().Any())
            player.Click("Left").Wait(0.5f);

        Assert.Equal(1, MainMenuUI.Instance.SelectedGlobalOrderNumber);
        var stars = LevelDataManager.Instance.GetStarsFromLevel(0);
        player.Click("Play").WaitUntil(() => GameManager.Instance.IsGarageOpen).Click("Play").WaitForLoading();
        Assert.Equal(LevelDataManager.Instance.GetIndex(1), SceneController.Instance.LoadedLevelIndex);

        player.QuitAndStartAgain().Wait(0.5f);
        var first = World.Current.Scenes.FindAll<LevelButtonUI>().Single(button => button.LevelNumberText.Value == "1");
        Assert.InRange(stars, 1, 3);
        Assert.Equal(stars, first.Stars.Count(star => star.ActiveStarImage.Enabled));
    }

    [Fact]
    public void Fifty_trips_through_garage_and_level_leave_as_much_behind_as_one()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(3));

        Trip();
        var afterOne = player.Wait(12f).Game.World.TakeCensus();
        for (var trip = 1; trip < 50; trip++)
            Trip();

        Assert.Equal(afterOne, player.Wait(12f).Game.World.TakeCensus());

        void Trip() => player.Click("Play").WaitUntil(() => GameManager.Instance.IsGarageOpen).Click("Play").WaitForLoading()
            .Hold(Key.W).Wait(0.2f).Release(Key.W).Click("Pause").Click("Menu").WaitUntil(() => player.CanClick("Map"));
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
