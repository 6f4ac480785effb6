namespace Vantorra.Game.LevelUi.Messages;

/// <summary>
/// The line under a crash's quip that says what to do on the next try: the level's own advice for the place where the car
/// died, or else what the way it crashed tells.
/// </summary>
public static class CrashAdvice
{
    private const float TipBehind = 10f; // metres short of a tip's place where its advice still holds
    private const float TipAhead = 150f; // metres past it
    private const float OnItsWheels = 0.5f; // the least uprightness of a car that met the ground wheels first

    /// <param name="tips">The tips that the player has been shown since the last checkpoint.</param>
    /// <param name="hasNitro">Whether the player has a nitro to fire, without which the advice does not offer one.</param>
    public static string For(CrashReading crash, IEnumerable<RoadTip> tips, bool hasKeyboard, bool hasNitro = true) =>
        Margin(crash) + (TipAt(crash.Position, tips)?.Text ?? ForCrash(crash, hasKeyboard, hasNitro));

    /// <summary>A race lost to the train says by how much, since the train itself is far out of the picture by then.</summary>
    private static string Margin(CrashReading crash) => crash is { Reason: FailReason.TrainDefeat, ShortOfGoal: >= 1f }
        ? $"The train won by {Scalar.RoundToInt(crash.ShortOfGoal)} m. "
        : "";

    private static string ForCrash(CrashReading crash, bool keys, bool nitro) => crash.Reason switch
    {
        FailReason.Crash when crash.HitATrain => "Stop short of the tracks, and go once the train has passed.",
        FailReason.Crash when crash.Upright < OnItsWheels => Tilt(keys),
        FailReason.KillZoned when crash.Upright < 0f => Tilt(keys),
        FailReason.Crash => keys ? "Ease off with S, and keep the roof clear." : "Ease off with the brake, and keep the roof clear.",
        FailReason.KillZoned or FailReason.Drawned or FailReason.Lava => (keys, nitro) switch
        {
            (_, false) => "Fell short? Hit the jump faster.",
            (true, true) => "Fell short? Hit the jump faster, or fire nitro with Shift.",
            (false, true) => "Fell short? Hit the jump faster, or fire nitro.",
        },
        FailReason.TrainDefeat => (keys, nitro) switch
        {
            (true, false) => "Keep W down all the way.",
            (false, false) => "Keep the gas down all the way.",
            (true, true) => "Keep W down all the way, and fire nitro with Shift on the straights.",
            (false, true) => "Keep the gas down all the way, and fire nitro on the straights.",
        },
        FailReason.Spikes => "Jump clear of the spikes, or wait until they are out of the way.",
        FailReason.CircleSaw => "Stop short of the saw, and go when it leaves the road clear.",
        FailReason.Squeezed => "Wait for the press to lift, then run for it.",
        FailReason.Electrified => "Stop short, and go once the lightning has passed.",
        FailReason.SecondRunStuntsNotFinished => "Make every flip the run asks for before the goal.",
        _ => "",
    };

    private static string Tilt(bool keys) => keys
        ? "Land on your wheels: tilt with A and D while in the air."
        : "Land on your wheels: tilt with the arrows while in the air.";

    /// <summary>The nearest of the tips shown whose place the car had reached, or nearly reached, when it died.</summary>
    private static RoadTip? TipAt(Vector3 wreck, IEnumerable<RoadTip> tips)
    {
        var (nearest, best) = ((RoadTip?)null, float.PositiveInfinity);
        foreach (var tip in tips)
        {
            var past = Vector3.Dot((wreck - tip.Transform.Position).Flat, tip.Transform.Right.Flat.Normalized);
            var distance = past < 0f ? -past * (TipAhead / TipBehind) : past;
            if (past >= -TipBehind && past <= TipAhead && distance < best)
                (nearest, best) = (tip, distance);
        }

        return nearest;
    }
}
