/*
 * Keeps the record of a drive through one build of the level. Watch gathers the car's flights
 * frame by frame, NoteMishap ends a try, and ContinuedIn hands the mishaps on to a new logbook
 * after a restart. Close comes last and once, because it can add a mishap of its own and its
 * report holds the same lists, not copies.
 */
namespace Vantorra.Dev.Bot;

/// <summary>Takes down what happens during a drive.</summary>
internal sealed class Logbook(LevelController drive, LevelMetaData level)
{
    private const float ShortestFlight = 0.3f; // seconds

    /// <summary>
    /// Positions are taken at the start, so that a missed key is reported where it first lay.
    /// </summary>
    private readonly Dictionary<SecretCollectible, Vector3> keys =
        level.Object.GetAllInChildren<SecretCollectible>().ToDictionary(key => key, key => key.Position);

    private readonly List<Coin> coins = level.Object.GetAllInChildren<Coin>();
    private readonly List<Jump> jumps = [];
    private readonly List<Mishap> mishaps = [];
    private Jump? flight;

    /// <summary>The tries so far, the one under way among them.</summary>
    public int Tries => mishaps.Count + 1;

    /// <summary>Call it every frame. It returns a jump in the frame that ends it.</summary>
    public Jump? Watch(CarController car)
    {
        if (!car.IsAnyWheelOnGround)
        {
            var speed = car.RB.Velocity.Length() * Speeds.KmhPerMetrePerSecond;
            // The first frame in the air fixes the start, speed and pitch; later ones only move
            // the end and add to the time.
            flight = (flight ?? new Jump(car.Position, speed, car.Pitch)) with { To = car.Position };
            flight = flight.Value with { Seconds = flight.Value.Seconds + Simulation.FrameTime };
            return null;
        }

        (var landed, flight) = (flight, null);
        // Hops of 0.3 s or less are still returned, but not kept.
        if (landed is { Seconds: > ShortestFlight } jump)
            jumps.Add(jump);
        return landed;
    }

    /// <summary>A restart builds the level anew. What went wrong before it stays on record.</summary>
    public Logbook ContinuedIn(LevelMetaData restarted)
    {
        var next = new Logbook(drive, restarted);
        next.mishaps.AddRange(mishaps);
        return next;
    }

    public void NoteMishap(CarController car)
    {
        mishaps.Add(new Mishap(car.IsAlive ? null : drive.FailReason, car.Position, flight?.From));
        // Otherwise the next car could carry on the lost one's flight.
        flight = null;
    }

    public DriveReport Close(CarController car)
    {
        // Reaching the goal can still be a defeat, which then counts as a mishap.
        var isWon = car.IsGoalReached && drive.GameResult != GameResult.Defeat;
        if (car.IsGoalReached && !isWon)
            mishaps.Add(new Mishap(drive.FailReason, car.Position, TakeOff: null));
        // A key that is gone or inactive counts as found: of three keys with one still active, two
        // are found.
        Vector3[] keysMissed = [.. keys.Where(key => key.Key.OrNull()?.Object.IsActive == true).Select(key => key.Value)];
        var keysFound = keys.Count - keysMissed.Length;
        return new DriveReport(
            isWon, drive.GameTime, (drive.Tally.CoinsCollected, coins.Count), (keysFound, keys.Count), jumps, mishaps)
        {
            Stars = isWon ? drive.StarResult : 0,
            CoinsMissed = [.. coins.Where(coin => coin.OrNull()?.Object.IsActive == true).Select(coin => coin.Transform.Position)],
            KeysMissed = keysMissed,
        };
    }
}
