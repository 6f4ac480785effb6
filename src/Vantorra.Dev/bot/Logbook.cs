namespace Vantorra.Dev.Bot;

/// <summary>Takes down what happens during a drive.</summary>
internal sealed class Logbook(LevelController drive, LevelMetaData level)
{
    private const float ShortestFlight = 0.3f; // seconds

    private readonly List<SecretCollectible> keys = level.Object.GetAllInChildren<SecretCollectible>();
    private readonly int coins = level.Object.GetAllInChildren<Coin>().Count;
    private readonly List<Jump> jumps = [];
    private readonly List<Mishap> mishaps = [];
    private Jump? flight;

    /// <summary>Call it every frame. It returns a jump in the frame that ends it.</summary>
    public Jump? Watch(CarController car)
    {
        if (!car.IsAnyWheelOnGround)
        {
            var speed = car.RB.Velocity.Length() * Speeds.KmhPerMetrePerSecond;
            flight = (flight ?? new Jump(car.Position, speed, car.Pitch)) with { To = car.Position };
            flight = flight.Value with { Seconds = flight.Value.Seconds + Simulation.FrameTime };
            return null;
        }

        (var landed, flight) = (flight, null);
        if (landed is { Seconds: > ShortestFlight } jump)
            jumps.Add(jump);
        return landed;
    }

    public void NoteMishap(CarController car)
    {
        mishaps.Add(new Mishap(car.IsAlive ? null : drive.FailReason, car.Position, flight?.From));
        flight = null;
    }

    public DriveReport Close(CarController car)
    {
        var isWon = car.IsGoalReached && drive.GameResult != GameResult.Defeat;
        if (car.IsGoalReached && !isWon)
            mishaps.Add(new Mishap(drive.FailReason, car.Position, TakeOff: null));
        var keysFound = keys.Count(key => !key.Exists() || !key.Object.IsActive);
        return new DriveReport(
            isWon, drive.GameTime, (drive.Tally.CoinsCollected, coins), (keysFound, keys.Count), jumps, mishaps);
    }
}
