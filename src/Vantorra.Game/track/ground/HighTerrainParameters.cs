namespace Vantorra.Game.Track.Ground;

/// <summary>A finer strip of ground along a path, in metres. No level draws one; it is on show in the track gallery.</summary>
public sealed record HighTerrainParameters
{
    public float PathWidthLeft { get; init; } = 20f;

    public float PathWidthRight { get; init; } = 10f;

    /// <summary>The length of a piece.</summary>
    public float HighTerrainGridLength { get; init; } = 50f;

    /// <summary>Spreads indexes over an array, from its first to its last.</summary>
    public static int[] GetEvenlySelectedIndexes(int arrayLength, int m) => m < arrayLength
        ? [.. Enumerable.Range(0, m).Select(k => k == m - 1 ? arrayLength - 1 : (int)((arrayLength - 1.0) / (m - 1) * k))]
        : throw new ArgumentException("m must be less than the length of the array");

    /// <summary>0 on the path and 1 at the strip's edge; the largest number there is outside it.</summary>
    public float GetDistanceFromPath01(IReadOnlyList<Vector3> path, Vector3 position)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Count; i++)
        {
            var (segment, fromStart) = ((path[i] - path[i - 1]).Flat, (position - path[i - 1]).Flat);
            var along = Scalar.Clamp(Vector3.Dot(fromStart, segment.Normalized), 0f, segment.Length());
            var width = Vector3.Cross(segment, fromStart).Y > 0f ? PathWidthRight : PathWidthLeft;
            if (Vector3.Distance(fromStart, segment.Normalized * along) / width is < 1f and var share)
                nearest = MathF.Min(nearest, share);
        }

        return nearest;
    }

    /// <summary>Builds a strip as solid pieces, each beginning with the section that ended the one before.</summary>
    public void SplitHqMesh(Messi strip, SceneObject parent)
    {
        var holder = parent.AddChild("HqMeshParent");
        var sections = Enumerable.Range(0, strip.Vertices.Count).Chunk(strip.Count).ToArray();
        for (int first = 0, last = 1; last < sections.Length; last++)
        {
            var length = Vector3.Distance(strip.Vertices[sections[first][0]], strip.Vertices[sections[last][0]]);
            if (length < HighTerrainGridLength && last < sections.Length - 1)
                continue;

            var piece = strip.Excerpt(sections[first..(last + 1)]);
            piece.CreateMesh(holder, $"split_{holder.Children.Count}", smooth: false).AddMeshCollider();
            piece.RemoveShadows();
            first = last;
        }
    }
}
