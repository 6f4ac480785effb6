/*
 * Tells apart the kinds of player action a daily task can count; the values are implicit, from 0
 * for CompleteLevel to 26 for FinishLevelWithoutDying, so a new kind belongs at the end, where it
 * shifts no number already saved.
 */
namespace Vantorra.Game.Rewards.Tasks;

/// <summary>What a daily task counts. Saves hold these by number.</summary>
public enum DailyTaskType
{
    CompleteLevel,
    CompleteBonusLevel,
    CompleteLevelThreeStars,
    CompleteSpecificLevel,
    CompleteSpecificLevelThreeStars,
    CompleteCups,
    CompleteEvents,
    EndlessPointsOneGame,
    EndlessPointsTotal,
    CoinsCollectedTotal,
    CoinsCollectedOneGame,
    FrontFlips,
    BackFlips,
    DistanceDriven,
    CollectSecretKeyFromSpecificLevel,
    CollectSecretKeys,
    PlayWithSpecificCar,
    DieSpecificWay,
    SpeedRunSpecificLevel,
    AirTimeTotal,
    PlayGameMode,
    CollectTotalStars,
    PlayLevelWithoutDying,
    CollectAllCoinsInALevel,
    BeatYourTime,
    DoubleFlips,
    FinishLevelWithoutDying,
}
