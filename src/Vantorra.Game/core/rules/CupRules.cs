namespace Vantorra.Game.Core.Rules;

/// <summary>A round of a cup. It always ends as a victory: a crash only means the last place that is still open.</summary>
internal sealed class CupRules(LevelController drive) : DriveRules(drive)
{
    // PENDING(competition): GetCupLevelAmount(Game.SelectedCupIndex) == Game.CurrentCupLevelIndex + 1, and the first of the round's GetDriverInfosInRoundSortedByTotalPoints() is the player
    private static bool HasWonTheCup => false;

    public override void OnPlayerDied()
    {
        if (Drive.PlayerCar is { } car)
            EndRound(car, Drive.Field.LastOpenPlace, isOut: true);
    }

    public override void OnOpponentDied(CarController car) => StorePlace(car, Drive.Field.LastOpenPlace, isOut: true);

    public override void OnGoalReached(CarController car, int place)
    {
        // PENDING(competition): return if car.DriverData is null
        if (Drive.PlayerCar is not { IsAlive: true })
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
        // PENDING(competition): FirebaseAnalytics.SetCupRoundFinished(the selected cup's CupID, Game.CurrentCupLevelIndex, isLastRound)
        // PENDING(rewards): DailyTaskUI.InstanceOrNull?.CompleteDailyTask(CompleteCups, 1)
    }

    private static void StorePlace(CarController car, int place, bool isOut)
    {
        // PENDING(competition): the current CupRoundResult.SetDriverInfo(car.DriverData.DriverID, place, car.IsPlayer ? Wallet.PlayerName : car.PlayerName, car.IsPlayer, isOut)
    }

    private void EndRound(CarController playerCar, int place, bool isOut)
    {
        StorePlace(playerCar, place, isOut);
        foreach (var opponent in Drive.Field.OpponentsStillDriving)
            StorePlace(opponent, Drive.Field.GetCarPositionInRacingLevel(opponent), isOut: false);
        Drive.SetGameFinished(GameResult.Victory);
    }
}
