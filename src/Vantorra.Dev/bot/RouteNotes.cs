namespace Vantorra.Dev.Bot;

/// <summary>Turns the hints that a car has passed in a level into what it should do now.</summary>
internal sealed class RouteNotes(LevelMetaData level, bool takesDetours, NoviceEyes? eyes = null)
{
    private const float Reach = 12f; // metres past a hint within which it is noticed
    private const float ReachFromStart = 80f;
    private const float BrakingDeceleration = 45f; // m/s²
    private const float StandingSpeed = 2f;
    private const float TipReach = 120f; // metres

    private readonly List<BotHint> hints =
        [.. level.Object.GetAllInChildren<BotHint>().Where(hint => (hint.OnDetour ?? takesDetours) == takesDetours)];

    // What the game says holds for the places up to so far ahead of where it is said.
    private readonly List<RoadTip> tips = eyes is null ? [] : level.Object.GetAllInChildren<RoadTip>();

    private readonly List<BotHint> taken = [];
    private (Intent Intent, int Taken) atCheckpoint;
    private Intent intent;
    private float secondsToWait;
    private Func<bool>? isClear;
    private bool hasSetOff;

    /// <summary>Seconds that every timed wait is held for too long, or too short when fewer than none.</summary>
    public float WaitOffset { get; set; }

    public bool IsWaiting => secondsToWait > 0f || isClear is not null;

    public Intent Read(CarController car)
    {
        eyes?.Look(hints);
        foreach (var hint in hints)
        {
            if (IsDue(hint, car) && !taken.Contains(hint))
                Take(hint);
        }

        hasSetOff = true;
        if (IsWaiting && car.RB.Velocity.Flat.Length() < StandingSpeed)
            (secondsToWait, isClear) = (secondsToWait - Simulation.FrameTime, isClear?.Invoke() == false ? isClear : null);
        return IsWaiting ? intent with { SpeedKMH = 0f } : intent;
    }

    public void EndJump() => intent = intent with { Flips = 0 };

    public void MarkCheckpoint() => atCheckpoint = (intent, taken.Count);

    public void ReturnToCheckpoint(float pause)
    {
        (intent, secondsToWait, hasSetOff, isClear) = (atCheckpoint.Intent, pause, atCheckpoint.Taken > 0, null);
        eyes?.Forget();
        taken.RemoveRange(atCheckpoint.Taken, taken.Count - atCheckpoint.Taken);
    }

    // A stop is begun early enough to end at its hint.
    private bool IsDue(BotHint hint, CarController car)
    {
        var offset = car.Position - hint.Transform.Position;
        var lead = hint.Wait > 0f || hint.Until is not null ? car.RB.Velocity.LengthSquared() / (2f * BrakingDeceleration) : 0f;
        return Vector3.Dot(offset.Flat, hint.Transform.Right.Flat.Normalized) > -lead
            && offset.Flat.Length() < (hasSetOff ? Reach + lead : ReachFromStart)
            && (eyes is null || IsTold(hint));
    }

    // A newcomer goes flat out unless the game says otherwise, and acts on what it says once the place is in sight.
    private bool IsTold(BotHint hint)
    {
        if (!eyes!.HasSeen(hint))
            return false;
        if (hint.SpeedKmh is float.PositiveInfinity)
            return true;
        foreach (var tip in tips)
        {
            var ahead = Vector3.Dot((hint.Transform.Position - tip.Transform.Position).Flat, tip.Transform.Right.Flat.Normalized);
            if (tip.HasShown && ahead is >= 0f and <= TipReach)
                return true;
        }

        return false;
    }

    private void Take(BotHint hint)
    {
        taken.Add(hint);
        intent = new Intent(hint.SpeedKmh ?? intent.SpeedKMH, hint.Flips != 0 ? -hint.Flips : intent.Flips);
        (secondsToWait, isClear) = (MathF.Max(secondsToWait, hint.Wait > 0f ? MathF.Max(0f, hint.Wait + WaitOffset) : 0f), hint.Until ?? isClear);
    }
}
