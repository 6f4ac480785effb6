/*
 * Decides by tag and layer what a touch does to the car. Hit takes solid contacts, from the main
 * body or from colliders that forward theirs, while Enter and Leave take triggers. A hit first
 * knocks the car, which may kill it, then tries the hazards on a car still alive, then throws
 * sparks. A kill zone kills and marks the car, and the next solid hit sets off the explosion.
 */
namespace Vantorra.Game.Cars.Crashes;

/// <summary>What happens to a car when it hits something or drives into a trigger.</summary>
internal sealed class CarContacts(CarController car)
{
    private const float TrainForce = 2_000_000f; // newtons
    private const float BombUpSpeed = 10f;
    private const float SparkInterval = 0.1f;
    private const float KnockedSpinLimit = 10f; // rad/s
    private const int KnockScatter = 10; // degrees

    private float lastSparksTime;
    private int hitsTaken;
    private bool explodesAtNextContact;

    public void Hit(Collision collision)
    {
        if (collision.Contacts.Length == 0)
            return;
        var (other, point) = (collision.Collider.Object, collision.Contacts[0].Point);
        // A living cop is knocked by whatever it hits, other cars and wrecks only by a car.
        if ((car.IsAlive && car.IsCop) || other.Tag == Tags.Car || other.Layer == Layers.Car)
            TakeKnock(point);
        if (car.IsAlive)
            MeetHazard(other, point);

        if (Time.Now - lastSparksTime > SparkInterval)
        {
            lastSparksTime = Time.Now;
            ObjectPool.Instance.SetSparks(point);
        }

        if (!car.IsAlive && explodesAtNextContact)
        {
            explodesAtNextContact = false;
            car.Death.PlayExplosion();
        }
    }

    public void Enter(SceneObject trigger)
    {
        switch (trigger.Tag)
        {
            case Tags.Checkpoint when car.IsAlive:
                car.Checkpoints.Pass(trigger);
                break;
            case Tags.Goal when car is { IsAlive: true, IsGoalReached: false }:
                // Set before the level is told, so that the car's other colliders do not report
                // the goal again.
                car.IsGoalReached = true;
                LevelController.Instance.SetGoalReached(car);
                break;
            case Tags.KillZone or Tags.KillZoneBombUp:
                car.SetDead(FailReason.KillZoned);

                // Each of the car's colliders enters by itself, but the car is thrown only once.
                if (trigger.Tag == Tags.KillZoneBombUp && !explodesAtNextContact)
                    car.RB.AddForce(Vector3.Up * BombUpSpeed, ForceMode.VelocityChange);
                // Stays set until a solid hit on the dead car uses it up, so it also marks the car
                // as already thrown.
                explodesAtNextContact = true;
                break;
            case Tags.Lightning:
                car.SetDead(FailReason.Electrified);
                break;
            case Tags.TrainCar:
                car.Chassis.HangBodiesOn(trigger);
                break;
        }
    }

    public void Leave(SceneObject trigger)
    {
        // The next wagon may be entered before this one is left; the car then hangs on that one
        // already and must stay there.
        if (car.Object.Parent == trigger)
            car.Chassis.HangBodiesOn(car.Root);
    }

    private void MeetHazard(SceneObject hazard, Vector3 point)
    {
        switch (hazard.Tag)
        {
            case Tags.Train:
                car.Death.SetDead(FailReason.Crash, hitATrain: true);
                car.RB.AddForce((car.Position - point).Normalized * TrainForce);
                break;
            case Tags.CircleSaw:
                car.SetDead(FailReason.CircleSaw);
                car.Get<CarSoundController>()?.PlayCircleSawHitSound();
                ObjectPool.Instance.SetSparks(point);
                break;
            case Tags.Spikes:
                Impale(hazard, point);
                break;
        }
    }

    private void Impale(SceneObject hazard, Vector3 point)
    {
        car.SetDead(FailReason.Spikes);
        // SetDead refuses a player who has already won, and such a car must keep its body.
        if (car.IsAlive)
            return;
        car.CarEffects.StopAllEffects();
        car.Pose.StealBody();
        if (hazard.GetInParents<DeathRollerSparks>() is not { } roller)
            return;
        roller.AddCar(car.DriftCenterPoint, point, car.IsPlayer);
        // A tournament car is left in view, as CarDeath has it replaced at its checkpoint 1 to 3 s
        // later.
        if (!car.IsTournamentAiCar)
            car.Hide();
    }

    /// <summary>
    /// Counts knocks only for living cars that the player does not drive: with CanTakeManyHits at 3
    /// the third one kills, with 0 or 1 the first. The push and the spin follow in either case.
    /// </summary>
    private void TakeKnock(Vector3 point)
    {
        // The crash itself blows the car up.
        if (car is { IsAlive: true, IsPlayer: false } && ++hitsTaken >= car.CanTakeManyHits)
            car.SetDead(FailReason.Crash);

        var body = car.RB;
        body.AddForceAtPosition(
            (car.Position - point).Normalized * car.Tuning.CarCrashExplosionForce, point, ForceMode.VelocityChange);

        var scatter = Quaternion.Euler(0f, Rng.Range(-KnockScatter, KnockScatter), Rng.Range(-KnockScatter, KnockScatter));
        // The axis is the car's own forward, tilted a little by the scatter, so the car rolls.
        // Which way depends on whether the contact lies before or behind its centre along the
        // world's Z.
        var spin = scatter * Vector3.Forward * (car.Tuning.CarCrashExplosionTorque * Scalar.Sign(point.Z - car.Position.Z));
        (body.AngularDrag, body.MaxAngularVelocity) = (0f, KnockedSpinLimit);
        body.AddTorque(car.Transform.TransformDirection(spin), ForceMode.VelocityChange);
    }
}
