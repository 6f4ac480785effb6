/*
 * Keeps the place and heading at which a car would start again, first from StartHere and later
 * from the checkpoints that Pass accepts. GotoCheckPoint asks for the car's template, and Rebuild,
 * called once it is there, makes a successor at the stored pose, copies the driver's details to it
 * and removes the old car. The successor has its own CheckpointReturn, so only what Rebuild hands
 * over lives on.
 */
namespace Vantorra.Game.Cars.Driving;

/// <summary>Remembers where a car last passed a checkpoint, and puts a new car there in its place.</summary>
internal sealed class CheckpointReturn(CarController car)
{
    private const float ShortestSpacing = 7f;
    private const float Unset = 0.1f;

    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Checkpoint? latest;
    private bool isReached;
    private bool isReturning;

    /// <summary>
    /// A stored place within 0.1 of zero on all three axes counts as unset, so (0.05, 0, 0.1) gives
    /// the car's own position but (0, 0.2, 0) is used.
    /// </summary>
    public Vector3 Position => Vector3.Abs(position) is { X: <= Unset, Y: <= Unset, Z: <= Unset } ? car.Position : position;

    public void StartHere() => (position, rotation) = (car.Position, car.Transform.Rotation);

    public void Pass(SceneObject trigger)
    {
        // The start is a stored place too, so a trigger passed within 7 of it is ignored and keeps
        // its tag.
        if (!car.IsPlayer || Vector3.Distance(car.Position, position) <= ShortestSpacing)
            return;
        trigger.Tag = Tags.Untagged;
        // This measures from the trigger, not the car: with the last place at 0, the car at 8 and
        // the trigger at 6, the new place is stored without a cue. It must run before
        // SetCheckpointPosition, which overwrites both values tested.
        if (!isReached || Vector3.Distance(trigger.Transform.Position, position) >= ShortestSpacing)
            Announce(trigger);
        latest = trigger.Parent?.Get<Checkpoint>() ?? latest;
        SetCheckpointPosition(trigger.Transform);
    }

    /// <summary>Also where a tournament round begins, which the crash screen then offers as a checkpoint.</summary>
    public void SetCheckpointPosition(Transform marker)
    {
        if (car.IsPlayer)
            LevelController.Instance.Cues.OnCheckpointSet.Raise();
        isReached = true;
        position = InDrivingPlane(marker.Position);
        // On a straight level the rotation from StartHere stays.
        if (PlaneLock.IsCurvedLevel)
            rotation = Quaternion.Euler(0f, car.CurrentYRotation, 0f);
    }

    public void GotoCheckPoint()
    {
        if (isReturning)
            return;
        // Stays set, so a second signal while the template loads can't make a second successor.
        isReturning = true;
        GameData.Instance.GetCarPrefabAsync(car.CarType, Rebuild);
    }

    private static void Announce(SceneObject trigger)
    {
        LevelController.Instance.Cues.OnCheckpointReached.Raise();
        trigger.GetInChildren<ParticleEmitter>()?.Play();
        LevelController.Instance.SetCheckointReachedForAnalytics(trigger.Transform.Position);
        SoundController.Instance.PlayCheckpointSound();
    }

    // The new car adds the level's sideways offset itself.
    private Vector3 InDrivingPlane(Vector3 point) => PlaneLock.IsCurvedLevel
        ? LevelPath.Instance.PutPointToPath(point, car.IsPlayer) with { Y = point.Y }
        : point with { Z = car.PlaneLock.Origin.Z };

    private void Rebuild(Template template)
    {
        // The car may have been destroyed while its template was loading.
        if (!car.Exists())
            return;
        if (car.IsParentOverrided)
            car.SetParentOverrided(false);
        if (car.IsCop)
            return;

        if (latest.OrNull() is { UseCheckPointTransformPosition: true } marker)
            position = InDrivingPlane(marker.Transform.Position) + marker.CheckPointTransformOffset;
        // Comes last, so a pose from the drive's rules wins over the marker and the stored place.
        if (DriveRules.For(LevelController.Instance).NewLifePose() is { } pose)
            (position, rotation) = pose;
        var successor = CarController.In(template.Instantiate(position, rotation, car.Chassis.Container));
        successor.Checkpoints.latest = latest;
        successor.InitializeCar(car.IsPlayer, car.CarType, parts: null, car.IsTournamentAiCar);
        successor.SetName(car.PlayerName);
        successor.DriverData = car.DriverData;
        if (GameManager.Instance.IsEndless)
            LevelController.Instance.SetCar(successor);
        // Only now, since the lines above still read from the old car.
        car.Remove();
    }
}
