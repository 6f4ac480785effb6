namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>A part of a ramp that names one of the shared materials or brings its own.</summary>
public abstract record RampSurface
{
    public RampData.MaterialType Material { get; init; }

    /// <summary>Used while <see cref="Material"/> is <see cref="RampData.MaterialType.OverrideMaterial"/>.</summary>
    public Material? OverridedMaterial { get; init; }
}
