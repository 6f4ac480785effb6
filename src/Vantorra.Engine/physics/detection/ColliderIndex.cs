using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Vantorra.Engine.Physics.Detection;

/// <summary>Finds the colliders near a place. It catches up with those that have moved only when it is asked.</summary>
internal sealed class ColliderIndex
{
    private const float LongestBoxedRay = 30f; // m
    private const int SolidWithBody = 0, TriggerWithBody = 1, SolidWithoutBody = 2;

    // One for each kind, in the order of their flags. Apart, because what has no body only ever looks for what has one, a
    // solid only for triggers, and contacts and rays only for solids.
    private readonly DynamicTree[] trees = [new(NoPairs), new(NoPairs), new(NoPairs), new(NoPairs)];
    private readonly List<PlacedCollider> stale = [];
    private int lastId;

    /// <summary>The colliders that belong to a body.</summary>
    public List<PlacedCollider> Attached { get; } = [];

    /// <summary>The colliders that have moved or appeared since the last step. Some may be off again.</summary>
    public List<PlacedCollider> Moved { get; } = [];

    /// <summary>Where solid colliders have gone from since the last step.</summary>
    public List<Bounds> Vacated { get; } = [];

    public int NextId() => ++lastId;

    public void Enqueue(PlacedCollider collider) => stale.Add(collider);

    public void Remove(PlacedCollider collider)
    {
        if (collider.Tree is not null)
            Vacate(collider, collider.Bounds);
        MoveTo(null, collider);
    }

    public void Refresh()
    {
        if (stale.Count == 0)
            return;
        foreach (var collider in stale)
        {
            var before = collider.Bounds;
            if (!collider.Update())
                continue;
            if (collider.Tree is { } tree && !HasBody(tree) && !collider.HasMoved)
                Vacate(collider, before);
            MoveTo(TreeFor(collider), collider);
            if (!collider.HasMoved)
                Moved.Add(collider);
            collider.HasMoved = true;
        }

        stale.Clear();
    }

    public void ForgetMoves()
    {
        foreach (var collider in Moved)
            collider.HasMoved = false;
        Moved.Clear();
    }

    /// <summary>Refills a list with the colliders of some kinds whose boxes meet a box, oldest first.</summary>
    public void Find(Bounds box, List<PlacedCollider> found, ColliderKinds kinds = ColliderKinds.All, float reachForBodies = 0f)
    {
        var (exact, wider) = (new JBoundingBox(box.Min, box.Max), box.Grown(reachForBodies));
        var sink = new OldestFirst(found);
        found.Clear();
        for (var i = 0; i < trees.Length; i++)
        {
            if (((int)kinds & (1 << i)) != 0)
                trees[i].Query(ref sink, HasBody(trees[i]) ? new JBoundingBox(wider.Min, wider.Max) : exact);
        }
    }

    /// <summary>Refills a list with the solid colliders that a ray may hit, oldest first.</summary>
    public void Find(in Ray ray, List<PlacedCollider> found)
    {
        if (ray.Length <= LongestBoxedRay)
        {
            Find(new Bounds(ray.Origin, ray.Origin).Including(ray.At(ray.Length)), found, ColliderKinds.Solid);
            return;
        }

        var (sink, origin, direction) = (new OldestFirst(found), (JVector)ray.Origin, (JVector)ray.Direction);
        found.Clear();
        foreach (var tree in (ReadOnlySpan<DynamicTree>)[trees[SolidWithBody], trees[SolidWithoutBody]])
            tree.Query(ref sink, origin, direction);
    }

    private void Vacate(PlacedCollider collider, Bounds place)
    {
        if (!collider.Collider.IsTrigger && Attached.Count > 0)
            Vacated.Add(place);
    }

    private static bool NoPairs(IDynamicTreeProxy first, IDynamicTreeProxy second) => false;

    private bool HasBody(DynamicTree tree) => tree == trees[SolidWithBody] || tree == trees[TriggerWithBody];

    private DynamicTree TreeFor(PlacedCollider collider) =>
        trees[(collider.Collider.IsTrigger ? 1 : 0) + (collider.Body is null ? 2 : 0)];

    private void MoveTo(DynamicTree? tree, PlacedCollider collider)
    {
        if (collider.Tree == tree)
        {
            tree?.Update(collider);
            return;
        }

        var (wasAttached, isAttached) = (collider.Tree is { } old && HasBody(old), tree is not null && HasBody(tree));
        collider.Tree?.RemoveProxy(collider);
        if (wasAttached && !isAttached)
            Attached.Remove(collider);
        collider.Tree = tree;
        tree?.AddProxy(collider, active: false);
        if (isAttached && !wasAttached)
            Attached.Add(collider);
    }

    /// <summary>Takes what a tree finds into a list in the order of switching on, which is the same in every run.</summary>
    private readonly struct OldestFirst(List<PlacedCollider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var collider = (PlacedCollider)item;
            var slot = found.Count;
            while (slot > 0 && found[slot - 1].Id > collider.Id)
                slot--;
            found.Insert(slot, collider);
        }
    }
}
