namespace Vantorra.Content.Themes.Looks;

/// <summary>The colours and the relief of a theme's land. Lengths are in metres.</summary>
public sealed record GroundLook
{
    private const float SteepestFlat = 0.88f; // the upward part of the normal
    private const float StratumHeight = 4f;

    /// <summary>The flat land, which drifts in patches from the first colour to the last.</summary>
    public required Color[] Flats { get; init; }

    /// <summary>The bands of steep faces, from the bottom up and round again.</summary>
    public required Color[] Cliffs { get; init; }

    /// <summary>What the flats turn into at the tops of the hills.</summary>
    public required Color Heights { get; init; }

    public Color Water { get; init; } = Color.Hex(0x2FB5D9);

    public float HillHeight { get; init; } = 40f;

    public float HillSize { get; init; } = 170f;

    /// <summary>Above 0 the hills climb in steps.</summary>
    public float TerraceHeight { get; init; }

    /// <summary>The height of the ripples beside the track.</summary>
    public float Roughness { get; init; } = 3f;

    internal Color ColorOf(Vector3 normal, float rise, float patch)
    {
        if (normal.Y < SteepestFlat)
            return Cliffs[Scalar.Repeat(Scalar.FloorToInt(rise / StratumHeight), Cliffs.Length)];
        var along = Scalar.InverseLerp(0.15f, 0.85f, patch) * (Flats.Length - 1);
        var flat = Color.Lerp(Flats[(int)along], Flats[Scalar.CeilToInt(along)], along % 1f);
        return Color.Lerp(flat, Heights, rise / MathF.Max(HillHeight * 0.7f, 1f));
    }
}
