namespace Vantorra.Content.Cars.Bodies;

/// <summary>Trims convex, counter-clockwise outlines, as windows are cut from a cabin's side.</summary>
public static class ConvexOutline
{
    /// <summary>Keeps what lies to the left of the line that runs through a point in a direction.</summary>
    public static Vector2[] Clip(Vector2[] outline, Vector2 point, Vector2 direction)
    {
        List<Vector2> kept = [];
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var (sideA, sideB) = (Vector2.Cross(direction, a - point), Vector2.Cross(direction, b - point));
            if (sideA >= 0f)
                kept.Add(a);
            if (sideA >= 0f != sideB >= 0f)
                kept.Add(Vector2.Lerp(a, b, sideA / (sideA - sideB)));
        }

        return [.. kept];
    }

    /// <summary>Keeps the band between two lines that lean back by some distance for each unit of height above a base.</summary>
    public static Vector2[] Band(Vector2[] outline, float from, float to, float baseY, float lean) =>
        Clip(Clip(outline, new(to, baseY), new(-lean, 1f)), new(from, baseY), new(lean, -1f));

    /// <summary>Moves every edge inwards. Short edges may vanish.</summary>
    public static Vector2[] Shrink(Vector2[] outline, float margin)
    {
        var result = outline;
        for (var i = 0; i < outline.Length; i++)
        {
            var along = (outline[(i + 1) % outline.Length] - outline[i]).Normalized;
            result = Clip(result, outline[i] + Inward(along) * margin, along);
        }

        return result;
    }

    /// <summary>Moves every corner inwards, so that the result has a corner for each of the outline's.</summary>
    public static Vector2[] Bevel(Vector2[] outline, float margin) => [.. outline.Select((corner, i) =>
    {
        var before = Inward((corner - outline[Scalar.Repeat(i - 1, outline.Length)]).Normalized);
        var after = Inward((outline[(i + 1) % outline.Length] - corner).Normalized);
        return corner + (before + after) * margin / (1f + Vector2.Dot(before, after));
    })];

    private static Vector2 Inward(Vector2 along) => new(-along.Y, along.X);
}
