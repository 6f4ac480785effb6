namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>The two straight legs of one stand.</summary>
public sealed record SingleSupportBeamParameters
{
    public float Length { get; init; } = 20f;

    /// <summary>Degrees by which the feet trail behind; at 180 the deck hangs from its legs.</summary>
    public float Angle { get; init; }

    /// <summary>Lays the cross beam on the deck instead of under it.</summary>
    public bool CreateSupportAbove { get; init; }
}
