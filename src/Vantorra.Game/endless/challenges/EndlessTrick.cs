namespace Vantorra.Game.Endless.Challenges;

/// <summary>One thing to do: so many flips or rings, so many seconds in a state, or so many metres.</summary>
public sealed class EndlessTrick
{
    public required challengeType Type { get; init; }
    public int GoalCount { get; init; }
    public float GoalTime { get; init; } // s
    public float GoalDistance { get; init; } // m

    /// <summary>In degrees: 0 is level, 90 nose up and 180 upside down.</summary>
    public float AimedAngle { get; init; }

    public int CurrCount { get; set; }
    public float CurrTime { get; set; } // s
    public float CurrDistance { get; set; } // m
    public bool Completed { get; set; }

    public bool IsTimeChallenge => Type is challengeType.wheelie or challengeType.speed or challengeType.airtime
        or challengeType.stayGrounded or challengeType.holdAngle;

    public bool IsDistanceChallenge => Type == challengeType.distance;
    public bool IsFlameWheelChallenge => Type == challengeType.flameWheels;

    public float Progress01 => IsTimeChallenge ? CurrTime / GoalTime
        : IsDistanceChallenge ? CurrDistance / GoalDistance
        : (float)CurrCount / GoalCount;

    /// <param name="count">Which turn of its jump this one was, from 1.</param>
    public bool CountsFlip(bool backflip, int count) => Type switch
    {
        challengeType.frontFlip => !backflip,
        challengeType.backFlip => backflip,
        challengeType.doubleFlip => count == 2,
        challengeType.tripleFlip => count == 3,
        _ => false,
    };

    public void CountOne() => Completed = ++CurrCount >= GoalCount;
}
