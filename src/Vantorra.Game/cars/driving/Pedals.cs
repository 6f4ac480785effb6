namespace Vantorra.Game.Cars.Driving;

/// <summary>Which of a car's four pedals are down.</summary>
public readonly record struct Pedals(bool Gas = false, bool Brake = false, bool FlipForward = false, bool FlipBackward = false)
{
    /// <summary>1 to lower the nose, -1 to lift it. Forward wins when both are down.</summary>
    public int FlipDirection => FlipForward ? 1 : FlipBackward ? -1 : 0;

    internal static Pedals OfPlayer => LevelController.InstanceOrNull is { GameState: GameState.GameOver }
        ? default
        : new(InputController.IsGasDown, InputController.IsBrakeDown, InputController.IsFlipForwardDown,
            InputController.IsFlipBackwardDown);
}
