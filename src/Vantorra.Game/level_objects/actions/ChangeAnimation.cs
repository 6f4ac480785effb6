namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>Changes its object's animator to another state when a car enters, and back at a checkpoint.</summary>
public sealed class ChangeAnimation : Component
{
    private bool hasTriggered;

    public required string BasicAnimationName { get; init; }

    public required string AnimationNameToChange { get; init; }

    public bool OnlyOnce { get; init; }

    protected override void OnStart() => this.RestoreAtCheckpoints(() => SetTriggered(false));

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Car) && !(OnlyOnce && hasTriggered))
            SetTriggered(true);
    }

    private void SetTriggered(bool triggered)
    {
        hasTriggered = triggered;
        Require<Animator>().Run(triggered ? AnimationNameToChange : BasicAnimationName);
    }
}
