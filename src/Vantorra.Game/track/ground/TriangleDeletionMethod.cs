namespace Vantorra.Game.Track.Ground;

/// <summary>Which triangles a hole takes away. Beware: each member does what the other's name says.</summary>
public enum TriangleDeletionMethod
{
    /// <summary>Every triangle with a corner in the hole goes, so the opening is wider than the collider.</summary>
    AllPointsMustBeInsideCollider,

    /// <summary>Only triangles with all three corners in the hole go, so the opening is narrower than the collider.</summary>
    AtLeastOnePointIsInsideCollider,
}
