namespace Vantorra.Game.Core.Items;

/// <summary>The kinds of part that a car can be fitted with.</summary>
public enum CarPart
{
    Engine,
    Paintjob,
    Spoiler,
    Exhaust,
    Tire,
    HoodOrnament,
    FrontBumper,
    Accessories,
}
