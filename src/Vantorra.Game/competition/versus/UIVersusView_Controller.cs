using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.Versus;

/// <summary>The words over the versus stage, and the button that leads on. Its timers run only while it is shown.</summary>
public sealed class UIVersusView_Controller : Component, ISoleSingle
{
    public const string ContinueWords = "Continue";

    // What the button says in a grace period that nobody has set.
    private const string UnsetGraceWords = "???";

    public static UIVersusView_Controller Instance => World.Current.Single<UIVersusView_Controller>();

    private Action? onContinue;
    private bool wasContinueClicked;
    private (float SecondsLeft, string Words) grace = (0f, UnsetGraceWords);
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
        Close();
        onContinue = continueAction;
        ContinueButtonText.Value = ContinueWords;
    }

    /// <summary>Forgets the action and both timers, and empties the countdown line.</summary>
    public void Close()
    {
        (onContinue, wasContinueClicked, grace, secondsUntilForced) = (null, false, (0f, UnsetGraceWords), null);
        ContinueButtonExtraInfo.Value = "";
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

    /// <summary>Hidden while a timer runs, the overlay gives up, and its action never runs.</summary>
    protected override void OnDisable()
    {
        if (grace.SecondsLeft > 0f || secondsUntilForced is not null)
            Close();
    }

    private static void Introduce((Text Name, Image Flag) plate, PlayerProfile driver) =>
        (plate.Name.Value, plate.Flag.Sprite) = (driver.Name ?? "", GameData.Instance.GetFlagSprite(driver.Flag));

    // Closed before the action, which may open the overlay again with content of its own.
    private void Continue()
    {
        var action = onContinue;
        Close();
        action?.Invoke();
    }
}
