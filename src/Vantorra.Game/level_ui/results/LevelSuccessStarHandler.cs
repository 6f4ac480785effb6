using Vantorra.Game.LevelUi.Display;
using Vantorra.Game.Rewards.Experience;

namespace Vantorra.Game.LevelUi.Results;

/// <summary>The three stars of the result screen, which light from left to right.</summary>
public sealed class LevelSuccessStarHandler : Component
{
    private const string HasAppeared = "hasAppeared";

    /// <summary>The gems cover the screen, so they wait until the third star has landed.</summary>
    private const float PrizeDelay = 0.7f; // s

    private int starIndex;

    public required IReadOnlyList<Animator> StarAnimators { get; init; }

    internal void AnimateNextStarAppears()
    {
        StarAnimators[starIndex++].SetBool(HasAppeared, true);
        if (starIndex == StarAnimators.Count && GameUI.Instance.ShowThreeStarPrizeAnimation)
            StartRoutine(ShowPrize());
    }

    protected override void OnEnable()
    {
        starIndex = 0;
        foreach (var star in StarAnimators)
            star.SetBool(HasAppeared, false);
    }

    private static IEnumerator<Wait> ShowPrize()
    {
        GameUI.Instance.ShowThreeStarPrizeAnimation = false;
        yield return Wait.Seconds(PrizeDelay);

        // A new experience level has its own ceremony, and the gems come after it.
        while (ExperienceLevelSlider.IsCelebratingALevel)
            yield return Wait.Frame;
        GameData.Instance.ShowCurrencyReward(
            GameUI.Instance.GameSuccessUI.Object, Currency.Gem, LevelController.Instance.GemBonusFromLevel, "Perfect run!");
        GameManager.Instance.CheckForUncountedGems();
    }
}
