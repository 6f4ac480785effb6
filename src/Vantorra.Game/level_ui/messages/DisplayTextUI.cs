namespace Vantorra.Game.LevelUi.Messages;

/// <summary>A short stack of notices. The newest comes in on top and pushes the others down until they fade.</summary>
public sealed class DisplayTextUI : Component
{
    // When each line on the screen expires, from the top down.
    private readonly List<float> times = [];

    public float TextDuration { get; init; } = 1.5f; // s

    /// <summary>From the top down. Each has an animator that takes "show", "down" and "fade".</summary>
    public required IReadOnlyList<Text> Texts { get; init; }

    public void ShowText(string text)
    {
        if (times.Count == Texts.Count)
            times.RemoveAt(times.Count - 1);
        times.Insert(0, Time.Now + TextDuration);
        for (var slot = times.Count - 1; slot > 0; slot--)
        {
            Texts[slot].Value = Texts[slot - 1].Value;
            SetTrigger(slot, "down");
        }

        Texts[0].Value = text;
        SetTrigger(0, "show");
    }

    protected override void OnStart()
    {
        var drive = LevelController.Instance;
        Signal[] endings =
        [
            drive.OnEndlessModeNewLifeStarted, drive.OnCheckpointActivated, drive.OnGameAborted, drive.OnGameFinished,
            drive.OnGameReseted,
        ];
        foreach (var ending in endings)
            ending.Listen(this, ResetText);
    }

    protected override void OnFrame()
    {
        if (times.Count == 0 || times[^1] >= Time.Now)
            return;
        times.RemoveAt(times.Count - 1);
        SetTrigger(times.Count, "fade");
    }

    private void SetTrigger(int slot, string trigger) => Texts[slot].Require<Animator>().SetTrigger(trigger);

    private void ResetText()
    {
        times.Clear();
        foreach (var text in Texts)
            text.Value = "";
    }
}
