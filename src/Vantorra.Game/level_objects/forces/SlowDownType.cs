namespace Vantorra.Game.LevelObjects.Forces;

/// <summary>What a <see cref="SlowDownZone"/> brakes a car to.</summary>
public enum SlowDownType
{
    /// <summary>A share of the speed that it came with.</summary>
    Percentage,

    ClampSpeed,
}
