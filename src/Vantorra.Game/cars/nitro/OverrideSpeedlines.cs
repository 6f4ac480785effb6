namespace Vantorra.Game.Cars.Nitro;

/// <summary>Keeps the player's speed lines on for a whole level, pointing one way.</summary>
public sealed class OverrideSpeedlines : Component
{
    public required Vector3 Direction { get; init; }

    protected override void OnStart()
    {
        LevelController.Instance.OnPlayerCarSet.Listen(this, Override);
        Override();
    }

    private void Override() => LevelController.Instance.PlayerCar?.CarEffects.OverrideSpeedlines(Direction);
}
