namespace Vantorra.Game.Endless.SetPieces;

/// <summary>A plank that vanishes just after the car has touched it, and takes those before it along.</summary>
public sealed class SpecialPlank : Component
{
    private bool isVanishing;

    public float WaitTime { get; init; } = 0.2f; // s
    public SpecialPlank? PrevPlank { get; init; }

    protected override void OnEnable() => isVanishing = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (EndlessRun.IsCarBody(other))
            DeactivePlank();
    }

    private void DeactivePlank()
    {
        if (!isVanishing && IsActiveAndEnabled)
            StartRoutine(Vanish());
    }

    private IEnumerator<Wait> Vanish()
    {
        isVanishing = true;
        yield return Wait.Seconds(WaitTime);
        PrevPlank?.DeactivePlank();
        Object.SetActive(false);
    }
}
