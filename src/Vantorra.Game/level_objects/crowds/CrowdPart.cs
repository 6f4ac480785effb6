namespace Vantorra.Game.LevelObjects.Crowds;

/// <summary>The parts of a spectator that each get a colour.</summary>
public enum CrowdPart
{
    Skin,
    Shirt,
    Pants,
    Shoes,
}
