namespace Vantorra.Engine.Physics.Geometry;

/// <summary>
/// Two boxes, compared by what a search for their gap would only confirm at length: a plane well between them, or a
/// corner of one well inside the other. Each box is its centre and three half edges at right angles.
/// </summary>
internal readonly struct BoxPair
{
    private const float Hair = Convex.Hair;

    private readonly Vector3 offset;
    private readonly Vector3 a0, a1, a2, b0, b1, b2;

    // The half edges of one measured along those of the other: row i holds a_i · b_0, a_i · b_1 and a_i · b_2.
    private readonly Vector3 row0, row1, row2;

    // The offset between the centres along each half edge, and the squared lengths and lengths of the half edges.
    private readonly Vector3 offsetOnA, offsetOnB, squaresOfA, squaresOfB, lengthsOfA, lengthsOfB;

    public BoxPair(Vector3 first, Vector3 a0, Vector3 a1, Vector3 a2, Vector3 second, Vector3 b0, Vector3 b1, Vector3 b2)
    {
        (offset, this.a0, this.a1, this.a2, this.b0, this.b1, this.b2) = (second - first, a0, a1, a2, b0, b1, b2);
        row0 = new Vector3(Vector3.Dot(a0, b0), Vector3.Dot(a0, b1), Vector3.Dot(a0, b2));
        row1 = new Vector3(Vector3.Dot(a1, b0), Vector3.Dot(a1, b1), Vector3.Dot(a1, b2));
        row2 = new Vector3(Vector3.Dot(a2, b0), Vector3.Dot(a2, b1), Vector3.Dot(a2, b2));
        offsetOnA = new Vector3(Vector3.Dot(offset, a0), Vector3.Dot(offset, a1), Vector3.Dot(offset, a2));
        offsetOnB = new Vector3(Vector3.Dot(offset, b0), Vector3.Dot(offset, b1), Vector3.Dot(offset, b2));
        squaresOfA = new Vector3(a0.LengthSquared(), a1.LengthSquared(), a2.LengthSquared());
        squaresOfB = new Vector3(b0.LengthSquared(), b1.LengthSquared(), b2.LengthSquared());
        (lengthsOfA, lengthsOfB) = (Vector3.SquareRoot(squaresOfA), Vector3.SquareRoot(squaresOfB));
    }

    /// <summary>
    /// Whether a plane shows the two more than a distance apart, or more than a gap apart all along a straight move of the
    /// second: a plane across a face, or along an edge of each. The gap across any plane is no wider than the true one.
    /// </summary>
    public bool AreApart(float distance, float gap, Vector3 move)
    {
        var column = Vector3.Abs(row0) + Vector3.Abs(row1) + Vector3.Abs(row2);
        var acrossA = new Vector3(Sum(Vector3.Abs(row0)), Sum(Vector3.Abs(row1)), Sum(Vector3.Abs(row2)));
        var moveOnA = new Vector3(Vector3.Dot(move, a0), Vector3.Dot(move, a1), Vector3.Dot(move, a2));
        var moveOnB = new Vector3(Vector3.Dot(move, b0), Vector3.Dot(move, b1), Vector3.Dot(move, b2));
        if (AreApartAcross(offsetOnA, squaresOfA + acrossA, moveOnA, lengthsOfA, distance, gap)
            || AreApartAcross(offsetOnB, squaresOfB + column, moveOnB, lengthsOfB, distance, gap))
            return true;
        foreach (var edge in (ReadOnlySpan<Vector3>)[a0, a1, a2])
        {
            foreach (var otherEdge in (ReadOnlySpan<Vector3>)[b0, b1, b2])
            {
                if (IsApartAcross(Vector3.Cross(edge, otherEdge), distance, gap, move))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Whether a corner of either box lies inside the other, and not just a hair inside.</summary>
    public bool ShareACorner()
    {
        var (insideB, insideA) = (squaresOfB - Hair * lengthsOfB, squaresOfA - Hair * lengthsOfA);
        var (column0, column1, column2) = (
            new Vector3(row0.X, row1.X, row2.X), new Vector3(row0.Y, row1.Y, row2.Y), new Vector3(row0.Z, row1.Z, row2.Z));
        for (var i = 0; i < 8; i++)
        {
            var (s0, s1, s2) = ((i & 1) == 0 ? 1f : -1f, (i & 2) == 0 ? 1f : -1f, (i & 4) == 0 ? 1f : -1f);
            if (Vector3.LessThanOrEqualAll(Vector3.Abs(offsetOnB + s0 * row0 + s1 * row1 + s2 * row2), insideB)
                || Vector3.LessThanOrEqualAll(Vector3.Abs(offsetOnA + s0 * column0 + s1 * column1 + s2 * column2), insideA))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a plane shows two shapes apart, on the terms of <see cref="AreApart"/>. Along its normal are measured the
    /// offset from the first to the second, the second's move, and how far both shapes reach, all times the normal's length.
    /// </summary>
    public static bool IsApart(float offset, float reach, float move, float length, float distance, float gap)
    {
        var (away, closing) = (MathF.Abs(offset), MathF.Max(0f, -MathF.CopySign(1f, offset) * move));
        return away - reach > Hair * length + MathF.Min(distance * length, gap * length + closing);
    }

    private static float Sum(Vector3 v) => v.X + v.Y + v.Z;

    // The planes across the three pairs of faces of one box.
    private static bool AreApartAcross(
        Vector3 offset, Vector3 reach, Vector3 move, Vector3 length, float distance, float gap) =>
        IsApart(offset.X, reach.X, move.X, length.X, distance, gap)
        || IsApart(offset.Y, reach.Y, move.Y, length.Y, distance, gap)
        || IsApart(offset.Z, reach.Z, move.Z, length.Z, distance, gap);

    private bool IsApartAcross(Vector3 axis, float distance, float gap, Vector3 move)
    {
        // Edges that are parallel have no plane along both.
        var length = axis.Length();
        if (length == 0f)
            return false;
        var ofA = MathF.Abs(Vector3.Dot(a0, axis)) + MathF.Abs(Vector3.Dot(a1, axis)) + MathF.Abs(Vector3.Dot(a2, axis));
        var ofB = MathF.Abs(Vector3.Dot(b0, axis)) + MathF.Abs(Vector3.Dot(b1, axis)) + MathF.Abs(Vector3.Dot(b2, axis));
        return IsApart(Vector3.Dot(offset, axis), ofA + ofB, Vector3.Dot(move, axis), length, distance, gap);
    }
}
