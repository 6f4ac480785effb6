/*
 * Turns trigger events, manual triggers and the start of the game into calls on PlatformMotion.
 * Trigger and Leave ask Accept, which lets a change through only when the time buffer has run out.
 * A refused change is flagged, and RunDelayedActions, called before each motion update, takes it
 * up later. A trigger that may not start the platform yet waits for OnGameStarted.
 */
namespace Vantorra.Game.LevelObjects.Platforms;

/// <summary>
/// Decides when a platform sets off and turns back. A change that follows the last one too closely is put off, so that a
/// car which bounces in and out of the trigger does not make the platform stutter.
/// </summary>
internal sealed class PlatformSwitch(MovingPlatform platform, PlatformMotion motion)
{
    private const float DefaultTimeBuffer = 1f; // s

    private bool isOccupied;
    private bool waitsForDrive;
    private bool isStartDelayed;
    private bool isReturnDelayed;
    private float lastTime;

    public bool IsTriggered { get; private set; }

    private bool IsTooSoon => Time.Now - lastTime < (platform.OverridedTimeBuffer ?? DefaultTimeBuffer);

    private static GameState State => LevelController.InstanceOrNull?.GameState ?? GameState.Running;

    public void Reset()
    {
        isOccupied = isStartDelayed = isReturnDelayed = false;
        // An immediate start with physics counts as triggered, so CancelUpdateIfNotTriggered does
        // not hold it back.
        IsTriggered = platform is { ShouldUsePhysics: true, StartImmediately: true, WaitForGameStart: false };
        motion.Reset();
        if (State is GameState.Running or GameState.GameOver)
            StartAutomatically();
    }

    public void Enter()
    {
        if (isOccupied)
            return;
        isOccupied = true;
        Trigger(mayStart: State is GameState.Running or GameState.GameOver);
    }

    public void Leave()
    {
        if (!isOccupied)
            return;
        isOccupied = isStartDelayed = false;
        if (!platform.ReverseAfterExiting)
            return;
        if (Accept())
            motion.Go(backward: true);
        else
            isReturnDelayed = true;
    }

    public void TriggerManually() => Trigger(mayStart: State == GameState.Running);

    public void OnGameStarted()
    {
        if (waitsForDrive)
            motion.Go(backward: false);
        waitsForDrive = false;
        StartAutomatically();
    }

    public void RunDelayedActions()
    {
        // Accept stamps the time, so it is asked only when something is pending; otherwise idle
        // updates would keep renewing the buffer.
        if (!(isReturnDelayed || isStartDelayed) || !Accept())
            return;
        // The return goes first. On a reversing platform with the usual buffer, a car that enters
        // at 10 s, leaves at 10.3 and is back at 10.6 leaves both pending: the return comes up at
        // 11 and the start at 12. With physics that return is dropped, as the car is inside again.
        var isReturn = isReturnDelayed;
        (isReturnDelayed, isStartDelayed) = (false, isReturn && isStartDelayed);
        if (!platform.ShouldUsePhysics || isOccupied != isReturn)
            motion.Go(backward: isReturn);
    }

    private void Trigger(bool mayStart)
    {
        IsTriggered = true;
        if (!mayStart)
            waitsForDrive = true;
        else if (Accept())
            motion.Go(backward: false);
        else
            isStartDelayed = true;
    }

    private void StartAutomatically()
    {
        if (platform is not { StartImmediately: true, WaitForGameStart: true })
            return;
        IsTriggered |= platform.ShouldUsePhysics;
        motion.GoWithoutDelays();
    }

    private bool Accept()
    {
        if (IsTooSoon)
            return false;
        lastTime = Time.Now;
        return true;
    }
}
