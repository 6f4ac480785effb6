namespace Vantorra.Engine.Physics.Detection;

/// <summary>The numbers of two colliders, the lower first. Quicker to look up than a tuple, whose hash is stirred harder.</summary>
internal readonly record struct TouchKey(int First, int Second)
{
    public static TouchKey Of(PlacedCollider a, PlacedCollider b) => a.Id < b.Id ? new(a.Id, b.Id) : new(b.Id, a.Id);
}
