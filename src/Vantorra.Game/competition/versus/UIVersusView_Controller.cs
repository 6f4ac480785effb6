namespace Vantorra.Game.Competition.Versus;

/// <summary>The words over the versus stage, and the button that leads on. Its timers run only while it is shown.</summary>
public sealed class UIVersusView_Controller : Component
{
    public const string ContinueWords = "Continue";

    private Action? onContinue;
    private bool wasContinueClicked;
    private (float SecondsLeft, string Words) grace;
    private float? secondsUntilForced;

    public required Text TitleLabel { get; init; }

    public required Text SubTitleLabel { get; init; }

    public required (Text Name, Image Flag) LocalPlayer { get; init; }

    public required (Text Name, Image Flag) Opponent { get; init; }

    public required Animator ContinueButtonAnimator { get; init; }

    public required Text ContinueButtonText { get; init; }

    public required Text ContinueButtonExtraInfo { get; init; }

    public void SetContent(
        string title, string subTitle, PlayerProfile localPlayer, PlayerProfile opponent, Action continueAction)
    {
        (TitleLabel.Value, SubTitleLabel.Value) = (title, subTitle);
        Introduce(LocalPlayer, localPlayer);
        Introduce(Opponent, opponent);
        (onContinue, wasContinueClicked, grace, secondsUntilForced) = (continueAction, false, (0f, ""), null);
        (ContinueButtonText.Value, ContinueButtonExtraInfo.Value) = (ContinueWords, "");
    }

    /// <summary>A click within these seconds takes effect when they are over.</summary>
    public void SetGracePeriod(float seconds, string continueText) => grace = (seconds, continueText);

    /// <summary>Continues by itself after these seconds.</summary>
    public void SetForceContinue(float seconds) => secondsUntilForced = seconds;

    public void OnContinueClicked()
    {
        wasContinueClicked = true;
        if (grace.SecondsLeft <= 0f)
        {
            Continue();
            return;
        }

        ContinueButtonAnimator.SetTrigger("Appear");
        ContinueButtonText.Value = grace.Words;
    }

    protected override void OnFrame()
    {
        grace.SecondsLeft -= Time.Delta;
        secondsUntilForced -= Time.Delta;
        if (secondsUntilForced is { } left)
            ContinueButtonExtraInfo.Set($"Force continue in {Math.Max(0, Scalar.RoundToInt(left))}s");
        if ((wasContinueClicked && grace.SecondsLeft <= 0f) || secondsUntilForced <= 0f)
            Continue();
    }

    private static void Introduce((Text Name, Image Flag) plate, PlayerProfile driver) =>
        (plate.Name.Value, plate.Flag.Sprite) = (driver.Name ?? "", GameData.Instance.GetFlagSprite(driver.Flag));

    private void Continue()
    {
        var action = onContinue;
        (onContinue, wasContinueClicked, secondsUntilForced) = (null, false, null);
        action?.Invoke();
    }
}
