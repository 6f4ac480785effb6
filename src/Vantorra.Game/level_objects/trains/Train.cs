/*
 * The base class owns speed and state, and a derived train owns its place on the track. OnStart
 * hands the cars to PutOnTrack, then OnFrame waits for the start condition, updates Speed and
 * passes the metres covered to Advance. Derived trains call BrakeNearEnd from Advance, which
 * changes the speed from the next frame on. A checkpoint return resets the state here and calls
 * Rewind for theirs.
 */
namespace Vantorra.Game.LevelObjects.Trains;

/// <summary>
/// What all trains do: wait, gather speed, brake before the end, and go back at a checkpoint. Its children are its cars.
/// </summary>
public abstract class Train : Component
{
    private TrainSoundController? sound;
    private bool isTriggered;
    private bool isBraking;
    private bool isRunning;

    /// <summary>Its children are the points that the track passes through.</summary>
    public Transform? SplineTransformParent { get; init; }

    public StartMethod StartTrainMethod { get; init; } = StartMethod.GameStart;
    public float MaxSpeedKMH { get; init; } = 100f;
    public float AccelerationMS2 { get; init; } = 5f;
    public bool StopTheTrain { get; init; }
    public float BrakingDistance { get; init; } = 30f;
    public float BrakingAccelerationMS2 { get; init; } = 10f;

    /// <summary>In m/s.</summary>
    public float Speed { get; private set; }

    private protected float CurrentMaxSpeedKMH { get; set; }

    private protected Transform[] Cars { get; private set; } = [];

    /// <summary>
    /// GameOver counts as started, so a train keeps running after the drive has ended. Without a
    /// level controller it waits.
    /// </summary>
    private bool IsWaiting => StartTrainMethod switch
    {
        StartMethod.GameStart => LevelController.InstanceOrNull?.GameState is not (GameState.Running or GameState.GameOver),
        StartMethod.Trigger => !isTriggered,
        _ => false,
    };

    protected override void OnStart()
    {
        Transform[] cars = [.. Object.Children.Select(car => car.Transform)];
        sound = Object.GetInChildren<TrainSoundController>(includeInactive: true);
        // Cars is filled only afterwards, so if this throws, OnFrame finds no cars and does
        // nothing.
        PutOnTrack(cars);
        (Cars, CurrentMaxSpeedKMH) = (cars, MaxSpeedKMH);
        // Poses are restored apart from the distance along the track, which Rewind resets; with
        // only one of the two, the cars would jump at the next Advance.
        foreach (var car in cars)
            this.RestorePoseAtCheckpoints(car);
        this.RestoreAtCheckpoints(OnCheckPoint);
    }

    protected override void OnTriggerEnter(Collider other) => isTriggered |= Helpers.IsPlayerCar(other);

    protected override void OnFrame()
    {
        if (Cars.Length == 0 || IsWaiting || Time.Delta == 0f)
            return;
        if (!isRunning)
            sound?.SetTrainSoundEnabled(isRunning = true);
        // From rest, 100 km/h is about 27.8 m/s, reached in some 5.6 s at 5 m/s². MoveTowards does
        // not overshoot, so braking ends at exactly 0.
        Speed = isBraking
            ? Scalar.MoveTowards(Speed, 0f, BrakingAccelerationMS2 * Time.Delta)
            : Scalar.MoveTowards(Speed, CurrentMaxSpeedKMH / Speeds.KmhPerMetrePerSecond, AccelerationMS2 * Time.Delta);
        Advance(Speed * Time.Delta);
    }

    /// <summary>
    /// Cars is still empty during this call, so use the argument.
    /// </summary>
    private protected abstract void PutOnTrack(Transform[] cars);

    private protected abstract void Advance(float metres);

    private protected abstract void Rewind();

    private protected Spline PathThroughPoints(int samples) => SplineTransformParent?.Object.Children is { Count: >= 2 } points
        ? new Spline([.. points.Select(point => point.Transform.Position)], samples)
        : throw new InvalidOperationException($"{this} needs a track of at least two points.");

    /// <summary>
    /// The distance is a straight line, not along the track. Once set, braking holds until a
    /// checkpoint return, even if the car gets further from the end.
    /// </summary>
    private protected void BrakeNearEnd(Transform car, Spline track) =>
        isBraking |= StopTheTrain && Vector3.Distance(car.Position, track.End) < BrakingDistance;

    private void OnCheckPoint()
    {
        (Speed, CurrentMaxSpeedKMH, isTriggered, isBraking, isRunning) = (0f, MaxSpeedKMH, false, false, false);
        sound?.SetTrainSoundEnabled(false);
        Rewind();
    }
}
