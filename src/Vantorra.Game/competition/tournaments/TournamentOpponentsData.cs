using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.Tournaments;

/// <summary>The other seven entrants of a tournament.</summary>
/// <param name="Drives">What the opponent of each round will drive.</param>
public sealed record TournamentOpponentsData(IReadOnlyList<TrackData> Drives, IReadOnlyList<PlayerProfile> Profiles);
