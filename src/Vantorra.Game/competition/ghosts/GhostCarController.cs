
using Vantorra.Game.Competition.Drives;
using Vantorra.Game.Competition.Tournaments;

namespace Vantorra.Game.Competition.Ghosts;

/// <summary>
/// Replays a recorded drive as a car that touches nothing. It is not simulated: each step it is given the velocity that
/// carries it to where the recording is one step later.
/// </summary>
public sealed class GhostCarController(TrackData trackData) : Component, ITriggerable
{
    private const string OwnBestLabel = "Your best";
    private const float Mass = 2000f; // kg
    private const float FastestSpin = 200f; // rad/s
    private const float WheelTurn = 100f; // degrees a frame for each m/s
    private const float StraightHeading = 90f; // degrees: straight levels run along +X

    private readonly GhostReplay replay = new(trackData.Data);
    private readonly RigidBody body =
        new() { Mass = Mass, UseGravity = false, AngularDrag = 0f, MaxAngularVelocity = FastestSpin };
    private GhostBody? looks;
    private Collider? goalSensor;
    private RigidBody? triggerBody;
    private int nextIsAliveIndex;
    private int pathPositionIndex;
    private bool isNitroDown;
    private bool mustJump = true;

    public bool IsFinished { get; private set; }

    /// <summary>False from a recorded death until the revival after it.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The progress of an opponent's drive, second by second. Empty for the player's own ghost on the map.</summary>
    public (float Time, float Fraction)[] Progress { get; private set; } = [];

    // After the ghost clock and the recorder.
    protected override int ExecutionOrder => 11;

    private static LevelController Drive => LevelController.Instance;

    private static GameManager Game => GameManager.Instance;

    /// <summary>The ghost has a lane of its own, and level objects take it for a car.</summary>
    private static bool IsVersus =>
        Game is { IsTournament: true } or { DEBUG_TESTAUSTILA: true, DEBUG_TEST_TOURNAMENT_TRACK: true };

    private static bool IsPractice => Game.IsTournament && TournamentManager.Instance.IsPracticeRound;

    private static float LaneOffset => IsVersus ? Game.TournamentOpponentCarOffset : 0f;

    /// <summary>A crashed ghost drifts on as it was going, but it is out of the race until it comes back.</summary>
    public void OnEntered(Collider other)
    {
        if (IsAlive && other.HasTag(Tags.Goal))
            SetFinished();
    }

    public void OnLeft(Collider other) { }

    protected override void OnStart() => StartRoutine(Initialize());

    protected override void OnTriggerEnter(Collider other) => OnEntered(other);

    protected override void OnPhysicsStep()
    {
        if (looks is null || IsFinished)
            return;
        var clock = Drive.GhostGameTime;
        FollowDeaths(clock);
        if (IsAlive)
            MoveTo(replay.PoseAt(clock + Time.PhysicsStep));
        if (replay.InputsAt(clock).Nitro != isNitroDown)
            looks.ToggleNitroEffects(isNitroDown = !isNitroDown);

        // Rounding can end a recorded path just short of the goal. A drive that ended in a crash never got there.
        if (IsAlive && clock > replay.EndTime)
            SetFinished();
    }

    protected override void OnFrame()
    {
        if (!IsFinished && Time.Delta > 0f)
            looks?.RollWheels(body.Velocity.Length() * WheelTurn);
    }

    private IEnumerator<Wait> Initialize()
    {
        while (Drive.PlayerCar is null || !(Game.IsTournament || Drive.GameState.IsRunning()))
            yield return Wait.Frame;
        var player = Drive.PlayerCar.Transform;
        Transform.SetPose(player.Position - player.Right * LaneOffset, player.Rotation);
        GameData.Instance.GetCarPrefabAsync(trackData.Profile.Car, template =>
        {
            if (this.Exists())
                Build(CarController.In(template.Instantiate(Transform.Position, Transform.Rotation, Object.Parent)));
        });
    }

    private void Build(CarController car)
    {
        var profile = trackData.Profile;
        if (IsVersus)
            car.Visuals.Initialize(profile.Car, profile.PartsOverDefaults());
        else
            car.Visuals.SetCarPart(CarPart.Tire, 0);

        var capsule = (CapsuleCollider)car.CarCapsuleCollider;
        looks = new GhostBody(Object, car);
        if (!IsVersus || IsPractice)
            looks.MakeTranslucent();
        Object.SetLayerRecursively(Layers.Ghost);
        Object.Add(body);
        goalSensor = Object.Add(CopyOf(capsule, isTrigger: true));
        if (IsVersus)
            triggerBody = CreateTriggerBody(capsule);
        Introduce(profile);
        TrackDataManager.Instance.SetGhost(this);
    }

    private static CapsuleCollider CopyOf(CapsuleCollider capsule, bool isTrigger) => new()
    {
        Center = capsule.Center,
        Radius = capsule.Radius,
        Height = capsule.Height,
        Direction = capsule.Direction,
        IsTrigger = isTrigger,
    };

    private RigidBody CreateTriggerBody(CapsuleCollider capsule)
    {
        var holder = new SceneObject("GhostColliders", Object.Parent) { Tag = Tags.Car, Layer = Layers.Car };
        holder.Transform.SetPose(Transform.Position, Transform.Rotation);
        var carrier = holder.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        holder.Add(CopyOf(capsule, isTrigger: false));
        holder.Add(new TriggerForward { Triggerable = this });
        return carrier;
    }

    private void Introduce(PlayerProfile profile)
    {
        var isRace = IsVersus || Game.IsEvent;
        var sign = Object.GetInChildren<CarCanvas>(includeInactive: true);
        if (isRace && !IsPractice)
            sign?.SetNameAndFlag(profile.Name, profile.Flag);
        else
            sign?.SetOnlyName(OwnBestLabel);
        if (!isRace)
            return;
        Progress = replay.ProgressBySecond();
    }

    private void FollowDeaths(float clock)
    {
        if (trackData.DeathData is not { } times || nextIsAliveIndex >= times.Length || times[nextIsAliveIndex] > clock)
            return;
        nextIsAliveIndex++;
        IsAlive = !IsAlive;
        mustJump |= IsAlive;
    }

    private void MoveTo(TrackDataPoint pose)
    {
        var path = LevelPath.Instance;
        var place = path.GetPathPosition(Scalar.Clamp01(pose.Z), ref pathPositionIndex);
        var rotation = path.IsCurvedLevel
            ? Quaternion.Euler(-pose.AngleX, place.Angle, 0f)
            : Quaternion.Euler(pose.AngleX, StraightHeading, 0f);
        var position = place.Position with { Y = pose.Y } - rotation * Vector3.Right * LaneOffset;
        if (mustJump)
        {
            (mustJump, body.Velocity, body.AngularVelocity) = (false, Vector3.Zero, Vector3.Zero);
            body.Teleport(position, rotation);
            triggerBody?.Teleport(position, rotation);
            return;
        }

        body.Velocity = (position - body.Position) / Time.PhysicsStep;
        var (degrees, axis) = (rotation * body.Rotation.Inverted).ToAngleAxis();
        var spin = axis * (Scalar.DeltaAngle(0f, degrees) * Scalar.DegToRad / Time.PhysicsStep);
        if (float.IsFinite(spin.LengthSquared()))
            body.AngularVelocity = spin;
        triggerBody?.MovePosition(position);
        triggerBody?.MoveRotation(rotation);
    }

    private void SetFinished()
    {
        if (IsFinished || looks is null)
            return;
        IsFinished = true;
        Drive.SetTournamentOpponentFinished();
        goalSensor?.Enabled = false;
        triggerBody?.Object.Destroy();
        body.UseGravity = true;
        looks.FallApart();
    }
}
