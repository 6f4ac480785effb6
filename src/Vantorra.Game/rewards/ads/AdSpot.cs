namespace Vantorra.Game.Rewards.Ads;

/// <summary>One ad on the screen. The game stands still and deaf behind it until it has run out or is closed.</summary>
public sealed class AdSpot : Component
{
    private Action? onWatched;
    private Action<bool>? onClosed;
    private float timeScaleBefore;
    private bool isRunning;

    public float Seconds { get; init; } = 5f;

    public required Text Countdown { get; init; }

    public required Slider Progress { get; init; }

    /// <summary>Gives up the reward.</summary>
    public void CloseEarly()
    {
        if (isRunning)
            StartRoutine(End(wasWatched: false));
    }

    internal void Play(Action? onWatched, Action<bool>? onClosed)
    {
        (this.onWatched, this.onClosed) = (onWatched, onClosed);
        (timeScaleBefore, Time.Scale, Input.AreKeysCaptured, isRunning) = (Time.Scale, 0f, true, true);
        Progress.MaxValue = Seconds;
        ShowTimeLeft();
    }

    protected override void OnFrame()
    {
        if (!isRunning)
            return;

        Progress.Value += Time.UnscaledDelta;
        ShowTimeLeft();
        if (Progress.Value >= Seconds)
            StartRoutine(End(wasWatched: true));
        else if (Input.WasCapturedKeyPressed(Key.Escape))
            CloseEarly();
    }

    private void ShowTimeLeft()
    {
        var seconds = Math.Max(1, Scalar.CeilToInt(Seconds - Progress.Value));
        if (onWatched is null)
            Countdown.Set($"Ends in {seconds}");
        else
            Countdown.Set($"Reward in {seconds}");
    }

    private IEnumerator<Wait> End(bool wasWatched)
    {
        isRunning = false;
        if (Time.Scale == 0f)
            Time.Scale = timeScaleBefore;
        if (wasWatched)
            onWatched?.Invoke();

        // The reward is handed out in the frame between, and the key that closed the ad is over by then.
        yield return Wait.Frame;
        yield return Wait.Frame;
        Input.AreKeysCaptured = false;
        var closed = onClosed;
        Object.DestroyNow();
        closed?.Invoke(wasWatched);
    }
}
