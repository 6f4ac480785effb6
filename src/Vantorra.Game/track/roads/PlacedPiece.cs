namespace Vantorra.Game.Track.Roads;

/// <summary>A piece of a path where the chain has put it, so many metres along.</summary>
internal sealed record PlacedPiece(PathPiece Piece, Vector3 Start, Vector3 StartDirection, float Distance)
{
    public float Length => Piece.GetPieceLength();

    public Vector3 End => PointAt(1f);

    private Vector3 Centre => Start + StartDirection.Turned(90f * Scalar.Sign(Piece.Angle), Vector3.Up) * Piece.Radius;

    /// <summary>A straight stops at its ends; a bend goes on around.</summary>
    public Vector3 PointAt(float fraction) => Piece.IsCircle
        ? Centre + (Start - Centre).Turned(Piece.Angle * fraction, Vector3.Up)
        : Start + StartDirection * (Length * Scalar.Clamp01(fraction));

    public Vector3 HeadingAt(float fraction) =>
        Piece.IsCircle ? StartDirection.Turned(Piece.Angle * fraction, Vector3.Up) : StartDirection;

    /// <summary>-1 for a position before this piece, 1 for one past it, and otherwise 0.</summary>
    public int Overshoot(Vector3 position, float lastFraction)
    {
        // A long bend passes behind both of its own ends, so it is judged by the end that the position was last nearer to.
        var (checksStart, checksEnd) = Piece.IsCircle ? (lastFraction < 0.5f, lastFraction >= 0.5f) : (true, true);
        if (checksStart && Vector3.Dot(position - Start, StartDirection) < 0f)
            return -1;
        return checksEnd && Vector3.Dot(position - End, HeadingAt(1f)) >= 0f ? 1 : 0;
    }

    public (Vector3 Point, float Fraction) Nearest(Vector3 position)
    {
        if (Length == 0f)
            return (Start, 0f);
        if (!Piece.IsCircle)
        {
            var fraction = Scalar.Clamp01(Vector3.Dot(position - Start, StartDirection) / Length);
            return (PointAt(fraction), fraction);
        }

        // Measured from the middle of the bend, so that it also holds beyond half a turn.
        var spoke = (position - Centre).Flat;
        var fromMiddle = Vector3.SignedAngle(PointAt(0.5f) - Centre, spoke, Vector3.Up);
        return (Centre + spoke.Normalized * Piece.Radius, 0.5f + fromMiddle / Piece.Angle);
    }
}
