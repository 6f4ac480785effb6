using Vantorra.Game.Endless.Lives;

namespace Vantorra.Game.Endless.Pickups;

/// <summary>A can with a quarter of a tank. It decides whether to be there at all when the car comes near.</summary>
public sealed class EndlessGasPickUp : Component
{
    private const float DecisionDistance = 100f; // m

    private bool isUndecided;

    /// <summary>Unseen until the can has decided to stay.</summary>
    public required SceneObject Model { get; init; }

    /// <summary>A can at a harder place, which stands in for this one half of the time.</summary>
    public EndlessGasPickUp? HardGasPickUp { get; init; }

    /// <summary>Waits for <see cref="HardGasPickUp"/> of another can to call on it.</summary>
    public bool IsAlternative { get; init; }

    internal void Rearm()
    {
        isUndecided = !IsAlternative;
        Model.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!isUndecided || MathF.Abs(Transform.Position.X - EndlessRun.CarX) >= DecisionDistance)
            return;
        isUndecided = false;
        if (!EndlessGasManager.Instance.WantsCan())
            return;
        if (HardGasPickUp is { } harder && Helpers.RandomBool())
            harder.isUndecided = true;
        else
            Model.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Model.IsActive || other.OwnCar is not { IsPlayer: true })
            return;
        Model.SetActive(false);
        EndlessGasManager.Instance.AddGas();
        SoundController.Instance.PlayRewardClaimSound();
    }
}
