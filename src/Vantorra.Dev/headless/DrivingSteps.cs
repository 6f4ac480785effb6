namespace Vantorra.Dev.Headless;

/// <summary>A player's steps in a level, beside the bot's whole drives.</summary>
public static class DrivingSteps
{
    extension(Player player)
    {
        /// <summary>Holds the gas and the back flip until the car has come down on its roof.</summary>
        public Player CrashByFlipping() =>
            player.Hold(Key.W, Key.A).WaitUntil(() => !player.Car.IsAlive, timeout: 30f).Release(Key.W, Key.A);

        /// <summary>Lets the bot drive until the car has passed a checkpoint, and then lets go of the pedals.</summary>
        public Player DriveToCheckpoint()
        {
            var pilot = new Autopilot(player.WaitForTrack().Game);
            player.WaitUntil(() =>
            {
                pilot.PressPedals();
                return GameUI.Instance.PlayerHasPassedACheckpointDUringLevel;
            });
            player.Game.Input.SetPedals(default);
            return player;
        }
    }
}
