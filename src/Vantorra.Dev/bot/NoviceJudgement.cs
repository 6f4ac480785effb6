namespace Vantorra.Dev.Bot;

/// <summary>
/// How far a newcomer is off: a little too fast or too slow where the road asks for a speed, a little late or early off
/// a wait, and a few degrees off the slope of each landing. The same level and try always go the same way.
/// </summary>
internal sealed class NoviceJudgement(int level)
{
    private const float SpeedError = 0.06f; // share of the speed
    private const float WaitError = 0.3f; // seconds
    private const float SlopeError = 6f; // degrees
    private const float LongestPause = 1.5f; // seconds

    private Random chance = new(level);

    /// <summary>The share of a wanted speed that is held on this try.</summary>
    public float SpeedShare { get; private set; } = 1f;

    /// <summary>Seconds added to every wait on this try, which may be fewer than none.</summary>
    public float WaitOffset { get; private set; }

    /// <summary>Seconds of standing still after a return to a checkpoint, before the gas goes down.</summary>
    public float PauseAfterReturn { get; private set; }

    /// <summary>Each try is judged afresh.</summary>
    public void BeginTry(int tries)
    {
        chance = new Random((level * 7919) + (tries * 104729));
        SpeedShare = 1f + Spread(SpeedError);
        WaitOffset = Spread(WaitError);
        PauseAfterReturn = chance.NextSingle() * LongestPause;
    }

    /// <summary>Degrees by which the slope of the coming landing is misread.</summary>
    public float NextSlopeError() => Spread(SlopeError);

    private float Spread(float most) => (chance.NextSingle() * 2f - 1f) * most;
}
