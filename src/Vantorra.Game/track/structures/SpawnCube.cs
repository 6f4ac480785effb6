namespace Vantorra.Game.Track.Structures;

/// <summary>Adds one beam to whatever structure is being built.</summary>
internal delegate void SpawnCube(BoxBeam beam, bool drawEnds = false);
