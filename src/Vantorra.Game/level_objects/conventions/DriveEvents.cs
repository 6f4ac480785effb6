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
        public void RestoreAtCheckpoints(Action restore) => LevelController.InstanceOrNull?.OnCheckpointActivated.Listen(component, restore);
    }
}
