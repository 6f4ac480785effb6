namespace Vantorra.Desktop;

/// <summary>Logs which level is on screen and how far the car has come, so that faults can be found again.</summary>
public sealed class DriveLog
{
    public const string Ready = "is ready to drive";
    public const string Moved = "The car has come";

    private const float FirstMilestone = 20f; // m

    private GameState state;
    private Vector3 start;
    private float milestone = float.PositiveInfinity;

    /// <summary>Call it once a frame has been shown.</summary>
    internal void Update()
    {
        var drive = LevelController.InstanceOrNull;
        if (drive?.PlayerCar.OrNull() is not { } car || SceneController.Instance.IsLoadingScreenActive)
        {
            state = GameState.Null;
            return;
        }

        if (state == GameState.Null && drive.GameState != GameState.Null)
        {
            (start, milestone) = (car.Transform.Position, FirstMilestone);
            Log.Info($"Level {drive.CurrentLevelIndex} {Ready}.");
        }

        state = drive.GameState;
        if (Vector3.Distance(car.Transform.Position, start) >= milestone)
        {
            Log.Info($"{Moved} {milestone} m.");
            milestone *= 4f;
        }
    }
}
