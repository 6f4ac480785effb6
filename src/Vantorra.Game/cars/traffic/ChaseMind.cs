namespace Vantorra.Game.Cars.Traffic;

/// <summary>
/// Gas when behind and brake when ahead, thought over only once a second, so that a pursuer surges and falls back.
/// </summary>
internal sealed class ChaseMind
{
    private const float ThinkingTime = 1f; // s

    private float lastTimeChangedMind = -ThinkingTime;

    public void Follow(CarController car, bool isBehind)
    {
        if (Time.Now <= lastTimeChangedMind + ThinkingTime)
            return;
        lastTimeChangedMind = Time.Now;
        car.SetAiCarCommands(isBehind, !isBehind);
    }
}
