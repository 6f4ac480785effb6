/*
 * Checks how earned experience is counted up on screen and how a level passed on the way is paid.
 * Tests add experience to a player who starts at 3000, then compare coins, gems and
 * PreviousShownExperience, the stored total up to which the count has been shown. That value must
 * catch up with the real total once, whatever interrupts the count.
 */
namespace Vantorra.Tests.Game.Rewards;

public sealed class ExperienceTests
{
    private static readonly Scenario NearlyThere = new() { Prepare = () => PlayfabDataManager.Instance.AddXP(3000) };

    [Fact]
    public void Each_level_passed_has_its_ceremony_and_the_bar_keeps_its_first_speed()
    {
        using var player = Player.InMenu(NearlyThere);
        // With a second screen for the same state, a count run by both would pay twice.
        ExperienceScreen.AddTo(new SceneObject("A second screen"), UiState.LevelSelection);
        player.Progress.AddXP(4200);
        GameManager.Instance.CheckForUncountedExperience();

        player.Click("Skip ceremony").Click("Skip ceremony").Click("Skip ceremony");
        // The tuple is evaluated from left to right: the pay for the first level is read before
        // the five seconds pass, the ceremony's absence after them. Three skips must not hurry the
        // bar to the second level.
        Assert.Equal((250, 5, false), (player.Progress.Coins, player.Progress.Gems, player.Wait(5f).Sees("Level up!")));
        Assert.True(player.WaitToSee("Level up!").WaitToSee("to continue").Sees("Space"));
        player.Wait(5f);

        // From 3000 to 7200 two levels are passed, at 250 coins and 5 gems apiece.
        Assert.Equal((500, 10, 7200f),
            (player.Progress.Coins, player.Progress.Gems, LocalDataManager.Instance.PreviousShownExperience));
        Assert.False(player.Sees("Level up!"));
    }

    [Fact]
    public void The_top_bar_follows_the_count_as_it_runs()
    {
        using var player = Player.InMenu(NearlyThere);
        var top = player.Single<MainMenuUI>().TopUI.ExperienceSlider;
        var count = player.Game.World.Scenes.FindAll<ExperienceLevelSlider>()
            .Single(slider => slider.WorksInThisUiState == UiState.LevelSelection).ExperienceSlider;
        var before = top.Value;
        player.Progress.AddXP(300);
        GameManager.Instance.CheckForUncountedExperience();

        player.Wait(0.3f);
        Assert.Equal(count.Value, top.Value);
        // Strict bounds on both sides prove that the bar was caught in motion, not at its start or
        // its end.
        Assert.InRange(top.Value, before + 0.001f, ExperienceHelpers.GetExperienceSliderValue(3300f) - 0.001f);
    }

    /// <summary>
    /// 3000 + 600 passes one level. The moments fall at different points of the count, and both
    /// ways of leaving must end with a single payment.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(1.1f, false)]
    [InlineData(2.5f, false)]
    [InlineData(0.4f, true)]
    [InlineData(1.1f, true)]
    [InlineData(2.5f, true)]
    public void Leaving_at_any_moment_pays_the_level_exactly_once(float seconds, bool quits)
    {
        using var player = Player.InMenu(NearlyThere);
        player.Progress.AddXP(600);
        player.Wait(seconds);

        (quits ? player.QuitAndStartAgain() : player.OpenGarage()).Wait(9f);

        Assert.Equal((250, 5, 3600f),
            (player.Progress.Coins, player.Progress.Gems, LocalDataManager.Instance.PreviousShownExperience));
        Assert.False(RewardRituals.Instance.CoinRewardRitualTriggeredOnlyManually);
    }

    [Fact]
    public void Experience_waits_for_the_store_to_close_and_for_the_result_of_a_drive()
    {
        using var player = Player.InMenu(NearlyThere).Click("Store");
        player.Progress.AddXP(300);
        // While the store is open the shown total has to stay at 3000, although 300 more are
        // already earned.
        Assert.Equal(3000f, player.Wait(2f).Single<LocalDataManager>().PreviousShownExperience);
        player.Press(Key.Escape).WaitToSee("+300").Wait(2f);

        player.Enter(SceneController.FirstLevelIndex).HoldGasToTheEnd();
        // Still the total from before the drive: its experience is counted only after the result.
        Assert.Equal(3300f, LocalDataManager.Instance.PreviousShownExperience);
        player.WaitToSee("Level up!");
    }
}
