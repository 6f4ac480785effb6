/*
 * Produces the endless road one plank position at a time, inventing a new curve whenever the
 * current one runs out. GetNextPosition walks along the curve and, near its end, asks
 * ChooseNextCurve for another. That method may first shift the start by a drop, a gap or a set
 * piece, and then builds a line or an arc from there. The pieces join up through the shared end
 * point and heading, which every step reads and moves on, so the order of those steps matters.
 */
namespace Vantorra.Game.Endless.Planks.Curves;

/// <summary>Invents the road's course curve by curve, with its gaps, drops and set pieces, and walks along it.</summary>
internal sealed class CurveChain
{
    private const float LongestCarry = 9.9f; // m
    private const float ShallowestLaunch = 10f; // degrees
    private const int FewestPlanksBeforeDrop = 4;
    private const int CountAfterGap = 3;
    private const int EarliestGap = 6;
    private const int LatestGap = 11;
    private const float GapLength = 5f; // m
    private const float SteepestIntoCinematic = 40f; // degrees
    private const float SteepestIntoSpecial = 45f; // degrees
    private const float HeadingForCinematic = 5f; // degrees
    private const float ExtraSecondsPerMetreOfDrop = 0.02f;

    private static readonly Vector3 DropStep = new(5f, -10f, 0f);

    private readonly EndlessRoadCreator road;
    private Shape curve;
    private float parameter;
    private int curveIndex;
    private float heading;
    private Vector3 curveEnd;
    private Vector3 lastPoint;
    /// <summary>
    /// Describes the latest curve. A set piece decision reads it before the next curve overwrites
    /// it.
    /// </summary>
    private bool wasHugeJump;

    public CurveChain(EndlessRoadCreator road)
    {
        (this.road, curveEnd) = (road, road.Transform.Position);
        curve = ChooseNextCurve(forceLine: false);
        lastPoint = road.Transform.Position + Vector3.Down * 10f;
    }

    private RoadRules Rules => road.Rules;

    /// <summary>The next plank's place. On a line the planks are twice as long, and so are the steps.</summary>
    public (Vector3 Point, Vector3 Direction, bool IsLine) GetNextPosition(float unitLength)
    {
        // Fixed by the curve being left, so a step that crosses into a new curve keeps its length
        // even if the kind changes.
        var step = curve is Line ? 2f * unitLength : unitLength;
        var remaining = Vector3.Distance(curve.EndPosition, lastPoint);
        if (remaining < step)
        {
            // What is left of the step is spent on the new curve: a step of 4 m with 1.5 m
            // remaining starts 2.5 m in. It counts from the new curve's start, so a gap or drop
            // between the two uses none of it.
            step -= remaining;
            (curve, parameter) = (ChooseNextCurve(forceLine: curve is Line && step > LongestCarry), 0f);
        }

        parameter = curve.GetParameterFromDistance(parameter, step);
        lastPoint = curve.GetPoint(parameter);
        return (lastPoint, curve.GetDirection(parameter), curve is Line);
    }

    private Shape ChooseNextCurve(bool forceLine)
    {
        // The first two curves are lines. After that a line is followed by an arc unless one is
        // forced, and an arc by either kind at random.
        var isLine = curveIndex++ < 2 || forceLine || (curve is Circle && !Helpers.RandomBool());
        // Taken before the drop and the gap move the end point and heading, because the flame
        // wheels need the place and direction of take-off.
        var (launch, launchDirection) = (curveEnd, Shape.Direction(heading));
        var isDrop = TryForcedDrop();
        var mustLevelOut = false;
        // The count was already raised above. Since a gap sets it back to 3, the third call after
        // a gap is the first that can leave another, and the eighth must.
        if (curveIndex >= EarliestGap && (Rng.Value < Rules.GetGapOdds(road.DistanceOfLife) || curveIndex >= LatestGap))
        {
            LeaveGap();
            mustLevelOut = !TryToInsertSetPiece();
        }

        Shape next = isLine && !mustLevelOut ? CreateLine(isDrop) : CreateArc(mustLevelOut);
        if (isDrop)
            road.FlameWheels.HangAlongFlight(launch, launchDirection, wasHugeJump);
        curveEnd = next.EndPosition;
        return next;
    }

    private bool TryForcedDrop()
    {
        // Drops only follow a climb steeper than 10 degrees, with enough planks in the open
        // section. The end then moves 5 m on and 10 m down, and the heading turns steeply
        // downwards to meet the landing.
        if (heading is <= ShallowestLaunch or >= 90f || Rng.Value > Rules.ChanceOfForcedDrop
            || road.OpenSection is not { PlankAmount: >= FewestPlanksBeforeDrop } section)
            return false;
        (curveEnd, heading) = (curveEnd + DropStep, Rng.Range(-85, -35));
        section.DelayPlanksFromHere(Rules.AddTimeToPlankDropIncrementMax);
        return true;
    }

    /// <summary>
    /// Closes the section at the near edge, before the end point moves across the gap. The 5 m of
    /// length is only added on a roll of 2; otherwise the road just steps down by the gap's drop.
    /// </summary>
    private void LeaveGap()
    {
        road.CloseSection(curveEnd);
        curveIndex = CountAfterGap;
        curveEnd += Shape.Direction(heading) * (Rng.Range(0, 3) == 2 ? GapLength : 0f) + Vector3.Down * Rules.GapDrop;
        road.SpecialHandler.CheckSpecialsToBeRemoved();
    }

    /// <summary>False when a cinematic is due but has to wait for flatter road.</summary>
    private bool TryToInsertSetPiece()
    {
        var planner = road.SpecialHandler;
        if (planner.TimeForCinematic(curveEnd.X))
        {
            if (MathF.Abs(heading) >= SteepestIntoCinematic)
                return false;
            var (span, changesBiome) = planner.SpawnCinematicLevelPart(curveEnd);
            // With a biome change the returned vector is a position, used as it is except for Z;
            // otherwise it is an offset from the current end.
            curveEnd = changesBiome ? span with { Z = curveEnd.Z } : curveEnd + span;
            if (changesBiome)
                road.OnRebased();
        }
        else if (MathF.Abs(heading) < SteepestIntoSpecial && Rng.Value < Rules.SpecialRoadPartChance && !wasHugeJump)
        {
            curveEnd += planner.SpawnSpecialRoadPart(curveEnd);
        }

        return true;
    }

    /// <summary>
    /// Turns from the current heading to a new one, which the next curve takes over so that the
    /// road has no kink. At -60 degrees, for example, the new heading is at least -1; levelling out
    /// ignores the limits and ends at 5.
    /// </summary>
    private Circle CreateArc(bool mustLevelOut)
    {
        // A steep descent must end, and so must a climb.
        var (lower, upper) = (heading < -30f ? -1f : Rules.Angle.Min, heading > 20f ? 1f : Rules.Angle.Max);
        var from = heading;
        (heading, wasHugeJump) = (mustLevelOut ? HeadingForCinematic : Rng.Range(lower, upper), false);
        return new Circle(curveEnd, from, heading, Rng.Range(Rules.CircleRadius.Min, Rules.CircleRadius.Max));
    }

    /// <summary>
    /// A huge jump needs a drop and a lucky roll, and stretches the landing: limits of 10 and 20 m
    /// become 30 and 100 m. Its planks then wait longer, 2 s more for 100 m. A gap in the same call
    /// may have closed the section, hence the null check.
    /// </summary>
    private Line CreateLine(bool isDrop)
    {
        var (min, max) = Rules.LineLength;
        wasHugeJump = isDrop && Rng.Value <= Rules.ChanceOfLongForcedDropOnForcedDrop;
        var length = wasHugeJump ? Rng.Range(3f * min, 5f * max) : Rng.Range(min, max);
        if (wasHugeJump)
            road.OpenSection?.DelayPlanksFromHere(length * ExtraSecondsPerMetreOfDrop);
        return new Line(curveEnd, heading, length);
    }
}
