using Vantorra.Game.LevelUi.Display;

namespace Vantorra.Game.Core.Drive;

/// <summary>The seconds before a race, on the screen and on the clock.</summary>
internal sealed class Countdown
{
    private Routine? routine;

    public void Start(Component owner, float seconds, Action then)
    {
        GameUI.Instance.StartCountdown(seconds);
        routine = owner.CallLater(seconds, then);
    }

    public void Stop()
    {
        if (routine is null)
            return;
        GameUI.Instance.StopCountdown();
        routine.Stop();
        routine = null;
    }
}
