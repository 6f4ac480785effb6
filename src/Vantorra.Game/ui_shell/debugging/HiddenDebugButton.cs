namespace Vantorra.Game.UiShell.Debugging;

/// <summary>Fires after a quick burst of presses. The first one only starts the clock.</summary>
public sealed class HiddenDebugButton : Component
{
    private const int PressesToActivate = 7;
    private const float TimeToPress = 2f; // s

    private float startTime = float.NegativeInfinity;
    private int pressCounter;

    public required Action EventToTriggerAfterPresses { get; init; }

    public void OnPress()
    {
        if (Time.RealNow - startTime > TimeToPress)
        {
            (startTime, pressCounter) = (Time.RealNow, 0);
        }
        else if (++pressCounter == PressesToActivate)
        {
            startTime = float.NegativeInfinity;
            EventToTriggerAfterPresses();
        }
    }
}
