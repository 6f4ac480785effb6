/*
 * Follows one new player through the main path by clicking what the screen shows: first level,
 * next level, menu, restart of the game, and the first level again. The order matters, because the
 * earlier win supplies both the saved progress and the ghost checked at the end.
 */
namespace Vantorra.Tests.Playthroughs;

public sealed class MainRoadTests
{
    [Fact]
    public void A_new_player_goes_from_the_first_level_round_the_whole_loop_and_later_races_their_own_ghost()
    {
        using var player = Player.FirstStart().WaitToSee("Hold");
        player.DriveToGoal().Click("Next level").WaitForLoading();
        player.WaitToSee("Customize").WaitToSee("Level 2");

        player.Click("Play").WaitUntil(() => player.Drive.GameState == GameState.NotStarted);
        Assert.Equal(1, player.Drive.CurrentGlobalOrderNumber);
        player.DriveToGoal().Click("Menu").Wait(3f);
        var earned = (player.Progress.Coins, player.Progress.Gems, player.Progress.XP);

        player.QuitAndStartAgain();
        Assert.Equal(earned, (player.Progress.Coins, player.Progress.Gems, player.Progress.XP));
        Assert.Equal((3, 3), (LevelDataManager.Instance.GetStarsFromLevel(0), LevelDataManager.Instance.GetStarsFromLevel(1)));

        // The button is looked up after the restart, since the restarted game has its own scene
        // objects.
        var first = World.Current.Scenes.FindAll<LevelButtonUI>().Single(button => button.LevelNumberText.Value == "1");
        player.Wait(2f).Game.ClickAt(first.LevelNumberText.Rect.ScreenPosition);
        player.Click("Play").WaitToSee("Customize").Click("Play").WaitForLoading();
        Assert.Equal(SceneController.FirstLevelIndex, player.Drive.CurrentLevelIndex);
        // The player does not use the gas while the ghost repeats the earlier drive, so a gap of
        // over 50 m must open.
        player.Press(Key.S).Wait(4f);
        Assert.True(player.Ghost!.Transform.Position.X > player.Car.Position.X + 50f);
    }
}
