/*
 * Turns crashes and arrivals into places in the current cup round's results. An opponent's place
 * is stored as it happens, while the player's crash or arrival goes through EndRound, which also
 * places everyone still driving and finishes the game. Settle pays the experience and coins and
 * reports the round.
 */
namespace Vantorra.Game.Competition.Cups;

/// <summary>A round of a cup. It always ends as a victory: a crash only means the last place that is still open.</summary>
public sealed class CupRules(LevelController drive) : DriveRules(drive)
{
    private static CupDataHandlerSO Cups => Game.CupDataHandler;

    /// <summary>
    /// Leading the cup is not enough before its last round. The points must include that round,
    /// whose places EndRound stores before it finishes the game.
    /// </summary>
    private static bool HasWonTheCup =>
        Cups.IsLastRoundOfCurrentCup && Cups.GetDriverInfosInRoundSortedByTotalPoints()[0].IsPlayer;

    public override void OnPlayerDied()
    {
        if (Drive.PlayerCar is { } car)
            EndRound(car, Drive.Field.LastOpenPlace, isOut: true);
    }

    public override void OnOpponentDied(CarController car) => StorePlace(car, Drive.Field.LastOpenPlace, isOut: true);

    public override void OnGoalReached(CarController car, int place)
    {
        // Once the player has crashed, EndRound has placed the rest, and an opponent arriving
        // later must not overwrite that.
        if (car.DriverData is null || Drive.PlayerCar is not { IsAlive: true })
            return;
        if (car.IsPlayer)
            EndRound(car, place, isOut: false);
        else if (!Drive.IsGoalReached)
            StorePlace(car, place, isOut: false);
    }

    public override void Settle(GameResult result)
    {
        var cupBonus = HasWonTheCup ? ExperienceHelpers.ExperiencePerCupFirstPlace : 0;
        Wallet.AddXP(ExperienceHelpers.ExperiencePerLevelFinish + cupBonus);
        Wallet.Coins += Drive.CoinsCombined;
        FirebaseAnalytics.SetCupRoundFinished(Cups.SelectedCup.CupID, Game.CurrentCupLevelIndex, Cups.IsLastRoundOfCurrentCup);
    }

    private static void StorePlace(CarController car, int place, bool isOut)
    {
        var name = car.IsPlayer ? Wallet.PlayerName : car.PlayerName;
        if (car.DriverData is { } driver)
            Cups.CurrentCupResults.GetCurrentCupRoundResult().SetDriverInfo(driver.DriverID, place, name, car.IsPlayer, isOut);
    }

    /// <summary>
    /// All places are stored before the game is finished, so the results are complete by then.
    /// Opponents still driving get the position they hold at this moment and do not count as out.
    /// </summary>
    private void EndRound(CarController playerCar, int place, bool isOut)
    {
        StorePlace(playerCar, place, isOut);
        foreach (var opponent in Drive.Field.OpponentsStillDriving)
            StorePlace(opponent, Drive.Field.GetCarPositionInRacingLevel(opponent), isOut: false);
        Drive.SetGameFinished(GameResult.Victory);
    }
}
