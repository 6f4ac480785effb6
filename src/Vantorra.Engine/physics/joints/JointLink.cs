/*
 * Turns a joint's settings for each axis into solver constraints between its own body and the
 * connected one. The joint makes a link while its body is placed at the rest pose, then calls
 * LimitMoves and LimitTurns, which read that pose as zero. Both get their constraints from Create,
 * which lists them so that Remove can take them out again. Nothing here is adjusted later: a
 * changed setting or body means a new link.
 */
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Vantorra.Engine.Physics.Joints;

/// <summary>The solver's constraints for one joint.</summary>
internal sealed class JointLink(Jitter2.World solver, SolverBody own, SolverBody? other, Vector3 pivot, Quaternion frame)
{
    private const float WidestLimit = 179f; // degrees

    // The solver's own defaults would let a tonne sag by centimetres.
    private const float Softness = 1e-8f;

    private readonly List<Constraint> constraints = [];
    /// <summary>
    /// Kept from construction so that Joins fails once either body's local centre shifts, which
    /// makes the joint build its constraints again.
    /// </summary>
    private readonly (Vector3, Vector3?) centers = (own.LocalCenter, other?.LocalCenter);

    public bool Joins(SolverBody? first, SolverBody? second) =>
        first == own && second == other && centers == (own.LocalCenter, other?.LocalCenter);

    public void LimitMoves(ReadOnlySpan<JointAxis> axes)
    {
        // One socket holds all three axes, and the early return keeps the loop from adding a plane
        // for each as well.
        if (CountLocked(axes) == axes.Length)
        {
            var socket = Create<BallSocket>();
            socket.Initialize(pivot);
            socket.Softness = Softness;
            return;
        }

        for (var i = 0; i < axes.Length; i++)
        {
            // Locked axes come here too, with a limit from 0 to 0 by default. A free axis with a
            // spring gets only the servo below.
            if (!axes[i].IsFree)
            {
                var plane = Create<PointOnPlane>();
                plane.Initialize(Direction(i), pivot, pivot, new LinearLimit(axes[i].Min, axes[i].Max));
                (plane.Softness, plane.Bias) = (Softness, Constraint.DefaultLinearBias);
            }

            if (axes[i].IsSprung)
            {
                var spring = Create<LinearAxisServo>();
                spring.Initialize(Direction(i), pivot, pivot, 0f);
                (spring.Softness, spring.Bias, spring.MaximumForce) = (axes[i].Softness, axes[i].Bias, float.MaxValue);
            }
        }
    }

    public void LimitTurns(ReadOnlySpan<JointAxis> axes)
    {
        var locked = CountLocked(axes);
        if (locked == axes.Length)
        {
            var weld = Create<FixedAngle>();
            weld.Initialize();
            weld.Softness = Softness;
            return;
        }

        for (var i = 0; i < axes.Length; i++)
        {
            // The hinge also holds the two locked axes, so they get nothing of their own. For
            // [Swing, Locked, Locked] only i = 0 makes one, even when Swing is free.
            if (locked == 2 && !axes[i].IsLocked)
            {
                var hinge = Create<HingeAngle>();
                hinge.Initialize(Direction(i), Limit(axes[i]));
                (hinge.Softness, hinge.LimitSoftness) = (Softness, Softness);
            }
            else if (locked < 2 && !axes[i].IsFree)
            {
                var twist = Create<TwistAngle>();
                twist.Initialize(Direction(i), Direction(i), Limit(axes[i]));
                twist.Softness = Softness;
            }

            if (axes[i].IsSprung)
            {
                var spring = Create<TwistServo>();
                spring.Initialize(Direction(i), (JAngle)0f);
                (spring.Softness, spring.Bias, spring.MaximumTorque) = (axes[i].Softness, axes[i].Bias, float.MaxValue);
            }
        }
    }

    public void Remove()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                solver.Remove(constraint);
        }

        own.Body.IsRestless = true;
    }

    private static int CountLocked(ReadOnlySpan<JointAxis> axes)
    {
        var count = 0;
        foreach (var axis in axes)
            count += axis.IsLocked ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Free is tested first, or its infinities would be cut to 179 degrees each way. A range of -30
    /// to infinity becomes -30 to 179.
    /// </summary>
    private static AngularLimit Limit(JointAxis axis) =>
        axis.IsFree
            ? AngularLimit.Full
            : AngularLimit.FromDegree(MathF.Max(axis.Min, -WidestLimit), MathF.Min(axis.Max, WidestLimit));

    private Vector3 Direction(int axis) => frame * Vector3.Zero.WithElement(axis, 1f);

    private T Create<T>() where T : Constraint, new()
    {
        var constraint = solver.CreateConstraint<T>(other?.Native ?? solver.NullBody, own.Native);
        constraints.Add(constraint);
        return constraint;
    }
}
