/*
 * Puts the game manager into a mode, calls one of its ending methods and checks which mode is
 * left. An ending clears only the modes it is meant for: the end of a cup leaves a challenge
 * running.
 */
namespace Vantorra.Tests.Game.Core;

public sealed class GameModeTests
{
    /// <summary>
    /// The methods are named as text and called by reflection, so they must stay public, without
    /// parameters and without overloads.
    /// </summary>
    public static TheoryData<GameMode, string, GameMode> Endings => new()
    {
        { GameMode.Cup, nameof(GameManager.SetCupEnded), GameMode.NormalLevel },
        { GameMode.Challenge, nameof(GameManager.SetCupEnded), GameMode.Challenge },
        { GameMode.Challenge, nameof(GameManager.SetEventRaceFinished), GameMode.NormalLevel },
        { GameMode.Endless, nameof(GameManager.SetEventRaceFinished), GameMode.Endless },
        { GameMode.HardLevel, nameof(GameManager.OnLevelSelectEntered), GameMode.NormalLevel },
        { GameMode.Tournament, nameof(GameManager.OnLevelSelectEntered), GameMode.Tournament },
        { GameMode.Cup, nameof(GameManager.ForceToEndlessMode), GameMode.Endless },
        { GameMode.Tournament, nameof(GameManager.ForceToEndlessMode), GameMode.Endless },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Ending_a_mode_leaves_one_race_kind_and_spares_the_others(GameMode running, string ending, GameMode left)
    {
        using var player = Player.InMenu();
        var game = player.Single<GameManager>();
        game.Mode = running;

        typeof(GameManager).GetMethod(ending)!.Invoke(game, null);

        Assert.Equal(left, game.Mode);
        // A normal level is the mode with no flag set; the other modes must set exactly one, or
        // two kinds of race would run together.
        bool[] kinds = [game.IsHardLevel, game.IsEvent, game.IsCup, game.IsEndless, game.IsTournament];
        Assert.Equal(left == GameMode.NormalLevel ? 0 : 1, kinds.Count(kind => kind));
    }
}
