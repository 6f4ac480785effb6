/*
 * Rewinds an animator state at the start, and at checkpoints unless told not to, and runs it on a
 * car's entry.
 */
namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>Plays a state of its object's animator when a car enters.</summary>
public sealed class ActivateAnimation : Component
{
    public required string AnimationName { get; init; }

    public bool OnlyOnce { get; init; }

    public bool IgnoreCheckpoint { get; init; }

    private Animator Animator => Require<Animator>();

    protected override void OnStart()
    {
        Animator.Rewind(AnimationName);
        if (!IgnoreCheckpoint)
            this.RestoreAtCheckpoints(() => Animator.Rewind(AnimationName));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // With OnlyOnce an enabled animator refuses the entry whether it is playing or not;
        // otherwise only one that is still playing does.
        if (other.HasTag(Tags.Car) && !(Animator.Enabled && (OnlyOnce || Animator.IsPlaying)))
            Animator.Run(AnimationName);
    }
}
