namespace Vantorra.Content.Cars.Bodies;

/// <summary>
/// Picks the rows and columns of a grid of points that a coarser grid needs: those left out lie within a tolerance of the
/// straight line between the kept ones on either side.
/// </summary>
public static class GridThinning
{
    /// <summary>The indices of the rows to keep, in order, the first and the last among them.</summary>
    public static int[] Rows(Vector3[][] grid, float tolerance) =>
        Keep(grid.Length, [], (from, to, between) => IsStraight(grid[from], grid[to], grid[between], tolerance));

    /// <summary>The indices of the columns to keep over the given rows, in order: the first, the last, those asked for.</summary>
    public static int[] Columns(Vector3[][] grid, IReadOnlyList<int> rows, float tolerance, params int[] kept) =>
        Keep(grid[0].Length, kept, (from, to, between) => rows.All(row =>
            DistanceToSegment(grid[row][between], grid[row][from], grid[row][to]) <= tolerance));

    private static bool IsStraight(Vector3[] from, Vector3[] to, Vector3[] between, float tolerance)
    {
        for (var i = 0; i < between.Length; i++)
        {
            if (DistanceToSegment(between[i], from[i], to[i]) > tolerance)
                return false;
        }

        return true;
    }

    /// <summary>Walks along, reaching from each kept line as far as all the lines in between may be left out.</summary>
    private static int[] Keep(int count, int[] kept, Func<int, int, int, bool> canSkip)
    {
        List<int> chosen = [0];
        while (chosen[^1] < count - 1)
        {
            var from = chosen[^1];
            var to = from + 1;
            while (to + 1 < count && !kept.Contains(to) && CanSkipAll(from, to + 1, canSkip))
                to++;
            chosen.Add(to);
        }

        return [.. chosen];
    }

    private static bool CanSkipAll(int from, int to, Func<int, int, int, bool> canSkip)
    {
        for (var between = from + 1; between < to; between++)
        {
            if (!canSkip(from, to, between))
                return false;
        }

        return true;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var length = along.LengthSquared();
        var share = length < 1e-12f ? 0f : Scalar.Clamp01(Vector3.Dot(point - from, along) / length);
        return Vector3.Distance(point, from + along * share);
    }
}
