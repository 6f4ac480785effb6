namespace Vantorra.Game.Endless;

/// <summary>The landscapes that the endless road passes through, in turn.</summary>
public enum EndlessBiome
{
    Desert,
    City,
}
