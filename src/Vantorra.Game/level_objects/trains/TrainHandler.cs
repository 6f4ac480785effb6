namespace Vantorra.Game.LevelObjects.Trains;

/// <summary>Puts a runaway thing back where it began at a checkpoint return, at rest if it has a body.</summary>
public sealed class TrainHandler : Component
{
    protected override void OnStart()
    {
        this.RestorePoseAtCheckpoints(Transform);
        if (Get<RigidBody>() is not { IsKinematic: var wasKinematic } body)
            return;
        this.RestoreAtCheckpoints(() =>
            (body.IsKinematic, body.Velocity, body.AngularVelocity) = (wasKinematic, default, default));
    }
}
