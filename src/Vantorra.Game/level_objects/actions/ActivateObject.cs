/*
 * Switches a set of objects between a resting and an acted state. An entry with the right tag
 * starts a delay, OnFrame counts it down, and Act then switches the objects and starts the
 * animation and particles. Restore undoes this at checkpoints and puts the stored poses back. Both
 * go through Switch, so the two states stay exact opposites.
 */
namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>Shows, hides and animates objects when a car, a train or a moving trigger enters.</summary>
public sealed class ActivateObject : Component
{
    private StoredPose[] storedPoses = [];
    /// <summary>
    /// Null until something sets it off, above zero while counting down, and zero or less once it
    /// has run out.
    /// </summary>
    private float? delayLeft;

    /// <summary>Without one nothing is restored at checkpoints.</summary>
    public SceneObject? ActiveObject { get; init; }

    public SceneObject[] ActivateObjects { get; init; } = [];

    public SceneObject[] DeactivateObjects { get; init; } = [];

    /// <summary>A state of the animator on this object.</summary>
    public string? AnimationName { get; init; }

    public bool IgnoreCheckpoint { get; init; }

    /// <summary>What <see cref="ActiveObject"/> is switched to. It begins the other way.</summary>
    public bool ActivateOrNot { get; init; } = true;

    public bool ActivateOnlyOnTrain { get; init; }

    public bool ActivateOnlyOnMoveTrigger { get; init; }

    public bool ResetPositionOnCheckpoint { get; init; } = true;

    public float DelayTime { get; init; } // s

    private ParticleEmitter? Particles => ActiveObject.OrNull()?.Get<ParticleEmitter>();

    protected override void OnStart()
    {
        if (ActiveObject is null)
            return;
        ActiveObject.SetActive(!ActivateOrNot);
        // Act runs the animator only while it is disabled, so it has to be off here and again
        // after each restore.
        Get<Animator>()?.Enabled = false;
        // The setting spares only ActiveObject; the poses of the other two lists are stored either
        // way.
        SceneObject[] main = ResetPositionOnCheckpoint ? [ActiveObject] : [];
        storedPoses = [.. main.Concat(ActivateObjects).Concat(DeactivateObjects).Select(StoredPose.Of)];
        if (!IgnoreCheckpoint)
            this.RestoreAtCheckpoints(Restore);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsSetOffBy(other.Object.Tag))
            return;
        // Keeps a running countdown, so a second entry does not prolong it. Once it has run out, a
        // further entry acts at once.
        delayLeft ??= DelayTime;
        if (delayLeft <= 0f)
            Act();
    }

    protected override void OnFrame()
    {
        // Null fails the comparison, and so does a delay that has run out, so Act runs just in the
        // frame that crosses zero.
        if (delayLeft > 0f && (delayLeft -= Time.Delta) <= 0f)
            Act();
    }

    protected override void OnDisable() => ActiveObject.OrNull()?.SetActive(!ActivateOrNot);

    /// <summary>
    /// The train setting wins if both are on.
    /// </summary>
    private bool IsSetOffBy(string tag) =>
        ActivateOnlyOnTrain
            ? tag is Tags.Train or Tags.CircleSaw
            : tag == (ActivateOnlyOnMoveTrigger ? Tags.MoveTrigger : Tags.Car);

    private void Act()
    {
        Switch(hasActed: true);
        if (AnimationName is not null && Get<Animator>() is { Enabled: false } animator)
            animator.Run(AnimationName);
        if (Particles is not { IsPlaying: false } particles)
            return;
        particles.Play();
        Log.Info($"Play particlesystem: {particles.Object.Name}");
    }

    private void Restore()
    {
        Get<Animator>()?.Enabled = false;
        Switch(hasActed: false);
        delayLeft = null;
        foreach (var pose in storedPoses)
            pose.PutBack();
        if (Particles is not { } particles)
            return;
        particles.Clear();
        Log.Info($"Clear particlesystem: {particles.Object.Name}");
    }

    private void Switch(bool hasActed)
    {
        // With ActivateOrNot false the object is off after acting and on after a restore.
        ActiveObject.OrNull()?.SetActive(ActivateOrNot == hasActed);
        foreach (var target in ActivateObjects)
            target.OrNull()?.SetActive(hasActed);
        foreach (var target in DeactivateObjects)
            target.OrNull()?.SetActive(!hasActed);
    }
}
