namespace Vantorra.Game.LevelUi.Messages;

/// <summary>A single text that a level can show for itself, and that fades away.</summary>
public sealed class CheckpointTextScript : Component
{
    private const float FadeSeconds = 1.5f;

    private float secondsLeft;

    private Text Text => field ??= Require<Text>();

    /// <param name="delay">The seconds before the fade begins.</param>
    public void ShowText(string text, float delay = 0f) =>
        (Text.Value, Text.Alpha, secondsLeft) = (text, 1f, delay + FadeSeconds);

    protected override void OnStart()
    {
        var drive = LevelController.Instance;
        foreach (var ending in (Signal[])[drive.OnCheckpointActivated, drive.OnGameAborted, drive.OnGameFinished])
            ending.Listen(this, () => Text.Value = "");
    }

    protected override void OnFrame()
    {
        secondsLeft -= Time.Delta;
        Text.Alpha = Scalar.Clamp01(secondsLeft / FadeSeconds);
        if (secondsLeft <= 0f)
            Text.Value = "";
    }
}
