namespace Vantorra.Game.LevelObjects.Breakables;

/// <summary>A single piece that drops off when a car, a wrecking ball or a car part touches it, and never returns.</summary>
public sealed class FreeThisObject : Component
{
    private SceneObject? carrier;
    private bool hasCollided;

    public SceneObject? NewParent { get; init; }

    /// <summary>Without this it comes off only if it is mounted on a car.</summary>
    public bool NotInCar { get; init; }

    public float TimeToDestroy { get; init; } = 5f; // s

    protected override void OnStart()
    {
        for (var above = Object.Parent; above is not null; above = above.Parent)
            carrier = above.Tag == Tags.Car ? above : carrier;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasCollided || (carrier is null && !NotInCar) || other.Object == carrier
            || other.Object.Tag is not (Tags.Car or Tags.WreckingBall or Tags.CarPart))
            return;

        hasCollided = true;
        Get<BoxCollider>()?.IsTrigger = true;
        Object.Add(new RigidBody { Mass = 1f, Drag = 0.5f, AngularDrag = 1.5f })
            .AddForce(Helpers.RandomBool() ? Vector3.Right : Vector3.Left);
        if (NewParent.Exists())
            Object.SetParent(NewParent);
        Object.Destroy(TimeToDestroy);
    }
}
