using Vantorra.Game.Competition.DailyRaces;
using Vantorra.Game.LevelUi.Display;

namespace Vantorra.Game.LevelUi.Overlays;

/// <summary>After a crash past a checkpoint, a daily race can go on or be given up.</summary>
public sealed class EventCheckpointUI : Component
{
    public void Checkpoint()
    {
        Object.SetActive(false);
        GameUI.Instance.CheckPointPressed();
    }

    public void Abort()
    {
        Object.SetActive(false);
        EventManager.Instance.SetRaceFinished(wasAborted: true);
        GameUI.Instance.EventLevelFinished();
    }
}
