namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>Hides a ramp while it is small on the screen.</summary>
public sealed record LOD_Parameters
{
    public bool ShouldUseLOD { get; init; }

    /// <summary>The share of the screen's height below which the ramp is not drawn.</summary>
    public float CulledPercentage { get; init; } = 0.2f;
}
