namespace Vantorra.Game.Core.Progress;

/// <summary>What earns experience, and the levels that it makes.</summary>
public static class ExperienceHelpers
{
    public const decimal ExperiencePerCoinUsed = 0.2m;
    public const int ExperiencePerGemUsed = 20;
    public const int ExperienceLimitPerCurrencyTransaction = 3500;
    public const int ExperiencePerUpgradeLevelGained = 200;
    public const int ExperiencePerLevelFinish = 80;
    public const int ExperiencePerLevelFinishedForTheFirstTime = 320;
    public const int ExperiencePerLevelFinishedForTheFirstTimeWithThreeStars = 400;
    public const int ExperiencePerHiddenKeyFound = 300;
    public const int ExperiencePerDailyRaceWin = 400;
    public const int ExperiencePerCupFirstPlace = 300;
    public const decimal ExperiencePerEndlessLevelDistancePoint = 0.3m;
    public const int CoinRewardPerLevelUp = 250;
    public const int GemRewardPerLevelUp = 5;
    public const int ExperienceNeededPerLevel = 3500;

    /// <summary>Counted from 1.</summary>
    public static int GetLevelByExperience(float experience) => Math.Max(0, (int)(experience / ExperienceNeededPerLevel)) + 1;

    public static float GetExperienceNeededForLevel(int level) => ExperienceNeededPerLevel * Math.Max(0, level - 1);

    /// <summary>How much of the current level is done, from 0 to just below 1.</summary>
    public static float GetExperienceSliderValue(float experience) =>
        (experience - GetExperienceNeededForLevel(GetLevelByExperience(experience))) / ExperienceNeededPerLevel;

    /// <summary>Worked out in decimals, so that a run whose share ends on a half goes to the even neighbour.</summary>
    public static int ForEndlessRun(float distancePoints) =>
        (int)Math.Round((decimal)distancePoints * ExperiencePerEndlessLevelDistancePoint, MidpointRounding.ToEven);

    public static int ForPurchase(Currency currency, int price) => Math.Min(ExperienceLimitPerCurrencyTransaction, currency switch
    {
        Currency.Coin => (int)(price * ExperiencePerCoinUsed),
        Currency.Gem => price * ExperiencePerGemUsed,
        _ => 0,
    });
}
