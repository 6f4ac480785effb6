namespace Vantorra.Content.Cars.Paint;

/// <summary>A place on a body, in metres.</summary>
/// <param name="Z">Along the car, from midway between its axles.</param>
/// <param name="Across">On a flank the height above the sill; on top the distance from the centre line.</param>
/// <param name="Belt">The height of the flank above the sill, at the doors.</param>
public readonly record struct PaintSpot(bool IsFlank, float Z, float Across, float Belt, float FromNose, float FromTail);
