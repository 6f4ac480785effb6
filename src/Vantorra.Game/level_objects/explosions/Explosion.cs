/*
 * Waits for a tagged object to enter the trigger, then shows one effect at a chosen place once the
 * drive has begun. One flag marks a blast that is still waiting and another a blast that was
 * shown; together they decide whether a new entry counts. Other code can also call for the
 * fireball directly, which neither reads nor sets those flags.
 */
namespace Vantorra.Game.LevelObjects.Explosions;

/// <summary>Shows a harmless blast when a car or a moving hazard enters its trigger.</summary>
public sealed class Explosion : Component
{
    private bool hasExploded;
    private bool isDelayed;

    public required Transform ExplosionPosition { get; init; }

    public float ScaleOfExplosion { get; init; } = 2f;

    public bool DoNotLaunchOnTrigger { get; init; }

    public bool UseSparks { get; init; }

    public bool UseNewExplosion { get; init; }

    public bool UsePlankExplosion { get; init; }

    public bool AllowMultipleExplosions { get; init; }

    public bool IgnoreCheckpoint { get; init; }

    /// <summary>Shows the fireball, whatever has gone before.</summary>
    public void DoExplosion()
    {
        if (UseNewExplosion)
            ObjectPool.Instance.SetExplosion2(ExplosionPosition.Position, ScaleOfExplosion);
        else
            ObjectPool.Instance.SetExplosion(ExplosionPosition.Position, ScaleOfExplosion);
    }

    /// <summary>
    /// Clears only the memory of a shown blast; one that is still waiting for the drive goes ahead.
    /// </summary>
    public void ForceResetExplosion() => hasExploded = false;

    protected override void OnStart()
    {
        if (!IgnoreCheckpoint)
            this.RestoreAtCheckpoints(ForceResetExplosion);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (DoNotLaunchOnTrigger || isDelayed || (hasExploded && !AllowMultipleExplosions)
            || other.Object.Tag is not (Tags.Car or Tags.ChaseCar or Tags.MoveTrigger or Tags.Train))
            return;
        // Set before the call, because Blast clears it: if Blast ran at once, setting it
        // afterwards would block later entries.
        isDelayed = true;
        this.OnceDriveHasBegun(Blast);
    }

    private void Blast()
    {
        (hasExploded, isDelayed) = (true, false);
        // Sparks win over the rest, and planks give way to the new explosion: with both of those
        // set, the fireball is shown.
        if (UseSparks)
            ObjectPool.Instance.SetSparks(ExplosionPosition.Position);
        else if (UsePlankExplosion && !UseNewExplosion)
            ObjectPool.Instance.SetPlankBreaks(ExplosionPosition.Position, ScaleOfExplosion);
        else
            DoExplosion();
    }
}
