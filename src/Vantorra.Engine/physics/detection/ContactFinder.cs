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
    private readonly List<Contact> found = [];
    private readonly ContactFeed feed = new(touches);
    private Jitter2.World? stepping;

    /// <summary>From this many awake bodies on, their searches are shared out among several cores.</summary>
    public int SharedFrom
    {
        get => Searches.SharedFrom;
        set => Searches.SharedFrom = value;
    }

    private MoverSearches<Search> Searches => field ??= new(Gather);

    private Action<Search> HandOnEach => field ??= search => HandOn(stepping!, search);

    /// <summary>A step that follows one with many awake bodies will most likely share its searches too.</summary>
    public void Prepare()
    {
        if (Searches.AreShared)
            WorkCrew.Rouse();
    }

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
        var movers = Searches.Movers;
        movers.Clear();
        foreach (var mover in index.Attached)
        {
            if (mover.IsAwake && !mover.Collider.IsTrigger)
                movers.Add(mover);
        }

        stepping = solver;
        Searches.Run(HandOnEach);
        stepping = null;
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

    /// <summary>Finds what a mover may touch within the step, and changes nothing.</summary>
    private void Gather(PlacedCollider mover, Search search)
    {
        var (shape, near, pieces) = (mover.Shape, search.Near, search.Pieces);
        var ownMove = MoveOf(mover, shape.Center);
        search.Mover = mover;
        search.Contacts.Clear();
        search.Meetings.Clear();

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
            var before = search.Contacts.Count;
            foreach (var number in pieces)
            {
                var contact = new Contact { Other = other, PieceNumber = number, Piece = other.Piece(number) };
                if (contact.Find(shape, move, mayBeApart: known is null))
                    search.Contacts.Add(contact);
            }

            if (search.Contacts.Count > before)
                search.Meetings.Add(new Meeting(other, move, search.Contacts.Count));
        }
    }

    /// <summary>
    /// Hands the solver what a search found, as the mover's own turn comes. A pair that the other of the two has
    /// already handed on in this step is left out.
    /// </summary>
    private void HandOn(Jitter2.World solver, Search search)
    {
        var mover = search.Mover!;
        found.Clear();
        var first = 0;
        foreach (var (other, move, end) in search.Meetings)
        {
            var contacts = CollectionsMarshal.AsSpan(search.Contacts)[first..end];
            first = end;
            if (touches.Between(mover, other) is { IsExamined: true })
                continue;
            foreach (ref readonly var contact in contacts)
                Insert(contact);
            feed.GuardCenter(solver, mover, other, move);
        }

        SmoothSeams(mover.Shape.Center);
        foreach (ref readonly var contact in CollectionsMarshal.AsSpan(found))
            feed.Add(solver, mover, contact);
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

    /// <summary>What one mover's look around found: the contacts with each collider in turn, before any is handed on.</summary>
    private sealed class Search
    {
        public PlacedCollider? Mover { get; set; }

        public List<PlacedCollider> Near { get; } = [];

        public List<int> Pieces { get; } = [];

        public List<Contact> Contacts { get; } = [];

        public List<Meeting> Meetings { get; } = [];
    }

    /// <param name="End">Where the contacts with this collider end in the search's list.</param>
    private readonly record struct Meeting(PlacedCollider Other, Vector3 Move, int End);
}
