namespace Vantorra.Game.Track.Paths;

/// <summary>Where the centre line stands and which way it points.</summary>
public readonly record struct PositionData(Vector3 Position, Vector3 Direction);
