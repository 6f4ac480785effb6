using System.Runtime.InteropServices;

namespace Vantorra.Engine.Physics.Detection;

/// <summary>
/// Before a step, finds what each free body touches or is about to, however fast it goes. Afterwards it checks which of
/// those contacts really came about.
/// </summary>
internal sealed class ContactFinder(ColliderIndex index, LayerMatrix layers, Touches touches)
{
    private const float SameDirection = 0.9999f;

    private readonly List<PlacedCollider> near = [];
    private readonly List<int> pieces = [];
    private readonly List<Contact> found = [];
    private readonly ContactFeed feed = new(touches);

    public void WakeBodiesNearMovedColliders()
    {
        foreach (var place in index.Vacated)
            Disturb(place, cause: null);
        index.Vacated.Clear();

        foreach (var moved in index.Moved)
        {
            if (moved.Id != 0 && !moved.Collider.IsTrigger && moved.Body is not { IsKinematic: false })
                Disturb(moved.Bounds, moved);
        }

        foreach (var attached in index.Attached)
        {
            if (attached.Body!.TargetPosition is { } target && !attached.Collider.IsTrigger)
                Disturb(attached.Bounds.Swept(target - attached.Body.Position), attached);
            else if (attached.Body.TargetRotation is not null && !attached.Collider.IsTrigger)
                Disturb(attached.Bounds, attached);
        }
    }

    public void Find(Jitter2.World solver)
    {
        foreach (var mover in index.Attached)
        {
            if (!mover.IsAwake || mover.Collider.IsTrigger)
                continue;
            found.Clear();
            Gather(mover, solver);
            SmoothSeams(mover.Shape.Center);
            foreach (ref readonly var contact in CollectionsMarshal.AsSpan(found))
                feed.Add(solver, mover, contact);
        }
    }

    public void Confirm(Jitter2.World solver) => feed.Confirm(solver);

    private static Vector3 MoveOf(PlacedCollider collider, Vector3 point) =>
        (collider.Body?.Solver?.VelocityAt(point) ?? Vector3.Zero) * Time.PhysicsStep;

    private void Disturb(Bounds place, PlacedCollider? cause)
    {
        index.Find(place.Grown(4f * Contact.Margin), near, ColliderKinds.WithBody);
        foreach (var other in near)
        {
            if (other.Body is not { IsKinematic: false, Solver: { } body }
                || (cause is not null && !layers.MayMeet(cause, other)))
                continue;
            if (cause?.Body is null)
                body.Disturb();
            other.Body.IsRestless = true;
        }
    }

    private void Gather(PlacedCollider mover, Jitter2.World solver)
    {
        var shape = mover.Shape;
        var ownMove = MoveOf(mover, shape.Center);

        // Another body may be coming the other way. Of the two, the faster one is sure to find the slower.
        var path = mover.Bounds.Swept(ownMove).Grown(Contact.Margin);
        index.Find(path, near, ColliderKinds.Solid, ownMove.Length());
        foreach (var other in near)
        {
            if (other.Collider.IsTrigger || !layers.MayMeet(mover, other))
                continue;
            var known = touches.Between(mover, other);
            if (known is { IsExamined: true })
                continue;
            var move = ownMove - MoveOf(other, shape.Center);
            other.CollectPieces(mover.Bounds.Swept(move).Grown(Contact.Margin), pieces);
            var before = found.Count;
            foreach (var number in pieces)
            {
                var contact = new Contact { Other = other, PieceNumber = number, Piece = other.Piece(number) };
                if (contact.Find(shape, move, mayBeApart: known is null))
                    Insert(contact);
            }

            if (found.Count > before)
                feed.GuardCenter(solver, mover, other, move);
        }
    }

    private void Insert(in Contact contact)
    {
        var slot = found.Count;
        while (slot > 0 && found[slot - 1].Rank > contact.Rank)
            slot--;
        found.Insert(slot, contact);
    }

    /// <summary>
    /// A shape that slides along a surface strikes the edges of the next triangle, mesh or box, though they are flush with
    /// it. Whatever lies under the plane of an earlier contact may therefore only push the same way as that contact,
    /// and a triangle that bends gently up from it pushes with its face.
    /// </summary>
    private void SmoothSeams(Vector3 moverCenter)
    {
        var contacts = CollectionsMarshal.AsSpan(found);
        var kept = 0;
        foreach (ref var contact in contacts)
        {
            var isReal = true;
            foreach (ref readonly var support in contacts[..kept])
            {
                if (contact.Piece.IsTriangle && Vector3.Dot(contact.Piece.FaceNormal, support.Normal) > Contact.Alike)
                    contact.Normal = contact.Piece.FaceNormal;
                if (!contact.LiesUnder(support, moverCenter))
                    continue;
                isReal = !contact.IsAhead || (support.IsAhead && Vector3.Dot(contact.Normal, support.Normal) > SameDirection);
                contact.Normal = support.Normal;
                break;
            }

            if (isReal)
                contacts[kept++] = contact;
        }

        found.RemoveRange(kept, found.Count - kept);
    }
}
