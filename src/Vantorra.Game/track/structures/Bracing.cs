namespace Vantorra.Game.Track.Structures;

/// <summary>Where the braces of a leg or girder go.</summary>
internal static class Bracing
{
    private const float SmallestSpacing = 0.01f; // m

    /// <summary>Every multiple of the spacing short of the length; none without a spacing.</summary>
    public static IEnumerable<float> Distances(float spacing, float length)
    {
        for (var i = 1; spacing >= SmallestSpacing && spacing * i < length; i++)
            yield return spacing * i;
    }
}
