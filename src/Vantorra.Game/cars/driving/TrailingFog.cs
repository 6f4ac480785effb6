namespace Vantorra.Game.Cars.Driving;

/// <summary>Draws a vapour trail behind a car that flies very fast.</summary>
public sealed class TrailingFog : Component
{
    private const float SlowestSpeedKMH = 220f;
    private const float EmissionRate = 100f;

    public required CarController Car { get; init; }

    public required ParticleEmitter Fog { get; init; }

    protected override void OnFrame() =>
        Fog.Rate = Car is { IsAlive: true, IsAnyWheelOnGround: false, SpeedKMH: >= SlowestSpeedKMH } ? EmissionRate : 0f;
}
