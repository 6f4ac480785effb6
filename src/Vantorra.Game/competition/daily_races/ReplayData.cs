using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>The file in which a day's three opponents are kept, so that they are fetched only once.</summary>
/// <param name="ReplaysCompressed">By level index.</param>
public sealed record ReplayData(string? AppVersion, int EventID, Dictionary<int, TrackDataCompressed?>? ReplaysCompressed);
