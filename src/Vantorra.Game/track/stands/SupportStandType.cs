namespace Vantorra.Game.Track.Stands;

/// <summary>The kinds of free-standing support.</summary>
public enum SupportStandType
{
    None,
    AStand,
    Cylinder,
    ConstructionScaffolding,
    StraightSteelStructure,
    SingleStand,
}
