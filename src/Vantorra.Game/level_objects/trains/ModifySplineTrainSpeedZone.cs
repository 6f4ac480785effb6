namespace Vantorra.Game.LevelObjects.Trains;

/// <summary>Gives the <see cref="SplineTrain"/> that passes it a new top speed, once between checkpoint returns.</summary>
public sealed class ModifySplineTrainSpeedZone : Component
{
    private bool hasActed;

    public float MaxSpeedKMH { get; init; } = 100f;

    protected override void OnStart() => this.RestoreAtCheckpoints(() => hasActed = false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasActed || other.Object.GetInParents<SplineTrain>() is not { } train)
            return;
        hasActed = true;
        train.SetNewMaxSpeedKMH(MaxSpeedKMH);
    }
}
