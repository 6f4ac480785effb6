namespace Vantorra.Game.Core.Drive;

/// <summary>The seconds before a race, on the clock; the drive's signals put them on the screen.</summary>
internal sealed class Countdown
{
    private Routine? routine;

    public void Start(LevelController owner, float seconds, Action then)
    {
        owner.OnCountdownStarted.Raise(seconds);
        routine = owner.CallLater(seconds, then);
    }

    public void Stop(LevelController owner)
    {
        if (routine is null)
            return;
        owner.OnCountdownStopped.Raise();
        routine.Stop();
        routine = null;
    }
}
