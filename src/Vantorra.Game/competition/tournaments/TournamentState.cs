namespace Vantorra.Game.Competition.Tournaments;

/// <summary>Where the player stands in a tournament.</summary>
public enum TournamentState
{
    NotStarted,
    OnGoing,
    Won,
    Lost,
}
