namespace Vantorra.Game.Endless.Lives;

/// <summary>After a continue, holds a new car over the next untouched stretch of road and then launches it.</summary>
public sealed class EndlessNewLife : Component, ISingle
{
    private const float RunUp = 5f; // m before the first plank
    private const float PlacingDelay = 0.1f; // s
    private const float HoldTime = 2f; // s
    private const float ClearingTime = 0.2f; // s

    private readonly Queue<NewLifeManager> spots = new();
    private EndlessRoadGapManager? lastGapManager;
    private (Vector3 Position, Quaternion Rotation) respawn;

    public static EndlessNewLife Instance => World.Current.Single<EndlessNewLife>();

    public float SpawnHeight { get; init; } = 3f; // m
    public float SpawnVelocity { get; init; } = 10f; // m/s

    /// <summary>Where the car last died.</summary>
    internal float StartX { get; set; }

    public void ResetEndlessNewLife()
    {
        var drive = LevelController.Instance;
        drive.SetEndlessNewLifeActivated();
        drive.ResumeGame();
        drive.PlayerCar?.GotoCheckPoint();
    }

    internal void AddManager(NewLifeManager spot) => spots.Enqueue(spot);

    /// <summary>The car has reached the oldest spot.</summary>
    internal void RemoveManager()
    {
        if (spots.TryDequeue(out var spot))
            lastGapManager = spot.GapManager;
    }

    /// <summary>Chooses where the new car is built, and takes charge of that car shortly afterwards.</summary>
    internal Vector3 GetLatestGapLocation()
    {
        var spot = spots.Peek();
        respawn = spot.GapManager is { } section
            ? (section.Transform.Position + new Vector3(-RunUp, SpawnHeight, 0f), section.GetFirstPlankRotation())
            : (spot.SetPiece!.RespawnPosition, EndlessRun.Facing);
        EndlessDeathBox.Instance.UpdatePlanksAndDeathBox(respawn.Position.X);
        EndlessRoadCreator.Instance.FlameWheels.ResetPassedFlamewheelsOnNewLife(StartX, respawn.Position.X);
        StartRoutine(PlaceAndLaunch());
        return respawn.Position;
    }

    private IEnumerator<Wait> PlaceAndLaunch()
    {
        // The end of the old section may reach into the new car's place.
        var obstacle = lastGapManager?.LastPlank;
        obstacle?.Object.SetActive(false);
        yield return Wait.Seconds(PlacingDelay);
        if (EndlessRun.Car is not { } car)
            yield break;

        TeleportPlayer(car);
        GameUI.Instance.StartCountdown(HoldTime);
        yield return Wait.Seconds(HoldTime);
        car.RB.IsKinematic = false;
        car.SetAiCarVelocity(car.Forward * SpawnVelocity);
        yield return Wait.Seconds(ClearingTime);
        obstacle?.Object.SetActive(true);
    }

    private void TeleportPlayer(CarController car)
    {
        car.SetAiCarVelocity(Vector3.Zero);
        (car.RB.AngularVelocity, car.RB.IsKinematic) = (Vector3.Zero, true);
        car.Place(respawn.Position, respawn.Rotation);
        EndlessCamera.Instance.SetFollowTarget(true);
        EndlessRoadCreator.Instance.SupportHandler.SetNewLifeValues(StartX, respawn.Position.X);
        EndlessChallengeManager.Instance.ResetMissionOnNewLife();
    }
}
