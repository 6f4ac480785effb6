namespace Vantorra.Game.Core.Drive;

/// <summary>The cars of one drive, and who is ahead of whom along the level's path.</summary>
public sealed class RaceField
{
    /// <summary>The player and three opponents.</summary>
    public const int Places = 4;

    private readonly List<CarController> opponents = [];

    public CarController? PlayerCar { get => field.OrNull(); private set; }

    /// <summary>The computer-driven car that stands in for a missing ghost.</summary>
    public CarController? AiGhost { get => field.OrNull(); internal set; }

    /// <summary>In the order in which they came.</summary>
    public IReadOnlyList<CarController> Opponents => opponents;

    public int OpponentsInGoal { get; internal set; }

    public int DeadOpponents { get; internal set; }

    public IEnumerable<CarController> OpponentsStillDriving =>
        opponents.Where(car => car is { IsAlive: true, IsGoalReached: false });

    /// <summary>The place that the next car to drop out will take.</summary>
    public int LastOpenPlace => Places - DeadOpponents;

    /// <summary>A wreck stays ahead of the player until it has been passed.</summary>
    public int PlayerPositionInRacingLevel
    {
        get
        {
            if (PlayerCar is not { } player)
                return 1;
            var (place, distance) = (1, DistanceToGoal(player));
            foreach (var opponent in opponents)
            {
                if (DistanceToGoal(opponent) < distance || (opponent.IsGoalReached && !player.IsGoalReached))
                    place++;
            }

            return place;
        }
    }

    /// <summary>Among the cars that are still in the race.</summary>
    public int GetCarPositionInRacingLevel(CarController car) => 1 + opponents.Append(PlayerCar).Count(other =>
        other is { IsAlive: true } && other != car && (other.IsGoalReached || DistanceToGoal(other) < DistanceToGoal(car)));

    internal void Add(CarController car)
    {
        // Traffic is built anew for every lap.
        opponents.RemoveAll(static old => !old.Exists());
        if (car.IsPlayer)
            PlayerCar = car;
        else if (!opponents.Contains(car))
            opponents.Add(car);
    }

    private static float DistanceToGoal(CarController car) => LevelPath.Instance.GetDistanceToGoal(car.Transform.Position);
}
