namespace Vantorra.Engine.Physics.Detection;

/// <summary>After a step, finds what lies in a trigger or passed through one on its way.</summary>
internal sealed class TriggerFinder(ColliderIndex index, LayerMatrix layers, Touches touches)
{
    private readonly List<PlacedCollider> near = [];
    private readonly List<int> pieces = [];

    /// <summary>Two colliders that have both stood still are as they were, so only those that moved look around.</summary>
    public void Find()
    {
        foreach (var mover in index.Moved)
        {
            if (mover.Id == 0)
                continue;
            index.Find(mover.Bounds.Swept(-mover.Travel), near, Sought(mover), mover.Travel.Length());
            foreach (var other in near)
            {
                if ((mover.Collider.IsTrigger || other.Collider.IsTrigger) && layers.MayMeet(mover, other))
                    Test(mover.Collider.IsTrigger ? mover : other, mover.Collider.IsTrigger ? other : mover);
            }
        }
    }

    /// <summary>A solid looks only for triggers, and what has no body only for what has one.</summary>
    private static ColliderKinds Sought(PlacedCollider mover) => (mover.Collider.IsTrigger, mover.Body is null) switch
    {
        (true, false) => ColliderKinds.All,
        (true, true) => ColliderKinds.WithBody,
        (false, false) => ColliderKinds.Triggers,
        (false, true) => ColliderKinds.TriggerWithBody,
    };

    private void Test(PlacedCollider trigger, PlacedCollider visitor)
    {
        var known = touches.Between(trigger, visitor);
        if (known is { IsExamined: true })
            return;

        // The way is searched only for newcomers: what was inside already leaves in the step in which it is out.
        var wayBack = known is null ? visitor.Travel - trigger.Travel : Vector3.Zero;
        if (Meet(trigger, visitor, wayBack))
            touches.Examine(trigger, visitor, known).IsTouching = true;
    }

    /// <summary>
    /// A box trigger settles by itself most of what is well inside or well out of it: the middle of a convex shape is one
    /// of its points, and the way of a shape lies in the box around its ends.
    /// </summary>
    private bool Meet(PlacedCollider trigger, PlacedCollider visitor, Vector3 wayBack)
    {
        var shape = trigger.Shape;
        if (visitor.Triangles is null && shape.Holds(visitor.Shape.Center))
            return true;
        return !shape.IsClearOf(visitor.Bounds.Swept(-wayBack)) && visitor.Meets(shape, wayBack, pieces);
    }
}
