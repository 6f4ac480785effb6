namespace Vantorra.Game.Track.Ground;

/// <summary>The colliders that cut holes in a terrain. They are left switched off.</summary>
public sealed record HoleParameters
{
    public IReadOnlyList<Collider> HoleColliders { get; init; } = [];

    public TriangleDeletionMethod DeletionMethod { get; init; } = TriangleDeletionMethod.AtLeastOnePointIsInsideCollider;
}
