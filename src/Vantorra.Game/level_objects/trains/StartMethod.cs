namespace Vantorra.Game.LevelObjects.Trains;

/// <summary>What a train waits for.</summary>
public enum StartMethod
{
    Immediately,
    GameStart,

    /// <summary>The player's car in the train's trigger.</summary>
    Trigger,
}
