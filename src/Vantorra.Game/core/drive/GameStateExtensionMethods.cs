namespace Vantorra.Game.Core.Drive;

/// <summary>Questions about a <see cref="GameState"/>.</summary>
public static class GameStateExtensionMethods
{
    public static bool IsRunning(this GameState state) => state == GameState.Running;
}
