namespace Vantorra.Game.Cars.Traffic;

/// <summary>How a cop gives chase.</summary>
public enum CopCarType
{
    /// <summary>Tails the player, and eases off once it is ahead.</summary>
    SpawnBehind,

    /// <summary>Never eases off.</summary>
    Train,

    /// <summary>Draws near and swerves across.</summary>
    Ram,
}
