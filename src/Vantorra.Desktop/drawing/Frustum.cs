namespace Vantorra.Desktop.Drawing;

/// <summary>The space that a projection takes in.</summary>
internal readonly struct Frustum
{
    // The last side is the visibility, which fog sets.
    private const int Walls = 5;

    private readonly Sides sides;

    /// <summary>It is open towards the viewer: a camera's sides meet there anyway, and shadows fall from any height.</summary>
    public Frustum(in Matrix4x4 worldToClip, float visibility = float.MaxValue)
    {
        var clip = Matrix4x4.Transpose(worldToClip);
        (sides[0], sides[1], sides[2], sides[3]) = (clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y);
        (sides[4], sides[5]) = (clip.W - clip.Z, Vector4.UnitW * MathF.Min(visibility, 1e9f) - clip.W);
    }

    /// <summary>What fog does not touch is seen beyond the visibility too.</summary>
    public bool Touches(in Bounds bounds, bool isFogged = true)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1f), new Vector4(bounds.Extents, 0f));
        foreach (var side in sides[..(isFogged ? Walls + 1 : Walls)])
        {
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), extents) < 0f)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Narrows how far a box may be moved along a direction and still touch the frustum, side by side, and tells whether
    /// any of that stretch is left. Each side alone is exact; together they may leave a stretch where a corner of the
    /// frustum is only passed near, which costs a little work and never a shadow. The visibility plays no part, since
    /// some things are seen beyond it.
    /// </summary>
    public bool Narrow(in Bounds bounds, Vector3 sweep, ref (float From, float To) along)
    {
        var (center, extents, direction) = (new Vector4(bounds.Center, 1f), new Vector4(bounds.Extents, 0f), new Vector4(sweep, 0f));
        foreach (var side in sides[..Walls])
        {
            // How far inside the side the box is after a sweep of t is depth + t * rate.
            var (depth, rate) = (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), extents), Vector4.Dot(side, direction));
            if (rate > 0f)
                along.From = MathF.Max(along.From, -depth / rate);
            else if (rate < 0f)
                along.To = MathF.Min(along.To, -depth / rate);
            else if (depth < 0f)
                return false;
        }

        return along.From <= along.To;
    }

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
