using System.Runtime.CompilerServices;

namespace Vantorra.Game.Track.Roads;

/// <summary>
/// A chain of straights and bends that leaves its object's position along its forward axis. Roads and traffic follow it.
/// </summary>
public sealed class PiecePath : Component
{
    private const float SearchStep = 3f; // m

    private readonly ConditionalWeakTable<Transform, PathState> entitiesOnPath = [];
    private PlacedPiece[]? placed;

    public required IReadOnlyList<PathPiece> PathPieces { get; init; }

    public float TotalLength => Placed[^1].Distance + Placed[^1].Length;

    public Vector3 StartPosition => Placed[0].Start;

    public Vector3 EndPosition => Placed[^1].End;

    public Vector3 EndDirection => Placed[^1].HeadingAt(1f);

    private PlacedPiece[] Placed => placed ??= Place();

    public PathPosition GetPathPosition(float position01)
    {
        var distance = position01 * TotalLength;
        var index = 0;
        while (index < Placed.Length - 1 && Placed[index + 1].Distance <= distance)
            index++;

        var piece = Placed[index];
        var fraction = piece.Length > 0f ? (distance - piece.Distance) / piece.Length : 0f;
        return new PathPosition(piece.PointAt(fraction), Yaw(piece.HeadingAt(fraction)), position01);
    }

    /// <summary>
    /// The place beside a moving object, at its own height. The object is followed by at most one piece a call.
    /// </summary>
    public PathPosition GetPathPosition(Transform entity)
    {
        var position = entity.Position;
        if (!entitiesOnPath.TryGetValue(entity, out var state))
            entitiesOnPath.Add(entity, state = FindState(position));

        var index = state.PreviousPathIndex;
        index = Math.Clamp(index + Placed[index].Overshoot(position, state.PreviousPiecePosition), 0, Placed.Length - 1);

        var piece = Placed[index];
        var (point, fraction) = piece.Nearest(position);
        (state.PreviousPathIndex, state.PreviousPiecePosition) = (index, fraction);
        var progress = Scalar.InverseLerp(0f, TotalLength, piece.Distance + piece.Length * fraction);
        return new PathPosition(point with { Y = position.Y }, Yaw(piece.HeadingAt(fraction)), progress);
    }

    /// <summary>Lets an object that has been put somewhere else be looked for along the whole path again.</summary>
    internal void Forget(Transform entity) => entitiesOnPath.Remove(entity);

    protected override void OnCreate() => placed = Place();

    private static float Yaw(Vector3 heading) => Vector3.SignedAngle(Vector3.Forward, heading.Flat, Vector3.Up);

    private PlacedPiece[] Place()
    {
        // Without pieces the path is a single point.
        List<PlacedPiece> chain = [];
        var (start, direction, distance) = (Transform.Position, Transform.Forward, 0f);
        foreach (var piece in PathPieces.DefaultIfEmpty(new PathPiece { Length = 0f }))
        {
            chain.Add(new PlacedPiece(piece, start, direction, distance));
            (start, direction, distance) = (chain[^1].End, chain[^1].HeadingAt(1f), distance + chain[^1].Length);
        }

        return [.. chain];
    }

    private PathState FindState(Vector3 position)
    {
        var (state, nearest) = (new PathState(), float.MaxValue);
        for (var index = 0; index < Placed.Length; index++)
        {
            for (var along = 0f; along < Placed[index].Length; along += SearchStep)
            {
                var fraction = along / Placed[index].Length;
                var distance = Vector3.Distance(position, Placed[index].PointAt(fraction));
                if (distance < nearest)
                    (nearest, state.PreviousPathIndex, state.PreviousPiecePosition) = (distance, index, fraction);
            }
        }

        return state;
    }
}
