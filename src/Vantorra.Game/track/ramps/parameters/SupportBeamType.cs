namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>What carries a deck.</summary>
public enum SupportBeamType
{
    AFork,

    /// <summary>Built like <see cref="AFork"/>; real drums are free-standing supports.</summary>
    Cylinder,
    ConstructionScaffolding,
    SideMount,
}
