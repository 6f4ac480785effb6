namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>A row of coins on the deck. It ends early where the ramp does.</summary>
public sealed record CoinParameters
{
    public bool AddCoins { get; init; }

    public float StartPosition01 { get; init; }

    public int NumberOfCoins { get; init; } = 6;

    public float DistanceBetweenCoins { get; init; } = 8f;

    public float OffsetY { get; init; }
}
