namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>
/// Switches things on, raises a signal and may shove the car, once for each checkpoint, when the player enters.
/// </summary>
public sealed class EffectTrigger : Component
{
    private bool isTriggered;

    /// <summary>These stay on after a checkpoint return.</summary>
    public SceneObject[] Effects { get; init; } = [];

    public Animator[] Animators { get; init; } = [];

    public Component[] Scripts { get; init; } = [];

    public Signal EventsOnTrigger { get; } = new();

    public Signal EventsOnCheckpoint { get; } = new();

    /// <summary>The car is shoved along its forward axis, if there is one.</summary>
    public Transform? ForceDirectionTramsform { get; init; }

    public float ForceAmountIgnoreMasss { get; init; } = 10f; // m/s² for one step

    protected override void OnStart() => this.RestoreAtCheckpoints(Restore);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTriggered || !Helpers.IsPlayerCar(other))
            return;
        isTriggered = true;
        foreach (var effect in Effects)
            effect.OrNull()?.SetActive(true);
        foreach (var animator in Animators)
            animator.OrNull()?.Enabled = true;
        foreach (var script in Scripts)
            script.OrNull()?.Enabled = true;
        EventsOnTrigger.Raise();
        if (ForceDirectionTramsform is not null)
            Helpers.GetCar(other)?.Push(ForceDirectionTramsform.Forward * ForceAmountIgnoreMasss);
    }

    private void Restore()
    {
        isTriggered = false;
        foreach (var animator in Animators)
        {
            if (animator.OrNull()?.CurrentState is { } state)
                animator.Rewind(state);
        }

        foreach (var script in Scripts)
            script.OrNull()?.Enabled = false;
        EventsOnCheckpoint.Raise();
    }
}
