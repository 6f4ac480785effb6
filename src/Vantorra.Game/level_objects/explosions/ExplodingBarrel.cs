namespace Vantorra.Game.LevelObjects.Explosions;

/// <summary>Throws and kills the car that touches it, and breaks the prop that it stands in.</summary>
public sealed class ExplodingBarrel : Component
{
    private bool isHit;

    public float Force { get; init; } = 1000f; // m/s² for one step

    public Vector3 ForceDirection { get; init; } = Vector3.Up;

    public bool ExplodeOnEnemies { get; init; }

    protected override void OnStart() => this.RestoreAtCheckpoints(() => SetHit(false));

    protected override void OnTriggerEnter(Collider other)
    {
        if (isHit || !(ExplodeOnEnemies ? Helpers.IsAnyCar(other) : Helpers.IsPlayerCar(other)))
            return;
        SetHit(true);
        Object.Parent?.Get<FreeObject>()?.ForwardedTriggerEnter(other);
        if (Helpers.GetCar(other) is not { } car)
            return;
        car.Push(ForceDirection * Force);
        car.SetDead(FailReason.Crash);
    }

    private void SetHit(bool hit) => (isHit, Require<MeshRenderer>().Enabled) = (hit, !hit);
}
