namespace Vantorra.Game.LevelUi.Results;

/// <summary>The three stars of the result screen, which light from left to right.</summary>
public sealed class LevelSuccessStarHandler : Component
{
    private const string HasAppeared = "hasAppeared";

    private int starIndex;

    public required IReadOnlyList<Animator> StarAnimators { get; init; }

    internal void AnimateNextStarAppears()
    {
        StarAnimators[starIndex++].SetBool(HasAppeared, true);
        if (starIndex < StarAnimators.Count || !GameUI.Instance.ShowThreeStarPrizeAnimation)
            return;
        GameUI.Instance.ShowThreeStarPrizeAnimation = false;
        GameData.Instance.ShowCurrencyReward(
            GameUI.Instance.GameSuccessUI.Object, Currency.Gem, LevelController.Instance.GemBonusFromLevel, "Perfect run!");
        GameManager.Instance.CheckForUncountedGems();
    }

    protected override void OnEnable()
    {
        starIndex = 0;
        foreach (var star in StarAnimators)
            star.SetBool(HasAppeared, false);
    }
}
