namespace Vantorra.Game.Track.Roads;

/// <summary>A straight or a bend of a <see cref="PiecePath"/>, in metres.</summary>
public sealed record PathPiece
{
    public PieceType Type { get; init; }

    /// <summary>Of a straight.</summary>
    public float Length { get; init; } = 50f;

    public float Radius { get; init; } = 15f;

    /// <summary>In degrees. Unlike a <see cref="Curve"/>, a positive one turns right.</summary>
    public float Angle { get; init; } = 40f;

    public bool IsCircle => Type == PieceType.Circle;

    public float GetPieceLength() => IsCircle ? MathF.Abs(Angle * Scalar.DegToRad * Radius) : Length;
}
