namespace Vantorra.Game.Core.Catalogue;

/// <summary>The look of a level. The level tables store these by number.</summary>
public enum Theme
{
    Arizona,
    Meadow,
    Ocean,
    Harbor,
    NeonCity,
    WinterMountains,
    Jungle,
    Volcano,
    Farmland,
    Ironworks,
    AutumnHills,
    SaltFlats,
    Swamp,
    Moonbase,
    Carnival,
    Forest,
}
