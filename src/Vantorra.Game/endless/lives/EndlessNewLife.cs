
using Vantorra.Game.Endless.Challenges;
using Vantorra.Game.Endless.Planks;
using Vantorra.Game.Endless.SetPieces;
using Vantorra.Game.Endless.Surroundings;

namespace Vantorra.Game.Endless.Lives;

/// <summary>After a continue, holds a new car over the next untouched stretch of road and then launches it.</summary>
public sealed class EndlessNewLife : Component, ISingle
{
    private const float RunUp = 5f; // m before the first plank or the spot
    private const float PlacingDelay = 0.1f; // s
    private const float HoldTime = 2f; // s
    private const float CarReach = 3.4f; // m from its middle
    private const float SteepestApproach = 50f; // degrees

    private readonly Queue<NewLifeManager> spots = new();
    private (Vector3 Position, Quaternion Rotation) respawn;

    public static EndlessNewLife Instance => World.Current.Single<EndlessNewLife>();

    public float SpawnHeight { get; init; } = 3f; // m
    public float SpawnVelocity { get; init; } = 10f; // m/s

    /// <summary>How much later a section begins to fall when a new car has to gather speed on it.</summary>
    public float HeadStart { get; init; } = 3f; // s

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
    internal void RemoveManager() => spots.TryDequeue(out _);

    /// <summary>Chooses where the new car is built, and takes charge of that car shortly afterwards.</summary>
    internal Vector3 GetLatestGapLocation()
    {
        var spot = spots.Peek();
        respawn = spot switch
        {
            { GapManager: { } section } => PoseBefore(section),
            { SetPiece: SpecialLevelCinematic cinematic } => (cinematic.RespawnPosition, EndlessRun.Facing),
            _ => PoseBefore(spot.SetPiece!.NewLifeSpawn),
        };
        spot.GapManager?.HeadStart = HeadStart;

        // The end of the old road may reach into the car's place.
        while (PhysicsWorld.OverlapSphere(respawn.Position, CarReach, LayerMask.Of(Layers.Platform)).Count > 0)
            respawn.Position += Vector3.Up;
        EndlessDeathBox.Instance.UpdatePlanksAndDeathBox(respawn.Position.X);
        EndlessRoadCreator.Instance.FlameWheels.ResetPassedFlamewheelsOnNewLife(StartX, respawn.Position.X);
        StartRoutine(PlaceAndLaunch());
        return respawn.Position;
    }

    /// <summary>Before a descent the car is held higher, or it would run into the first plank's edge.</summary>
    private (Vector3, Quaternion) PoseBefore(EndlessRoadGapManager section)
    {
        var descent = Scalar.Clamp(section.FirstPlankPitch, 0f, SteepestApproach);
        var height = SpawnHeight + 2f * RunUp * MathF.Tan(descent * Scalar.DegToRad);
        var pitch = descent < SteepestApproach ? descent : 0f;
        return (section.Transform.Position + new Vector3(-RunUp, height, 0f), Quaternion.Euler(pitch, 90f, 0f));
    }

    /// <summary>A special road part's spot is on its deck, and the car is held above it as at the start of a section.</summary>
    private (Vector3, Quaternion) PoseBefore(Transform spot) =>
        (spot.Position + new Vector3(-RunUp, SpawnHeight, 0f), spot.Rotation);

    private IEnumerator<Wait> PlaceAndLaunch()
    {
        yield return Wait.Seconds(PlacingDelay);
        if (EndlessRun.Car is not { } car)
            yield break;

        TeleportPlayer(car);
        LevelController.Instance.Cues.OnHold.Raise(HoldTime);
        yield return Wait.Seconds(HoldTime);
        car.RB.IsKinematic = false;
        car.SetAiCarVelocity(car.Forward * SpawnVelocity);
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
