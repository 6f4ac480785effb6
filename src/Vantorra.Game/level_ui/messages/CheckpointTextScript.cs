using Vantorra.Game.LevelUi.Display;

namespace Vantorra.Game.LevelUi.Messages;

/// <summary>A single text that a level can show for itself, and that fades away.</summary>
public sealed class CheckpointTextScript : Component
{
    private const float FadeSeconds = 1.5f;
    private const float TrainStartDelay = 2f; // s, long enough to read before the train pulls away

    private float secondsLeft;

    private Text Text => field ??= Require<Text>();

    public void ShowCheckPointText() => ShowText(DriveWords.Checkpoint);

    public void ShowFrontFlipText() => ShowText(DriveWords.FrontFlip);

    public void ShowBackFlipText() => ShowText(DriveWords.BackFlip);

    public void ShowTrainStartText() => ShowText(DriveWords.BeatTheTrain, TrainStartDelay);

    public void SetCustomText(string text, float delay) => ShowText(text, delay);

    /// <param name="delay">The seconds before the fade begins.</param>
    public void ShowText(string text, float delay = 0f)
    {
        Text.Value = text;
        Hold(delay);
    }

    /// <summary>Holds the text in full again for the seconds given, if it is still the one shown.</summary>
    public void KeepShowing(string text, float delay)
    {
        if (Text.Value == text)
            Hold(delay);
    }

    /// <summary>Shows the text in full again and fades it once more.</summary>
    public void ShowAnimation() => Hold(0f);

    public void ResetText() => (Text.Value, secondsLeft) = ("", 0f);

    protected override void OnStart()
    {
        var drive = LevelController.Instance;
        foreach (var ending in (Signal[])[drive.OnCheckpointActivated, drive.OnGameAborted, drive.OnGameFinished])
            ending.Listen(this, ResetText);
    }

    protected override void OnFrame()
    {
        secondsLeft -= Time.Delta;
        Text.Alpha = Scalar.Clamp01(secondsLeft / FadeSeconds);
        if (secondsLeft <= 0f)
            Text.Value = "";
    }

    private void Hold(float delay) => (Text.Alpha, secondsLeft) = (1f, delay + FadeSeconds);
}
