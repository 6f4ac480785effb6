namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>The stands or the scaffold under a deck, in metres and degrees.</summary>
public sealed record SupportBeams : ScaffoldParameters
{
    public bool CreatSupportBeams { get; init; } = true;

    public SupportBeamType Type { get; init; }

    public int NumberOfOfStands { get; init; } = 1;

    public float VerticalBeamLenght { get; init; } = 20f;

    /// <summary>How far each leg of a fork leans from the vertical.</summary>
    public float VerticalBeamAngle { get; init; } = 20f;

    public float BeamWidth { get; init; } = 0.1f;

    public float DistanceBetweenHorizontalBeams { get; init; } = 5f;

    public float HorizontalBeamAngle { get; init; } = 15f;

    public bool OverrideStandPositions { get; init; }

    /// <summary>The fraction along the ramp of a lone stand, when above 0.</summary>
    public float OverridedPosition { get; init; }

    /// <summary>A rising fraction for each stand. A stand without one keeps its even share.</summary>
    public IReadOnlyList<float> OverridedPositionArray { get; init; } = [];

    public RampData.MaterialType Material { get; init; }

    public Material? OverridedMaterial { get; init; }

    /// <summary>Two straight legs in place of the forks.</summary>
    public bool UseSingleSupportBeams { get; init; }

    public IReadOnlyList<SingleSupportBeamParameters> SingleSupportBeamParameters { get; init; } = [];

    public float ScaffoldingExtraLengthOnTop { get; init; } = 5f;

    public float ScaffoldingExtraLengthOnBottom { get; init; } = 15f;

    /// <summary>How far a side mount reaches beyond the deck's left edge.</summary>
    public float LeftOverAbount { get; init; } = 5f;

    public float RightOverAbount { get; init; } = 1f;

    internal bool HasScaffold => CreatSupportBeams && Type == SupportBeamType.ConstructionScaffolding;

    internal int StandCount => CreatSupportBeams && !HasScaffold ? NumberOfOfStands : 0;

    internal bool HasForks => Type != SupportBeamType.SideMount && !UseSingleSupportBeams;

    internal AFrame Fork =>
        new(VerticalBeamLenght, VerticalBeamAngle, DistanceBetweenHorizontalBeams, HorizontalBeamAngle, BeamWidth);

    /// <summary>Where along the ramp a stand belongs.</summary>
    internal float PositionOf(int stand)
    {
        if (OverrideStandPositions && NumberOfOfStands == 1 && OverridedPosition > 0f)
            return OverridedPosition;
        if (OverrideStandPositions && stand < OverridedPositionArray.Count)
            return OverridedPositionArray[stand];

        var share = NumberOfOfStands == 1 ? 0.5f : stand / (NumberOfOfStands - 1f);
        return share < 0.001f ? 0.01f : share > 0.999f ? 0.99f : share;
    }
}
