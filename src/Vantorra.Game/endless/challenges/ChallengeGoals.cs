/*
 * Turns a trick type into a challenge with a random goal, drawn from ranges that can be replaced
 * at construction. CreateChallenge builds a row of one trick, through Counted for whole numbers
 * and Timed for seconds, and draws a distance directly. CreateCombo puts several tricks in one row
 * and takes only the hold time from the ranges. Nothing is kept between calls.
 */
namespace Vantorra.Game.Endless.Challenges;

/// <summary>How much a challenge of each type may ask for. Both ends of a range can come up.</summary>
public sealed record ChallengeGoals
{
    private const float UpsideDown = 180f; // degrees

    private static readonly challengeType[] ComboTypes =
        [challengeType.frontFlip, challengeType.backFlip, challengeType.holdAngle, challengeType.flameWheels];

    public (int Min, int Max) Flips { get; init; } = (3, 5);
    public (int Min, int Max) DoubleFlips { get; init; } = (1, 2);
    public (int Min, int Max) FlameWheels { get; init; } = (2, 3);
    public (float Min, float Max) AirTime { get; init; } = (2f, 5f); // s
    public (float Min, float Max) SpeedTime { get; init; } = (2f, 5f); // s
    public (float Min, float Max) WheelieTime { get; init; } = (0.2f, 1f); // s
    public (float Min, float Max) StayGroundTime { get; init; } = (2f, 3f); // s
    public (float Min, float Max) HoldAngleTime { get; init; } = (0.75f, 1.5f); // s
    public (float Min, float Max) DistanceToTravel { get; init; } = (500f, 1000f); // m

    /// <summary>
    /// Distance has no arm of its own: it takes the last one, as would any type that is not listed.
    /// </summary>
    public challenge CreateChallenge(challengeType type) => type switch
    {
        challengeType.frontFlip or challengeType.backFlip => Counted(type, Flips),
        challengeType.doubleFlip => Counted(type, DoubleFlips),
        challengeType.tripleFlip => Counted(type, (1, 1)),
        challengeType.flameWheels => Counted(type, FlameWheels),
        challengeType.wheelie => Timed(type, WheelieTime),
        challengeType.speed => Timed(type, SpeedTime),
        challengeType.airtime => Timed(type, AirTime),
        challengeType.stayGrounded => Timed(type, StayGroundTime),
        challengeType.holdAngle => Timed(type, HoldAngleTime, UpsideDown),
        _ => new challenge().SetupNewTrick(type, goalDistance: MathF.Round(Draw(DistanceToTravel))),
    };

    /// <summary>So many different tricks, all to be done in one jump.</summary>
    public challenge CreateCombo(int amount)
    {
        // The flag makes the manager wipe an unfinished combo when a wheel touches the ground.
        var combo = new challenge { IsMultiChallenge = true };
        // Each type is listed once, so none repeats, and a larger amount still gives four tricks.
        foreach (var type in ComboTypes.Randomize().Take(amount))
        {
            // Integer draws leave out the upper end: the angle is 90, 180 or 270 degrees, and
            // flame wheels ask for 1 or 2.
            if (type == challengeType.holdAngle)
                combo.SetupNewTrick(type, goalTime: Draw(HoldAngleTime), aimedAngle: 90f * Rng.Range(1, 4));
            else
                combo.SetupNewTrick(type, goalCount: type == challengeType.flameWheels ? Rng.Range(1, 3) : 1);
        }

        return combo;
    }

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    /// <summary>
    /// The added 1 lets the maximum come up: (3, 5) is drawn as 3 to below 6.
    /// </summary>
    private static challenge Counted(challengeType type, (int Min, int Max) range) =>
        new challenge().SetupNewTrick(type, goalCount: Rng.Range(range.Min, range.Max + 1));

    /// <summary>
    /// Rounds to tenths of a second, so 1.234 becomes 1.2.
    /// </summary>
    private static challenge Timed(challengeType type, (float Min, float Max) range, float angle = 0f) =>
        new challenge().SetupNewTrick(type, goalTime: MathF.Round(Draw(range), 1), aimedAngle: angle);
}
