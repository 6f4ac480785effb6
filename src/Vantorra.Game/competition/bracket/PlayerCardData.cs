using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.Bracket;

/// <summary>An entrant in one round of the bracket.</summary>
/// <param name="Eliminated">The entrant will lose this round, as long as the player keeps winning.</param>
public readonly record struct PlayerCardData(PlayerProfile Profile, bool Eliminated);
