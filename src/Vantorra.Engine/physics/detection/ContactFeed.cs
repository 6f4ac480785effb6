using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vantorra.Engine.Physics.Detection;

/// <summary>Hands contacts to the solver, and reads back which of them bore a load or ended up closed.</summary>
internal sealed class ContactFeed(Touches touches)
{
    private const uint CenterPiece = uint.MaxValue;
    private const int SolvedSlotsShift = 4;
    private const float SamePlane = 0.999f;

    private readonly List<Fed> fed = [];
    private CollisionManifold manifold;

    public void Add(Jitter2.World solver, PlacedCollider mover, in Contact contact)
    {
        var shape = mover.Shape;
        var arbiter = Open(
            solver, mover, contact.Other, (uint)contact.PieceNumber, shape.Center + contact.OnMover, contact.Normal);
        if (shape.IsRound)
        {
            AddRound(solver, arbiter, shape, contact);
            return;
        }

        // The patch is found with the two pressed together, and then handed over with the gap that is still between them.
        var shift = contact.Approach - contact.Normal * Contact.Margin;
        manifold.BuildManifold(
            shape, contact.Piece, JQuaternion.Identity, JQuaternion.Identity, shift, contact.Piece.Center - shape.Center,
            contact.OnMover + shift, contact.OnOther, -contact.Normal);
        for (var i = 0; i < manifold.Count; i++)
            Register(
                solver, arbiter, shape.Center, (Vector3)manifold.ManifoldA[i] - shift, manifold.ManifoldB[i], contact.Normal);
    }

    /// <summary>
    /// A shape that strikes with one corner spins round it and loses little speed, which at racing speed carries its middle
    /// through a thin deck within the step. So the middle gets a contact of its own.
    /// </summary>
    public void GuardCenter(Jitter2.World solver, PlacedCollider mover, PlacedCollider other, Vector3 move)
    {
        var shape = mover.Shape;
        var (length, radius) = (move.Length(), shape.InnerRadius);
        if (length <= radius / 2f
            || !other.Raycast(new Ray(shape.Center, move / length, length + radius), out var distance, out var normal))
            return;
        var point = -normal * radius;
        var gap = -Vector3.Dot(move / length, normal) * distance - radius;
        var arbiter = Open(solver, mover, other, CenterPiece, shape.Center + point, normal);
        Register(solver, arbiter, shape.Center, point, point - normal * MathF.Max(0f, gap), normal);
    }

    public void Confirm(Jitter2.World solver)
    {
        foreach (var (touch, key, mover, closing, gap) in fed)
        {
            if (!solver.GetArbiter(key.Key1, key.Key2, out var arbiter))
                continue;
            ref var data = ref arbiter.Handle.Data;
            ReadOnlySpan<ContactData.Contact> slots = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
            for (var i = 0; i < slots.Length; i++)
            {
                var wasSolved = ((data.UsageMask | (data.UsageMask >> SolvedSlotsShift)) & (1u << i)) != 0;
                if (!wasSolved || (slots[i].Impulse <= 0f && gap >= Contact.Margin))
                    continue;
                var point = arbiter.Body1.Position + slots[i].RelativePosition1;
                touch.AddPoint(mover, point, -(Vector3)slots[i].Normal, WholeBlow(slots[i].Impulse, closing, gap));
            }
        }

        fed.Clear();
    }

    /// <summary>The step that closes a gap takes off only part of the speed, but the report is of the whole impact.</summary>
    private static float WholeBlow(float impulse, float closingSpeed, float gap)
    {
        var speedTaken = closingSpeed - gap / Time.PhysicsStep;
        return gap > Contact.Margin && speedTaken > 0f ? impulse * closingSpeed / speedTaken : impulse;
    }

    /// <summary>A ball touches in one point. A capsule also rests on each end that has the piece close under it.</summary>
    private void AddRound(Jitter2.World solver, Arbiter arbiter, in Convex shape, in Contact contact)
    {
        // The solver would carry last step's points round with the shape, into the air.
        arbiter.Handle.Data.UsageMask = 0;
        Register(solver, arbiter, shape.Center, contact.OnMover, contact.OnOther, contact.Normal);
        if (shape.HalfLine == Vector3.Zero)
            return;
        foreach (var end in (ReadOnlySpan<Vector3>)[shape.HalfLine, -shape.HalfLine])
        {
            var down = new Ray(shape.Center + end + contact.Approach, -contact.Normal, 2f * shape.InnerRadius);
            var onMover = end - contact.Normal * shape.InnerRadius;
            if (contact.Other.Raycast(down, out var distance, out var normal) && Vector3.Dot(normal, contact.Normal) > SamePlane)
                Register(solver, arbiter, shape.Center, onMover, down.At(distance) - shape.Center, contact.Normal);
        }
    }

    private Arbiter Open(
        Jitter2.World solver, PlacedCollider mover, PlacedCollider other, uint piece, Vector3 point, Vector3 normal)
    {
        var (own, others) = (mover.Body!.Solver!, other.Body?.Solver);
        var touch = touches.Examine(mover, other);
        var approach = (others?.VelocityAt(point) ?? Vector3.Zero) - own.VelocityAt(point);
        touch.NoteApproach(mover, approach);

        var key = new ArbiterKey((ulong)mover.Id, ((ulong)other.Id << 32) | piece);
        var otherNative = others?.Native ?? solver.NullBody;
        if (solver.GetArbiter(key.Key1, key.Key2, out var old) && (old.Body1 != own.Native || old.Body2 != otherNative))
            solver.Remove(old);
        solver.GetOrCreateArbiter(key.Key1, key.Key2, own.Native, otherNative, out var arbiter);
        arbiter.Handle.Data.Friction = mover.Collider.Material.FrictionOn(other.Collider.Material);
        arbiter.Handle.Data.Restitution = mover.Collider.Material.BouncinessOn(other.Collider.Material);
        if (other.Body is { IsKinematic: false } && !otherNative.IsActive)
            otherNative.SetActivationState(true);
        fed.Add(new Fed(touch, key, mover, Vector3.Dot(approach, normal), float.PositiveInfinity));
        return arbiter;
    }

    private void Register(Jitter2.World solver, Arbiter arbiter, Vector3 origin, Vector3 onMover, Vector3 onOther, Vector3 normal)
    {
        var gap = Vector3.Dot(onMover - onOther, normal);
        solver.RegisterContact(arbiter, origin + onMover, origin + onMover - normal * gap, -normal);
        fed[^1] = fed[^1] with { Gap = MathF.Min(fed[^1].Gap, gap) };
    }

    private readonly record struct Fed(Touch Touch, ArbiterKey Key, PlacedCollider Mover, float ClosingSpeed, float Gap);
}
