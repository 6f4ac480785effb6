namespace Vantorra.Engine.Routines;

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(2f);</c></summary>
public readonly struct Wait
{
    /// <summary>The next frame, in a pause too.</summary>
    public static Wait Frame => new() { Moment = RoutineMoment.Frame };

    public static Wait EndOfFrame => new() { Moment = RoutineMoment.EndOfFrame };

    public static Wait PhysicsStep => new() { Moment = RoutineMoment.PhysicsStep };

    internal RoutineMoment Moment { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => Frame with { Duration = seconds };

    public static Wait RealSeconds(float seconds) => Frame with { Duration = seconds, IsRealTime = true };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => Frame with { Condition = condition };

    /// <summary>Runs other steps in this routine's place, starting at once, and goes on when they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
