/*
 * Works as a small state machine, stepped by Update. While change is null, Update picks the pedals
 * and may begin a move; while it is set, Slide carries that move to its end and no new one can
 * start. Begin and Slide belong together, since Begin steals the car's body and the end of Slide
 * returns it.
 */
namespace Vantorra.Game.Cars.Traffic;

/// <summary>Decides when a pursuer changes lanes, and slides it across with a swing of its tail and a smaller one back.</summary>
internal sealed class LaneSwitcher(AiCarBahaviour settings, CarController car)
{
    private const float LaneWidth = 5f; // m
    private const float SameLane = 2f; // m
    private const float RoomToCutIn = 10f; // m

    private (Vector3 From, float Metres)? change;
    private float timer;

    public void Update(CarController target)
    {
        // Gas is the default, which the branches below override when the car should hold back.
        car.SetAiCarCommands(true, false);
        var aside = car.OffsetFromLineOf(target);
        if (change is var (from, metres))
            Slide(from, metres, target);
        else if (GameManager.Instance.DEBUG_TESTAUSTILA && (Input.WasPressed(Key.N) || Input.WasPressed(Key.M)))
            Begin(Input.WasPressed(Key.N) ? -LaneWidth : LaneWidth);
        else if (settings.Weaves)
            Weave(target, aside);
        else if (!car.IsBehind(target))
            car.SetAiCarCommands(false, false);
        else if (MathF.Abs(aside) >= SameLane)
            Begin(-aside);
    }

    /// <summary>
    /// Out of the lane and over 10 m ahead, it moves one lane towards the player: 5 m to the right
    /// gives -5.
    /// </summary>
    private void Weave(CarController target, float aside)
    {
        var (isBehind, isInLane) = (car.IsBehind(target), MathF.Abs(aside) < SameLane);
        if (isBehind && isInLane)
            Begin(Helpers.RandomBool() ? -LaneWidth : LaneWidth);
        else if (isInLane)
            car.SetAiCarCommands(false, car.IsGoingForward);
        else if (!isBehind && Vector3.Distance(car.Position, target.Position) > RoomToCutIn)
            Begin(-Scalar.Sign(aside) * LaneWidth);
    }

    private void Begin(float metresToTheRight)
    {
        (change, timer) = ((car.Position, metresToTheRight), 0f);
        car.Pose.StealBody();
    }

    private void Slide(Vector3 from, float metres, CarController target)
    {
        timer += Time.Delta;
        var progress = timer / settings.TimeToSwitchTheLane;
        // Negative during the slide, then 0 to 1 over the swing back. With default settings, 1.15
        // s gives 0.5 and a yaw of 15 degrees against the move.
        var counterSwing = (progress - 1f) / settings.DriftOverCorrectionTimeFactor01;
        car.ResetCarOrientation(from + car.PlaneLock.Normal * (metres * Scalar.Clamp01(progress)));
        car.Pose.Yaw(Scalar.Sign(metres) * settings.MaxDriftAngle * (progress <= 1f
            ? MathF.Sin(MathF.PI * progress)
            : -settings.DriftOverCorrectionAngleFactor01 * MathF.Sin(MathF.PI * Scalar.Clamp01(counterSwing))));
        if (counterSwing <= 1f)
            return;
        change = null;
        car.Pose.ReturnStolenBody();
        // Measured afresh, because the target may have shifted during the slide.
        if (MathF.Abs(car.OffsetFromLineOf(target)) < SameLane)
            car.JoinLineOf(target);
    }
}
