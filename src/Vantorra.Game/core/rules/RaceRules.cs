/*
 * Judges a race by places instead of time and coins. Each arrival is announced first; then a
 * living player's arrival wins, while enough opponents at home end the race as a defeat.
 * Settlement is inherited from LevelRules.
 */
namespace Vantorra.Game.Core.Rules;

/// <summary>A level of the map raced against three computer-driven cars. Any place but the last wins it.</summary>
internal sealed class RaceRules(LevelController drive) : LevelRules(drive)
{
    public override void OnPlayerDied()
    {
        Drive.Cues.OnPlayerOutOfRace.Raise();
        base.OnPlayerDied();
    }

    public override void OnGoalReached(CarController car, int place)
    {
        var name = car.IsPlayer ? Wallet.PlayerName : car.PlayerName;
        // Raised before the game-over check, so cars that arrive after the end are still
        // announced.
        Drive.Cues.OnRacerFinished.Raise(new(name, Drive.GameTime + Drive.GameFinishedTime, place, car.IsPlayer));
        if (Drive.GameState == GameState.GameOver)
            return;
        // When all places but one are taken by opponents, only the last is left for the player, so
        // the race ends without waiting.
        if (car is { IsPlayer: true, IsAlive: true })
            Win(place);
        else if (Drive.Field.OpponentsInGoal >= RaceField.Places - 1)
            Lose();
    }

    private void Win(int place)
    {
        Drive.Records.CheckForRecordTime(Drive, Drive.GameTime);
        Drive.StarResult = StarRating.ForRace(place);
        Drive.SetGameFinished(GameResult.Victory);
    }

    private void Lose()
    {
        // Set before the drive is finished, so the reason is already there when the result is
        // handled.
        Drive.FailReason = FailReason.RaceDefeat;
        Drive.SetGameFinished(GameResult.Defeat);
        Drive.PlayerCar?.SetDead(FailReason.RaceDefeat);
    }
}
