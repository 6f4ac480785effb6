namespace Vantorra.Engine.Physics.Detection;

/// <summary>Which layers meet which.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] ignored = new int[32];

    public void Set(int first, int second, bool collide)
    {
        ignored[first] = collide ? ignored[first] & ~(1 << second) : ignored[first] | (1 << second);
        ignored[second] = collide ? ignored[second] & ~(1 << first) : ignored[second] | (1 << first);
    }

    /// <summary>The colliders of one body never meet, nor do those of two bodies that are joined.</summary>
    public bool MayMeet(PlacedCollider a, PlacedCollider b) =>
        a.Body != b.Body
        && (ignored[a.Collider.Object.Layer] & (1 << b.Collider.Object.Layer)) == 0
        && !(a.Body is { } first && b.Body is { } second && (first.IsJoinedTo(second) || second.IsJoinedTo(first)));
}
