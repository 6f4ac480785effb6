namespace Vantorra.Dev.Bot;

/// <summary>Drives the endless road flat out, and takes a new life wherever it dies.</summary>
public sealed class EndlessPilot(Player player)
{
    private const float SlowestAverage = 8f; // m/s

    private readonly Driver driver = new();

    /// <summary>What to try in each jump, as in <see cref="Intent.Flips"/>.</summary>
    public int Flips { get; init; }

    public List<(float Distance, bool RanDry, string SetPiece)> Deaths { get; } = [];

    /// <summary>The names of the set pieces that the car has been in.</summary>
    public HashSet<string> SetPieces { get; } = [];

    public float Distance => player.Single<EndlessPointManager>().Distance;

    /// <summary>The name of the set piece that the car is in now.</summary>
    public string SetPiece => player.Single<EndlessAnalyticsManager>().CheckIfPlayerIsInPrefab(player.Car.Position.X);

    public void DriveTo(float distance) => DriveUntil(() => Distance >= distance, (distance - Distance) / SlowestAverage + 10f);

    /// <summary>Throws, saying where the car is, if the seconds run out first.</summary>
    public void DriveUntil(Func<bool> condition, float timeout = 600f)
    {
        for (var seconds = 0f; !condition(); seconds += Simulation.FrameTime)
        {
            if (seconds > timeout)
                throw new TimeoutException($"The bot is at {player.Car.Position} in {SetPiece} after {Distance:0} m.");
            if (!player.Car.IsAlive)
                TakeNewLife();
            player.Game.Input.SetPedals(driver.Decide(player.Car, new Intent(Flips: Flips)));
            player.Game.Step();
            SetPieces.Add(SetPiece);
        }

        player.Game.Input.SetPedals(default);
    }

    // Past the continue screen, whose price doubles without end.
    private void TakeNewLife()
    {
        Deaths.Add((Distance, player.Single<EndlessGasManager>().GasCurrent == 0f, SetPiece));
        player.Single<EndlessNewLife>().ResetEndlessNewLife();
        player.WaitUntil(() => player.Car.IsAlive);
    }
}
