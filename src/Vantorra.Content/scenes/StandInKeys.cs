/*
 * Reads two keys each frame and passes them on to the current drive, doing nothing while its state
 * is Null.
 */
namespace Vantorra.Content.Scenes;

// PENDING(hud): delete this file
/// <summary>Space returns to the checkpoint and R restarts.</summary>
internal sealed class StandInKeys : Component
{
    protected override void OnFrame()
    {
        var drive = LevelController.Instance;
        if (drive.GameState == GameState.Null)
            return;

        // Once the goal is reached Space restarts as R does, so this test must come before the
        // checkpoint branch.
        if (Input.WasPressed(Key.R) || (Input.WasPressed(Key.Space) && drive.IsGoalReached))
        {
            drive.OnRestart();
            GameManager.Instance.RestartLevel();
        }
        else if (Input.WasPressed(Key.Space) && drive.GameState != GameState.NotStarted)
        {
            drive.SetCheckpointPressed();
        }
    }
}
