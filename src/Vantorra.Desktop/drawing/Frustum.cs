namespace Vantorra.Desktop.Drawing;

/// <summary>The space that a projection takes in.</summary>
internal readonly struct Frustum
{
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
        foreach (var side in sides[..(isFogged ? 6 : 5)])
        {
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), extents) < 0f)
                return false;
        }

        return true;
    }

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
