namespace Vantorra.Game.Cars.Driving;

/// <summary>What the wheels roll on, as far as it can be heard.</summary>
public enum GroundMaterial
{
    Default,
    Wood,
    Gravel,
}
