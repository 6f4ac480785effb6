/*
 * Each frame the turret turns towards the player's car at a limited rate and, when a shot is due,
 * places bullet and dust hits near it. Firing needs the drive to have begun and no cease-fire: the
 * player's death clears the first, and a collider tagged CeaseFire sets the second for good.
 * Aiming goes on in either case.
 */
namespace Vantorra.Game.LevelObjects.Hazards;

/// <summary>A turret that sprays the road around the player's car, until a cease-fire or the player's first death.</summary>
public sealed class RotateTowardsCar : Component
{
    private const float TurnRate = 10f * Scalar.RadToDeg; // degrees a second
    private const float ShotInterval = 0.05f; // s
    private const float Scatter = 1.5f; // m
    private const float ShortOfCar = 0.2f; // of the way to the turret
    private const float BelowCar = 0.75f; // m

    private float lastHit;
    private bool isCeaseFireCalled;
    private bool isGameStarted;

    /// <summary>Shown while it fires.</summary>
    public required SceneObject EnableObjectAtGameStart { get; init; }

    protected override void OnStart()
    {
        EnableObjectAtGameStart.SetActive(false);
        this.OnceDriveHasBegun(() => isGameStarted = true);
        LevelController.InstanceOrNull?.OnPlayerDied.Listen(this, () =>
        {
            isGameStarted = false;
            EnableObjectAtGameStart.SetActive(false);
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.CeaseFire))
            return;
        isCeaseFireCalled = true;
        EnableObjectAtGameStart.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Seconds since the last shot. FireAt sets it to zero, so there is at most one shot a
        // frame: at 30 frames a second, every second frame fires.
        lastHit += Time.Delta;
        if (LevelController.InstanceOrNull?.PlayerCar.OrNull() is not { } car)
            return;
        var aim = Quaternion.LookRotation(car.Position - Transform.Position);
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, aim, TurnRate * Time.Delta);
        if (lastHit >= ShotInterval && isGameStarted && !isCeaseFireCalled)
            FireAt(car.Position);
    }

    private void FireAt(Vector3 car)
    {
        lastHit = 0f;
        // Worked out from the car and not from where the turret points. With the turret 10 m away
        // on level ground, the hit lies 2 m towards it, up to 1.5 m to either side along world X,
        // and 0.75 m down.
        var hit = car + (Transform.Position - car).Flat * ShortOfCar + new Vector3(Rng.Range(-Scatter, Scatter), -BelowCar, 0f);
        ObjectPool.Instance.SetBulletHits(hit);
        ObjectPool.Instance.SetDustHits(hit);
        EnableObjectAtGameStart.SetActive(true);
    }
}
