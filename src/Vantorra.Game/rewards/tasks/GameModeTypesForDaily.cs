namespace Vantorra.Game.Rewards.Tasks;

/// <summary>The modes that a task can ask the player to start.</summary>
public enum GameModeTypesForDaily
{
    /// <summary>An endless run.</summary>
    Adventure,
    Cups,

    /// <summary>A daily race.</summary>
    Challenges,
}
