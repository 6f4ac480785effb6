namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>Starts the drive without waiting for a pedal or the countdown.</summary>
public sealed class StartImmediately : Component
{
    protected override void OnStart() => StartRoutine(StartAfterFrame());

    private static IEnumerator<Wait> StartAfterFrame()
    {
        yield return Wait.EndOfFrame;
        LevelController.InstanceOrNull?.StartImmediately();
    }
}
