namespace Vantorra.Game.LevelObjects.Gulls;

/// <summary>A standing gull that flies off when the player comes near. Its model faces backwards.</summary>
public sealed class GullController : Component
{
    public const string FlyTrigger = "fly";
    public const string GroundTrigger = "ground";

    private Vector3? direction;
    private float timer;
    private float velocityFactor = 1f;

    /// <summary>Any other gull only flaps where it is.</summary>
    public bool IsGroundGull { get; init; } = true;

    public GroundParameters GroundParams { get; init; } = new();

    /// <summary>Takes off after some seconds, at a share of the usual speed.</summary>
    public void FloggTrigger(float delay, float speedFactor)
    {
        velocityFactor = speedFactor;
        StartRoutine(TriggerAfter(delay));
    }

    protected override void OnStart()
    {
        this.RestorePoseAtCheckpoints(Transform);
        this.RestoreAtCheckpoints(() =>
        {
            StopAllRoutines();
            (direction, timer) = (null, 0f);
            SetTrigger(GroundTrigger);
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsGroundGull && direction is null && Helpers.IsPlayerCar(other))
            Trigger();
    }

    protected override void OnFrame()
    {
        if (!IsGroundGull || direction is not { } way)
            return;
        timer += Time.Delta;
        Transform.Position += way * (GroundParams.SpeedAt(timer) * velocityFactor * Time.Delta);
        Transform.Rotation =
            Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(-way), GroundParams.RotateSpeed * Time.Delta);
    }

    private IEnumerator<Wait> TriggerAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Trigger();
    }

    private void Trigger()
    {
        var most = GroundParams.FlyAwayMaxDeltaAngle;
        direction = GroundParams.FlyAwayDirection?.Forward
            ?? Quaternion.Euler(Rng.Range(-most, most), Rng.Range(-most, most), 0f) * Vector3.Up;
        SetTrigger(FlyTrigger);
    }

    private void SetTrigger(string trigger) => Object.GetInChildren<Animator>()?.SetTrigger(trigger);

    /// <summary>How a gull takes off.</summary>
    public sealed record GroundParameters
    {
        /// <summary>It leaves along this forward axis, or without one upwards, a little askew.</summary>
        public Transform? FlyAwayDirection { get; init; }

        public float FlyAwayMaxDeltaAngle { get; init; } = 30f; // degrees

        public float FlyAwaySpeed { get; init; } = 10f; // m/s

        public KeyCurve AccelerationCurve { get; init; } = KeyCurve.Linear((0f, 0f), (1f, 1f));

        public float AccelerationTime { get; init; } // s

        public float RotateSpeed { get; init; } = 60f; // degrees a second

        internal float SpeedAt(float seconds) =>
            FlyAwaySpeed * (seconds < AccelerationTime ? AccelerationCurve.Evaluate(seconds / AccelerationTime) : 1f);
    }
}
