namespace Vantorra.Game.LevelUi.Info;

/// <summary>Explains the pedals for the first seconds of each try, until a new player has left the first level.</summary>
public sealed class FirstLevelTutorial : Component
{
    private float secondsDriven;

    public required CanvasGroup Hints { get; init; }

    public required float TimeUntilTutorialDisappears { get; init; } // s

    public required float DisappearAlphaTime { get; init; } // s

    /// <summary>From the share of the fade that is left to the alpha.</summary>
    public required KeyCurve DisappearAlphaCurve { get; init; }

    protected override void OnCreate()
    {
        LevelController.Instance.OnLevelLoaded.Listen(this, Begin);
        LevelController.Instance.OnCheckpointActivated.Listen(this, Begin);
    }

    protected override void OnFrame()
    {
        if (!Hints.Object.IsActive || !LevelController.Instance.GameState.IsRunning())
            return;
        secondsDriven += Time.Delta;
        var secondsLeft = TimeUntilTutorialDisappears - secondsDriven;
        Hints.Alpha = DisappearAlphaCurve.Evaluate(Scalar.Clamp01(secondsLeft / DisappearAlphaTime));
        Hints.Object.SetActive(secondsLeft > 0f);
    }

    private void Begin()
    {
        (secondsDriven, Hints.Alpha) = (0f, 1f);
        Hints.Object.SetActive(LocalDataManager.Instance.IsFirstStart);
    }
}
