namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>What a ramp lays along its deck.</summary>
public sealed record ExtraParameters
{
    public ArrowParameters? Arrows { get; init; }

    public CoinParameters? Coins { get; init; }
}
