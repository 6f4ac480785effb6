namespace Vantorra.Game.LevelObjects.Conventions;

/// <summary>
/// How a level object takes part in the drive. Call these from <c>OnStart</c>; they last until the component is destroyed.
/// Where no level loop runs, as in a showroom, they do nothing.
/// </summary>
public static class DriveEvents
{
    extension(Component component)
    {
        /// <summary>The restore may not count on running before or after any other, the car's included.</summary>
        public void RestoreAtCheckpoints(Action restore) =>
            LevelController.InstanceOrNull?.OnCheckpointActivated.Listen(component, restore);

        /// <summary>
        /// Remembers where an object is now within its parent, and puts it back there at every checkpoint return.
        /// </summary>
        public void RestorePoseAtCheckpoints(Transform moved)
        {
            var (position, rotation) = (moved.LocalPosition, moved.LocalRotation);
            component.RestoreAtCheckpoints(() => (moved.LocalPosition, moved.LocalRotation) = (position, rotation));
        }

        /// <summary>
        /// At once if the drive has begun, even if it is over, and otherwise when it begins. It may be called at any time.
        /// </summary>
        public void OnceDriveHasBegun(Action action)
        {
            if (LevelController.InstanceOrNull is not { } drive)
                return;
            if (drive.GameState is GameState.Running or GameState.GameOver)
                action();
            else
                ListenOnce(component, drive.OnGameStarted, action);
        }
    }

    private static void ListenOnce(Component owner, Signal signal, Action action)
    {
        Subscription? subscription = null;
        subscription = signal.Listen(owner, () =>
        {
            subscription!.Cancel();
            action();
        });
    }
}
