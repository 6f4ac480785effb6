namespace Vantorra.Game.Track.Stands;

/// <summary>The splay and the bracing of A-shaped legs, in degrees and metres.</summary>
public sealed record AStandParameters
{
    public float VerticalBeamAngle { get; init; } = 20f;

    public float DistanceBetweenHorizontalBeams { get; init; } = 5f;

    public float HorizontalBeamAngle { get; init; } = 15f;

    internal AFrame FrameFor(UniversalParameters size) =>
        new(size.Length, VerticalBeamAngle, DistanceBetweenHorizontalBeams, HorizontalBeamAngle, size.BeamWidth);
}
