/*
 * A living car that enters the trigger starts the jaw animation, and from then on each frame notes
 * which jaws have touched the player's car. Once both have, the car is killed and its model is
 * taken off it, flattened and left here as a loose body. The fields isSqueezing, hasScaled and
 * touched describe one cycle and are cleared together by Rearm. Without CanTriggerMultipleTimes,
 * only a checkpoint restore ends the cycle, so later cars start nothing.
 */
namespace Vantorra.Game.LevelObjects.Hazards;

/// <summary>Two jaws that close when a car comes, and flatten the player's car if both of them touch it.</summary>
public sealed class CarSqueezer : Component
{
    private const float RearmTime = 1f; // s

    private readonly List<SceneObject> crushedModels = [];
    private bool isSqueezing;
    private bool hasScaled;
    private (bool First, bool Second) touched;

    public required (TouchingObjectsTracker First, TouchingObjectsTracker Second) Squeezers { get; init; }

    /// <summary>A state of the animator on this object.</summary>
    public required string AnimationName { get; init; }

    public float VisualDamageAmount { get; init; } = 0.5f; // m

    public Vector3 SqueezedScale { get; init; } = new(1.2f, 1.5f, 0.5f);

    public bool CanTriggerMultipleTimes { get; init; }

    public static void OnFirstSqueezeDone() => SoundController.Instance.PlayCrashSound(0);

    public static void OnSqueezingDone() => SoundController.Instance.PlayCrashSound(1);

    protected override void OnStart()
    {
        Rearm();
        this.RestoreAtCheckpoints(() =>
        {
            Rearm();
            // The hidden rest of the car goes when its successor is built.
            crushedModels.ForEach(model => model.OrNull()?.Destroy());
            crushedModels.Clear();
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isSqueezing && Helpers.GetCar(other) is { IsAlive: true })
            StartSqueezing();
    }

    protected override void OnFrame()
    {
        if (!isSqueezing || hasScaled)
            return;
        // Touches are remembered until Rearm, so the jaws need not meet the car in the same frame:
        // one now and the other ten frames later still crush it.
        touched = (touched.First || Squeezers.First.IsTouchingPlayer, touched.Second || Squeezers.Second.IsTouchingPlayer);
        if (touched is (true, true) && LevelController.Instance.PlayerCar.OrNull() is { } car)
            Crush(car);
    }

    private void StartSqueezing()
    {
        isSqueezing = true;
        Get<Animator>()?.Run(AnimationName);
        if (CanTriggerMultipleTimes)
            StartRoutine(RearmLater());
    }

    private IEnumerator<Wait> RearmLater()
    {
        yield return Wait.Seconds(RearmTime);
        Rearm();
    }

    private void Rearm()
    {
        Get<Animator>()?.Rewind(AnimationName);
        (isSqueezing, hasScaled, touched) = (false, false, default);
        // Drops a pending RearmLater, which could otherwise cut short a squeeze begun just after a
        // checkpoint restore.
        StopAllRoutines();
    }

    private void Crush(CarController car)
    {
        // Set before the kill is tried, so a car that is still alive after SetDead is not tried
        // again until Rearm.
        hasScaled = true;
        car.SetDead(FailReason.Squeezed);
        if (car.IsAlive || !car.Root.IsActive)
            return;

        car.CarEffects.StopAllEffects();
        car.SetOverrided(true);
        var model = car.DriftCenterPoint.Object;
        // The model moves under this object, so the restore callback needs this list to find and
        // destroy it.
        crushedModels.Add(model);
        model.SetParent(Object);
        model.SetLayerRecursively(Layers.Trash);
        model.Transform.LocalScale = SqueezedScale;
        var parts = model.GetAllInChildren<MeshRenderer>();
        foreach (var part in parts)
            part.Object.Add(new DeformMesh { DamageableMesh = part }).Crush(VisualDamageAmount);
        // The part with the longest bounding diagonal gives the wreck its collider: a 4 x 1 x 2 m
        // shell scores 21, a 0.5 m cube only 0.75.
        if (parts.Where(part => !part.IsStandIn).MaxBy(part => part.Mesh.Bounds.Size.LengthSquared()) is { } shell)
            shell.Object.Add(new MeshCollider { Mesh = shell.Mesh, Convex = true });
        model.Add(new RigidBody());
        car.Hide();
    }
}
