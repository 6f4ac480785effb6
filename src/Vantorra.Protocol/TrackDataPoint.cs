namespace Vantorra.Protocol;

/// <summary>One sample of a recorded drive.</summary>
/// <param name="Time">The ghost clock, in seconds.</param>
/// <param name="Y">The height in the world, in metres.</param>
/// <param name="Z">How far along the level's path, from 0 to 1.</param>
/// <param name="AngleX">The pitch in degrees. Nose up is negative on a straight level and positive on a curved one.</param>
public readonly record struct TrackDataPoint(
    float Time,
    float Y,
    float Z,
    float AngleX,
    bool Gas = false,
    bool Brake = false,
    bool FlipF = false,
    bool FlipB = false,
    bool Nitro = false);
