namespace Vantorra.Game.LevelObjects.Breakables;

/// <summary>A prop that has a body only from the player's arrival until it lies still again, so that many cost little.</summary>
public sealed class AddTemporaryRigidbody : Component
{
    private const float MovingSpeed = 0.5f; // m/s
    private const float RestTime = 1f; // s

    private RigidBody? body;
    private bool shouldDestroyRigidbody;
    private float lastMovingTime;

    public float Mass { get; init; } = 1f; // kg

    /// <summary>Acts for one step as the car's arrival gives the prop its body, in newtons.</summary>
    public Vector3 ForceOnTrigger { get; init; }

    public void SetShouldDestroy() => (shouldDestroyRigidbody, lastMovingTime) = (true, Time.Now);

    protected override void OnStart()
    {
        var pose = StoredPose.Of(Object);
        this.RestoreAtCheckpoints(() => Restore(pose));
    }

    protected override void OnFrame()
    {
        if (!shouldDestroyRigidbody || body is null)
            return;
        if (body.Velocity.Length() > MovingSpeed)
            lastMovingTime = Time.Now;
        else if (Time.Now - lastMovingTime > RestTime)
            RemoveBody();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Helpers.IsPlayerCar(other) && KeepBody() is { } added)
            added.AddForce(ForceOnTrigger);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            shouldDestroyRigidbody = true;
    }

    private void Restore(StoredPose pose)
    {
        var reach = Object.Components.OfType<BoxCollider>().FirstOrDefault(box => box.IsTrigger)?.Bounds;
        pose.PutBack();
        if (LevelController.Instance.PlayerCar.OrNull() is { } car && reach?.Contains(car.Position) == true)
            KeepBody();
        else
            RemoveBody();
    }

    /// <summary>Returns the body if it had to be added.</summary>
    private RigidBody? KeepBody()
    {
        shouldDestroyRigidbody = false;
        return body is null ? body = Object.Add(new RigidBody { Mass = Mass }) : null;
    }

    private void RemoveBody()
    {
        body?.DestroyNow();
        (body, shouldDestroyRigidbody) = (null, false);
    }
}
