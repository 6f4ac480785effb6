namespace Vantorra.Game.Track.Stands;

/// <summary>The size in metres, the material and the repetition that every kind of stand has.</summary>
public sealed record UniversalParameters
{
    /// <summary>Makes the parts on top solid. Legs never are.</summary>
    public bool AddCollider { get; init; } = true;

    /// <summary>Of the legs.</summary>
    public float Length { get; init; } = 20f;

    /// <summary>Between the left leg and the right.</summary>
    public float Width { get; init; } = 5f;

    public float BeamWidth { get; init; } = 0.1f;

    public MaterialType Material { get; init; } = MaterialType.RustedSteel1;

    /// <summary>For the rings of a drum, while <see cref="Material"/> is none.</summary>
    public Material? OverridedMaterial { get; init; }

    /// <summary>One leg in the middle in place of two.</summary>
    public bool CreateSingle { get; init; }

    public bool CreateMultiple { get; init; }

    public int NumberOfStands { get; init; } = 3;

    public float DistanceBetweenStands { get; init; } = 8f;

    internal int Count => CreateMultiple ? NumberOfStands : 1;
}
