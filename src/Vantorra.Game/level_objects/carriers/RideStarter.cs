namespace Vantorra.Game.LevelObjects.Carriers;

/// <summary>Runs an animated ride when the player's car boards it, and rewinds it at a checkpoint return.</summary>
public sealed class RideStarter : Component
{
    public const string RestState = "rest";
    public const string RideState = "ride";

    public required Animator Animator { get; init; }

    protected override void OnStart() => this.RestoreAtCheckpoints(() => Animator.Play(RestState));

    protected override void OnTriggerEnter(Collider other)
    {
        if (Helpers.IsPlayerCar(other) && Animator.CurrentState == RestState)
            Animator.Play(RideState);
    }
}
