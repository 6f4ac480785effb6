/*
 * Keeps the clock and the progress of the parts. PlatformSwitch calls Reset, then Go or
 * GoWithoutDelays to set off or turn back; MovingPlatform calls Update, which advances each part's
 * Travel and has it take its pose. If any part has its own period, each follows KeepTimetable;
 * otherwise they share one progress, unless random or own offsets set them apart.
 */
namespace Vantorra.Game.LevelObjects.Platforms;

/// <summary>Advances a platform's parts: all as one, each from its own offset, or each on its own timetable.</summary>
internal sealed class PlatformMotion
{
    private const float SmallestReverseScale = 0.0001f;
    private const float ShortestDelay = 0.001f; // s
    private const float BarelyBegun = 0.1f;

    private readonly MovingPlatform platform;
    private readonly MovedPart[] parts;
    private readonly PlatformSounds sounds;
    private readonly bool hasCustomTimes;
    private readonly bool sharesProgress;
    private readonly float reverseScale;
    private bool isAnimating;
    private float timer;

    public PlatformMotion(MovingPlatform platform)
    {
        (this.platform, sounds, reverseScale) = (platform, new PlatformSounds(platform), platform.ReverseTimeScale);
        parts = [.. platform.Parts.Select(part => new MovedPart(platform, part))];
        hasCustomTimes = platform.Parts.Any(part => part.TimePeriod is not null);
        sharesProgress = !hasCustomTimes && !platform.RandomOffset && platform.Parts.All(part => part.Offset is null);
        // A scale of 0.0001 or less, negatives included, is replaced by 1, as it would leave the
        // way back almost still or turn it forward.
        if (reverseScale > SmallestReverseScale)
            return;
        Log.Error("TOO SMALL REVERSE TIME SCALE!!!", platform);
        reverseScale = 1f;
    }

    public void Reset()
    {
        (isAnimating, timer) = (platform is { StartImmediately: true, WaitForGameStart: false }, 0f);
        // This comes before PlayStart, which would otherwise stay silent after an earlier run.
        sounds.Rearm();
        if (platform.StartImmediately)
            sounds.PlayStart();
        // FirstTravel reads isAnimating, so that has to be set by now.
        foreach (var part in parts)
            part.Reset(FirstTravel(part.Settings));
    }

    public void Go(bool backward)
    {
        isAnimating = true;
        if (!backward)
            sounds.PlayStart();
        // Parts with their own progress take no direction from here; for them the call only sets
        // the clock going.
        if (!sharesProgress)
            return;
        foreach (var part in parts)
            part.Travel = part.Travel with { IsBackward = backward };
    }

    public void GoWithoutDelays()
    {
        Go(backward: false);
        foreach (var part in parts)
            part.Travel = part.Travel with { IsMoving = true };
    }

    public void Update(float seconds)
    {
        if (!isAnimating)
            return;
        timer += seconds;
        foreach (var part in parts)
        {
            // With shared progress, only parts[0] advances. It comes first in the loop, so the
            // others copy its new value, and its settings decide the wrap and the push for the
            // whole platform.
            if (hasCustomTimes)
                KeepTimetable(part, seconds);
            else if (sharesProgress && part != parts[0])
                part.Travel = parts[0].Travel;
            else if (AdvanceToStop(part, seconds))
                Stop();
            part.Pose();
        }
    }

    private Travel FirstTravel(PlatformPart part) =>
        sharesProgress ? new(platform.Offset01)
        : hasCustomTimes ? new(0f, IsMoving: isAnimating && part.DelayedStartTime < ShortestDelay)
        : new(platform.RandomOffset ? Rng.Value : part.Offset ?? 0f);

    private void Stop()
    {
        // A shared stop ends the motion for the whole platform; otherwise other parts may still be
        // on their way.
        isAnimating = !sharesProgress;
        sounds.PlayEnd();
    }

    private void KeepTimetable(MovedPart part, float seconds)
    {
        // A finished part stands at 1, so the limit of 0.1 keeps it from setting off again.
        if (part.Travel is { IsMoving: false, Progress: < BarelyBegun } && timer > part.Settings.DelayedStartTime)
        {
            part.Travel = part.Travel with { IsMoving = true };
            sounds.PlayStart();
        }

        if (!part.Travel.IsMoving || !AdvanceToStop(part, seconds))
            return;
        part.Travel = part.Travel with { IsMoving = false };
        sounds.PlayEndOfPart(part.Settings.EndClip);
    }

    /// <summary>True when the part has come to a stop.</summary>
    private bool AdvanceToStop(MovedPart part, float seconds)
    {
        // With a period of 4 s, a step of 0.02 s adds 0.005; going back at a scale of 2, it takes
        // off 0.01.
        var rate = (part.Travel.IsBackward ? -reverseScale : 1f) / (part.Settings.TimePeriod ?? platform.TimePeriod);
        var travel = part.Travel with { Progress = part.Travel.Progress + rate * seconds };
        if (platform.IsLooping)
        {
            part.Travel = travel.Looped(wraps: part.IsSpinner || platform.IsLoopingFromBeginning);
            return false;
        }

        part.Travel = travel with { Progress = Scalar.Clamp01(travel.Progress) };
        // Judged before clamping, so exactly 1 is no stop yet. A physics platform that reverses is
        // held at 1 without stopping, so neither push nor end sound follows; it stops once it
        // falls below 0.
        if (travel.Progress <= 1f || platform is { ShouldUsePhysics: true, ReverseAfterExiting: true })
            return travel.Progress < 0f;
        platform.PushCarOff(part.Settings);
        return true;
    }
}
