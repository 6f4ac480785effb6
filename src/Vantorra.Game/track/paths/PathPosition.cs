namespace Vantorra.Game.Track.Paths;

/// <summary>A place on the level's centre line.</summary>
/// <param name="Position">On curved levels its height is 0: callers put their own back.</param>
/// <param name="Angle">The heading in degrees from +Z, positive toward +X.</param>
/// <param name="Percentage01">From 0 at the start to 1 at the goal.</param>
public readonly record struct PathPosition(Vector3 Position, float Angle, float Percentage01);
