namespace Vantorra.Content.Cars.Paint;

/// <summary>A pattern: how far inside its accent colour a spot lies, in metres, and negative outside it.</summary>
public delegate float Livery(in PaintSpot spot);
