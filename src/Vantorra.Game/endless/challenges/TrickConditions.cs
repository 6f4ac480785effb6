namespace Vantorra.Game.Endless.Challenges;

/// <summary>What a car must be doing for a timed trick's clock to run.</summary>
public static class TrickConditions
{
    private const float AngleTolerance = 35f; // degrees
    private const float GroundedSpeedShare = 0.2f;

    public static bool IsMet(EndlessTrick trick, CarController car, float fastSpeed) => trick.Type switch
    {
        challengeType.wheelie => car is { IsRearWheelOnGround: true, IsFrontWheelOnGround: false },
        challengeType.speed => car.Velocity.Length() > fastSpeed,
        challengeType.stayGrounded => car.IsAnyWheelOnGround && car.Velocity.Length() > fastSpeed * GroundedSpeedShare,
        challengeType.airtime => !car.IsAnyWheelOnGround,
        challengeType.holdAngle => MathF.Abs(AngleOf(car.Forward) - trick.AimedAngle) < AngleTolerance,
        _ => false,
    };

    /// <summary>Runs a trick's clock for a frame. Only time in the air must be unbroken.</summary>
    /// <param name="grace">What is left of the row's leniency, in seconds.</param>
    public static void Advance(EndlessTrick trick, bool isMet, float seconds, float leniency, ref float grace)
    {
        if (isMet)
        {
            (trick.CurrTime, grace) = (trick.CurrTime + seconds, leniency);
            trick.Completed = trick.CurrTime > trick.GoalTime;
        }
        else if (trick.Type == challengeType.airtime || (grace -= seconds) <= 0f)
        {
            trick.CurrTime = 0f;
        }
    }

    private static float AngleOf(Vector3 forward)
    {
        var angle = Vector3.Angle(LevelPath.Instance.LevelForward, forward);
        return forward.Y > 0f || angle == 0f ? angle : 360f - angle;
    }
}
