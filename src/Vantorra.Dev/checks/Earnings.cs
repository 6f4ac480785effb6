namespace Vantorra.Dev.Checks;

/// <summary>What a player earns besides the levels' own prizes, by the game's rules and tuning.</summary>
public sealed record Earnings
{
    /// <summary>The pace of the player, in levels of the map, copies and hard variants included.</summary>
    public required int LevelsPerDay { get; init; }

    /// <summary>All three daily tasks, their gems doubled by an ad.</summary>
    public required Reward TasksGems { get; init; }

    public required Reward TasksCoins { get; init; }

    /// <summary>The store's ads, as many as may be watched in a day.</summary>
    public required Reward StoreAdGems { get; init; }

    /// <summary>What the ad on a won level's result pays in each currency, and how often a day.</summary>
    public required Reward[] ResultAd { get; init; }

    public required int ResultAdsPerDay { get; init; }

    /// <summary>A hard variant's three stars are worth the level's gems times this.</summary>
    public required int HardGemFactor { get; init; }

    /// <summary>The column from which hard variants can be played.</summary>
    public required int HardLevelsFromColumn { get; init; }

    public required SecretKeyRewardSettingsSO KeyTrack { get; init; }
}
