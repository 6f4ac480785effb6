namespace Vantorra.Engine.Physics.Detection;

/// <summary>After a step, finds what lies in a trigger or passed through one on its way.</summary>
internal sealed class TriggerFinder(ColliderIndex index, LayerMatrix layers, Touches touches)
{
    /// <summary>From this many moving colliders on, their searches are shared out among several cores.</summary>
    public int SharedFrom
    {
        get => Searches.SharedFrom;
        set => Searches.SharedFrom = value;
    }

    private MoverSearches<Search> Searches => field ??= new(Gather);

    private Action<Search> HandOnEach => field ??= HandOn;

    /// <summary>Two colliders that have both stood still are as they were, so only those that moved look around.</summary>
    public void Find()
    {
        var movers = Searches.Movers;
        movers.Clear();
        foreach (var mover in index.Moved)
        {
            if (mover.Id != 0)
                movers.Add(mover);
        }

        Searches.Run(HandOnEach);
    }

    /// <summary>A solid looks only for triggers, and what has no body only for what has one.</summary>
    private static ColliderKinds Sought(PlacedCollider mover) => (mover.Collider.IsTrigger, mover.Body is null) switch
    {
        (true, false) => ColliderKinds.All,
        (true, true) => ColliderKinds.WithBody,
        (false, false) => ColliderKinds.Triggers,
        (false, true) => ColliderKinds.TriggerWithBody,
    };

    /// <summary>Finds the triggers that a mover meets, or the visitors that a moving trigger meets, and changes nothing.</summary>
    private void Gather(PlacedCollider mover, Search search)
    {
        search.Met.Clear();
        index.Find(mover.Bounds.Swept(-mover.Travel), search.Near, Sought(mover), mover.Travel.Length());
        foreach (var other in search.Near)
        {
            if (!(mover.Collider.IsTrigger || other.Collider.IsTrigger) || !layers.MayMeet(mover, other))
                continue;
            var (trigger, visitor) = mover.Collider.IsTrigger ? (mover, other) : (other, mover);
            var known = touches.Between(trigger, visitor);
            if (known is { IsExamined: true })
                continue;

            // The way is searched only for newcomers: what was inside already leaves in the step in which it is out.
            var wayBack = known is null ? visitor.Travel - trigger.Travel : Vector3.Zero;
            if (Meet(trigger, visitor, wayBack, search.Pieces))
                search.Met.Add((trigger, visitor));
        }
    }

    /// <summary>Marks the pairs that a search found as touching, unless the other of the two found the pair first.</summary>
    private void HandOn(Search search)
    {
        foreach (var (trigger, visitor) in search.Met)
        {
            var known = touches.Between(trigger, visitor);
            if (known is not { IsExamined: true })
                touches.Examine(trigger, visitor, known).IsTouching = true;
        }
    }

    /// <summary>
    /// A box trigger settles by itself most of what is well inside or well out of it: the middle of a convex shape is one
    /// of its points, and the way of a shape lies in the box around its ends.
    /// </summary>
    private static bool Meet(PlacedCollider trigger, PlacedCollider visitor, Vector3 wayBack, List<int> pieces)
    {
        var shape = trigger.Shape;
        if (visitor.Triangles is null && shape.Holds(visitor.Shape.Center))
            return true;
        return !shape.IsClearOf(visitor.Bounds.Swept(-wayBack)) && visitor.Meets(shape, wayBack, pieces);
    }

    /// <summary>What one mover's look around found, before any of it is handed on.</summary>
    private sealed class Search
    {
        public List<PlacedCollider> Near { get; } = [];

        public List<int> Pieces { get; } = [];

        public List<(PlacedCollider Trigger, PlacedCollider Visitor)> Met { get; } = [];
    }
}
