namespace Vantorra.Game.Cars.Effects;

/// <summary>The effect templates that all cars share.</summary>
public sealed record CarEffectsReferences
{
    public required Template<Coin> Coin { get; init; }

    public required Template<ParticleEmitter> SpeedLines { get; init; }

    public required Template<ParticleEmitter> SpeedLinesDuringNitro { get; init; }

    public required Template Dust { get; init; }

    public required Template DesertDust { get; init; }

    public required Template<ParticleEmitter> HeavyDesertDust { get; init; }

    public required Template ElectricityDeath { get; init; }

    public required Template ExhaustFlamesDefault { get; init; }

    /// <summary>The fire of a car that has driven through one.</summary>
    public required Template CarFlamesEffect { get; init; }
}
