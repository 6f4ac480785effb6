/*
 * Moves a phase from 0 to 1 and yaws the body by its sine. The body is borrowed through Pose while
 * the swing lasts, and Pose.IsChangingBurnoutAngle marks the loan. Once the pedals change, the
 * swing runs out, the body is given back and a delayed routine straightens it once more.
 */
namespace Vantorra.Game.Cars.Driving;

/// <summary>Swings a standing car's tail from side to side while gas and brake are both down.</summary>
internal sealed class Burnout(CarController car)
{
    private const float StandingSpeed = 1f;
    private const float SteepestStart = 0.2f;
    private const float LastPhase = 0.99f;
    private const float CorrectionDelay = 1f;

    private float phase;

    public float Angle { get; private set; }

    /// <summary>
    /// BurnoutFrequency is the time one full swing takes: at 0.5 s, a step of 0.02 s moves the
    /// phase by 0.04.
    /// </summary>
    private float PhasePerStep => Time.PhysicsStep / car.Tuning.BurnoutFrequency;

    public void UpdateBurnoutAngle(Pedals pedals)
    {
        if (car.IsGarageCar || car.MetaData is not { IsDriftingLevel: false })
            return;
        var speed = car.Velocity.Length();
        if (pedals is { Gas: true, Brake: true })
        {
            // Standing still on a slope of at most about 12 degrees is needed only to start; a
            // running swing goes on at any speed.
            if (car.Pose.IsChangingBurnoutAngle || (speed <= StandingSpeed && MathF.Abs(car.Forward.Y) <= SteepestStart))
                Swing();
        }
        else if (car.Pose.IsChangingBurnoutAngle && (pedals.Gas || pedals.Brake || speed >= StandingSpeed))
        {
            FinishSwing();
        }
    }

    private void Swing()
    {
        car.Pose.StealBody();
        phase = (phase + PhasePerStep) % 1f;
        Angle = car.Tuning.BurnoutMaxAngle * MathF.Sin(MathF.Tau * phase);
        car.Pose.Yaw(Angle);
        car.Pose.IsChangingBurnoutAngle = true;
    }

    // The swing runs out at double speed, so that the body is straight again when it is handed back.
    private void FinishSwing()
    {
        phase = Scalar.MoveTowards(phase, 1f, PhasePerStep);
        if (phase < LastPhase)
        {
            Swing();
            return;
        }

        (phase, Angle, car.Pose.IsChangingBurnoutAngle) = (0f, 0f, false);
        car.Pose.ReturnStolenBody();
        car.PlaneLock.KeepOnlyPitch();
        car.StartRoutine(CorrectDriftAnglesRoutine());
    }

    private IEnumerator<Wait> CorrectDriftAnglesRoutine()
    {
        yield return Wait.Seconds(CorrectionDelay);
        // In the meantime the car may have died, been taken over or begun another swing, and then
        // its yaw must be left alone.
        if (!car.IsAlive || car.IsDoingBurnout || car.Pose.IsChangingBurnoutAngle || car.IsOverrided)
            yield break;
        car.PlaneLock.KeepOnlyPitch();
        car.Pose.Yaw(0f);
    }
}
