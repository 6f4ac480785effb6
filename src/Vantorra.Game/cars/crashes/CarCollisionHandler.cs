/*
 * Turns collision and trigger events on a car's main body into game effects. Each hit goes first
 * to CarContacts, for a dead car too, and then, while the car lives, feeds the touch list, the
 * take-over and the crash sound. Lasting contact adds up roof time until it kills the car.
 * Triggers go straight to CarContacts.
 */
namespace Vantorra.Game.Cars.Crashes;

/// <summary>Listens to a car's main body: what it has just touched, how hard, and how long it has lain on its roof.</summary>
public sealed class CarCollisionHandler : Component
{
    private const float RoofTimeLimit = 0.75f;
    private const float TouchMemory = 0.1f; // seconds
    /// <summary>
    /// Compared with the height of the car's up vector: -0.5 is 120 degrees from upright.
    /// </summary>
    private const float UpsideDown = -0.5f;
    private const float QuietestCrash = 30f; // m/s
    private const float LoudestCrash = 0.5f;

    private readonly List<SceneObject> touchingObjects = [];
    private float timeOnTheRoof;
    private float timeSinceLastCollision;

    public bool IsTouchingSomething => touchingObjects.Count > 0;

    private CarController Car => field ??= Require<CarController>();

    private bool IsOverturned => Transform.Up.Y < UpsideDown && !Car.IsAnyWheelOnGround;

    protected override void OnFrame()
    {
        timeSinceLastCollision += Time.Delta;
        // Counted from the latest new hit, so an object that stays in contact is dropped too once
        // 0.1 s pass without another.
        if (timeSinceLastCollision > TouchMemory)
            touchingObjects.Clear();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Comes before the check for life, because a wreck thrown by a kill zone explodes on its
        // next hit.
        Car.Contacts.Hit(collision);
        if (!Car.IsAlive)
            return;
        timeSinceLastCollision = 0f;
        if (IsOverturned && CountRoofPoints(collision) > 0)
            timeOnTheRoof = 0f;
        Car.TakeOver.OnOverridedCollision();
        touchingObjects.Add(collision.Collider.Object);
        PlayCrash(collision.RelativeVelocity);
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (!IsOverturned)
            return;
        // Each roof point adds a full step: with three points down, the 0.75 s limit is passed
        // after about 0.25 s.
        timeOnTheRoof += CountRoofPoints(collision) * Time.PhysicsStep;
        if (timeOnTheRoof > RoofTimeLimit)
            Car.SetDead(FailReason.Crash);
    }

    protected override void OnCollisionExit(Collision collision) => touchingObjects.Remove(collision.Collider.Object);

    protected override void OnTriggerEnter(Collider other) => Car.Contacts.Enter(other.Object);

    protected override void OnTriggerExit(Collider other) => Car.Contacts.Leave(other.Object);

    private static int CountRoofPoints(Collision collision)
    {
        var count = 0;
        foreach (var contact in collision.Contacts)
        {
            if (contact.OwnCollider.Object.Tag == Tags.Roof && contact.OtherCollider.Object.Layer != Layers.SafePlatform)
                count++;
        }

        return count;
    }

    private void PlayCrash(Vector3 relativeVelocity)
    {
        // On all its wheels a car only scrapes along, however fast it goes.
        var speed = (Car.IsAnyWheelOnAir ? relativeVelocity : relativeVelocity.ProjectedOn(Transform.Up)).Length();
        if (speed <= QuietestCrash)
            return;
        // Half the level's top speed gives 0.25; from the top speed up it stays at 0.5.
        var loudness = LoudestCrash * Scalar.Clamp01(speed * Speeds.KmhPerMetrePerSecond / LevelController.Instance.MaxSpeed);
        Car.OnCrashed.Raise(loudness);
    }
}
