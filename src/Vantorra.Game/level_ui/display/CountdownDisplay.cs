namespace Vantorra.Game.LevelUi.Display;

/// <summary>Counts a race in with a number and a beep for each second. Each fades in the second half of its second.</summary>
public sealed class CountdownDisplay : Component
{
    private const int NoNumber = -1;

    private bool isCountdownOn;
    private float secondsLeft;
    private int currentCountdownNumber;

    public required Text CountdownText { get; init; }

    /// <summary>Plays "Appear" for each number.</summary>
    public required Animator Animator { get; init; }

    internal void Begin(float seconds) => (isCountdownOn, secondsLeft, currentCountdownNumber) = (true, seconds, NoNumber);

    internal void Stop() => (isCountdownOn, CountdownText.Value) = (false, "");

    protected override void OnFrame()
    {
        if (!isCountdownOn)
            return;
        secondsLeft -= Time.Delta;
        var number = Scalar.CeilToInt(secondsLeft);
        if (number < 0)
        {
            Stop();
            return;
        }

        if (number != currentCountdownNumber)
            Announce(number);
        CountdownText.Alpha = Scalar.Clamp01(2f * (secondsLeft + 1f - number));
    }

    private void Announce(int number)
    {
        currentCountdownNumber = number;
        SoundController.Instance.PlayCountdownBeep(isFinal: number == 0);
        CountdownText.Value = number == 0 ? "GO!" : $"{number}";
        Animator.SetTrigger("Appear");
    }
}
