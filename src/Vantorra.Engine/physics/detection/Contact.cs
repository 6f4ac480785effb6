using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantorra.Engine.Physics.Detection;

/// <summary>Where a moving shape touches one convex piece of another collider, or will within this step.</summary>
internal struct Contact
{
    /// <summary>Shapes this near each other count as touching.</summary>
    public const float Margin = 0.02f; // m

    /// <summary>The cosine of the sharpest bend that still counts as one surface.</summary>
    public const float Alike = 0.7f;

    // A shape that reaches no further than this under a triangle's plane is riding on it, not striking its edge.
    private const float RidingDepth = 0.08f; // m

    public PlacedCollider Other;
    public int PieceNumber;
    public Convex Piece;

    /// <summary>The way in which the mover is pushed.</summary>
    public Vector3 Normal;

    /// <summary>Measured from the mover's centre, as is <see cref="OnOther"/>.</summary>
    public Vector3 OnMover;

    public Vector3 OnOther;

    /// <summary>How far the mover goes, relative to the piece, before they touch.</summary>
    public Vector3 Approach;

    /// <summary>Lower comes first: the depth, negated, of a touch, or the margin plus the share of the step until one.</summary>
    public float Rank;

    public readonly bool IsAhead => Rank > Margin;

    /// <summary>Fills in the rest from <see cref="Piece"/>, unless the two stay apart during a move.</summary>
    /// <param name="mayBeApart">
    /// False for two that touched in the last step, and most likely still do: they are measured without first looking for
    /// a plane between them.
    /// </param>
    public bool Find(in Convex mover, Vector3 move, bool mayBeApart)
    {
        var offset = Piece.Center - mover.Center;
        if (Piece.IsTriangle && !MayReachFront(mover, offset, move))
            return false;

        // Further apart than both the margin and the move, or kept further than the margin all along the move, the two
        // neither touch nor meet within the step.
        if (mayBeApart && mover.IsApartFrom(Piece, MathF.Max(Margin, move.Length()), Margin, -move))
            return false;

        if (!mover.Measure(Piece, out OnMover, out Normal, out Rank))
            return false;
        OnOther = OnMover - Normal * Rank;
        if (IsAhead && !Sweep(mover, offset, move))
            return false;
        if (Piece.IsTriangle)
            PreferFace(mover, offset);
        return Normal.LengthSquared() > 0.5f;
    }

    /// <summary>Whether this piece stays below the surface that another contact already holds the mover on.</summary>
    public readonly bool LiesUnder(in Contact support, Vector3 moverCenter) =>
        Vector3.Dot(Piece.Center - moverCenter - support.OnOther, support.Normal) + Piece.Reach(support.Normal) < 2f * Margin;

    private bool Sweep(in Convex mover, Vector3 offset, Vector3 move)
    {
        if (-Vector3.Dot(move, Normal) < Rank
            || !NarrowPhase.Sweep(
                mover, Piece, JQuaternion.Identity, offset, -move, out var point, out _, out var inward, out var time)
            || time is <= 0f or > 1f)
            return false;
        (Rank, Approach) = (Margin + MathF.Max(time, 1e-4f), move * time);
        (Normal, OnMover, OnOther) = (-(Vector3)inward, point, (Vector3)point + Approach);
        return true;
    }

    private readonly bool MayReachFront(in Convex mover, Vector3 offset, Vector3 move)
    {
        var face = Piece.FaceNormal;
        var height = -Vector3.Dot(offset, face);
        var isComingRound = height + Vector3.Dot(move, face) > 0f;
        return (height > 0f || isComingRound) && height - mover.Reach(-face) < Margin + MathF.Max(0f, -Vector3.Dot(move, face));
    }

    private void PreferFace(in Convex mover, Vector3 offset)
    {
        var face = Piece.FaceNormal;
        var lowest = mover.Furthest(-face);
        var fromPiece = lowest + Approach - offset;
        var depth = -Vector3.Dot(fromPiece, face);
        var agreement = Vector3.Dot(Normal, face);
        if (!IsAhead && agreement > Alike && Piece.Covers(fromPiece))
            (Normal, OnMover, OnOther, Rank) = (face, lowest, lowest + face * depth, MathF.Min(-depth, Margin));
        else if (depth < RidingDepth && (IsAhead || agreement > Alike))
            Normal = face;
        else if (agreement < -Alike)
            Normal = Vector3.Zero;
    }
}
