/*
 * Lists the kinds of daily task and sorts them into the pools for easy, medium and hard tasks.
 * Each entry in Kinds joins a task type and its group to a title, a wording and its targets.
 * Settings is built once from that table: AllBut copies it without the types named, so the pools
 * share the same task objects and differ only in what they leave out.
 */
using static Vantorra.Game.Rewards.Tasks.DailyTaskType;
using Group = Vantorra.Game.Rewards.Tasks.DailyGeneralizedTaskType;

namespace Vantorra.Content.Tuning;

/// <summary>Every kind of daily task, with its targets for an easy, a medium and a hard day's work.</summary>
public static class DailyTasks
{
    /// <summary>
    /// Must stay above Settings, whose initialiser reads it through AllBut; below it, the array
    /// would still be null and the class would fail to load. Targets run from easy to hard, so
    /// DistanceDriven asks for 2500, 6000 or 12000, while the kinds tied to one level's win, stars
    /// or speed run hold a single 1. Some wordings have no space before the !!! mark, as in
    /// "Win!!!", so the text put there has to bring its own.
    /// </summary>
    private static readonly DailyTaskSO[] Kinds =
    [
        new(CompleteLevel, Group.CompleteLevel, "On the Road", "Win !!! level", [2, 4, 7]),
        new(CompleteBonusLevel, Group.CompleteLevel, "Off the Beaten Track", "Win !!! bonus level", [1, 2, 3]),
        new(CompleteLevelThreeStars, Group.CompleteLevel, "Star Driver", "Earn three stars in !!! level", [1, 2, 4]),
        new(CompleteSpecificLevel, Group.CompleteLevel, "Next Stop", "Win!!!", [1]),
        new(CompleteSpecificLevelThreeStars, Group.CompleteLevel, "Unfinished Business", "Earn three stars in!!!", [1]),
        new(CompleteCups, Group.PlayEvents, "Silverware", "Finish !!! cup race", [1, 2, 4], 1.25f),
        new(CompleteEvents, Group.PlayEvents, "Race of the Day", "Finish !!! daily race", [1, 1, 3], 1.25f),
        new(EndlessPointsOneGame, Group.Distance, "In One Go", "Score !!! points in one endless run", [3000, 8000, 15_000]),
        new(EndlessPointsTotal, Group.Distance, "The Long Haul", "Score !!! points in endless runs", [6000, 15_000, 40_000]),
        new(CoinsCollectedTotal, Group.CollectCoins, "Pocket Money", "Pick up !!! coin", [40, 100, 200]),
        new(CoinsCollectedOneGame, Group.CollectCoins, "Clean Sweep", "In a single level, pick up !!! coin", [10, 15, 20]),
        new(FrontFlips, Group.Flips, "!!! Front Flip", "Tip forwards in the air and land !!! flip", [3, 8, 15]),
        new(BackFlips, Group.Flips, "!!! Backflip", "Tip backwards in the air and land !!! flip", [3, 8, 15]),
        new(DistanceDriven, Group.Distance, "Road Trip", "Drive !!! metre", [2500, 6000, 12000]),
        new(CollectSecretKeyFromSpecificLevel, Group.CollectKeys, "Treasure Map", "Find ;;; of the hidden keys in!!!", [1, 2, 3]),
        new(CollectSecretKeys, Group.CollectKeys, "Locksmith", "Find !!! hidden key", [1, 3, 5]),
        new(PlayWithSpecificCar, Group.UseCar, "", "Take the !!! out for a drive", [1, 2, 4], 0.75f),
        new(DieSpecificWay, Group.Die, "Crash Test Dummy", "!!!", [1, 2, 3]),
        new(SpeedRunSpecificLevel, Group.Distance, "Against the Clock", "Win!!! in under ;;; seconds", [1], 1.5f),
        new(AirTimeTotal, Group.Airtime, "Frequent Flyer", "Stay in the air for a total of !!! second", [20, 60, 120]),
        new(PlayGameMode, Group.PlayEvents, "Change of Scenery", "Start a game of !!!", [1, 2, 3], 0.75f),
        new(BeatYourTime, Group.Distance, "Personal Best", "Beat your own best time in !!! level", [1, 2, 4]),
        new(DoubleFlips, Group.Flips, "Seeing Double", "Land !!! double flip", [1, 2, 5], 1.25f),
        new(FinishLevelWithoutDying, Group.CompleteLevel, "Not a Scratch", "Without checkpoints, win !!! level", [1, 3, 5]),
    ];

    /// <summary>
    /// Of the 24 kinds, 18 are left for easy, 23 for medium and 20 for hard. Kinds uses nine
    /// different groups and there are nine sprites, so check that list when adding a group.
    /// </summary>
    public static DailySettingsSO Settings { get; } = new()
    {
        // The easy task never needs a mode that may still be locked.
        PossibleTypesEasy = AllBut(
            CompleteCups, CompleteEvents, EndlessPointsOneGame, EndlessPointsTotal, SpeedRunSpecificLevel, DoubleFlips),
        PossibleTypesMedium = AllBut(PlayWithSpecificCar),
        PossibleTypesHard = AllBut(PlayWithSpecificCar, PlayGameMode, CompleteSpecificLevel, DieSpecificWay),
        SeasonTaskSprites =
        [
            Icons.Flag, Icons.Coin, Icons.Key, Icons.BackFlip, Icons.Trophy,
            Icons.Gauge, Icons.Lightning, Icons.Skull, Icons.Car,
        ],
        LevelHighlightColor = Palette.Cyan.Lighter(0.3f),
        AmountHighlightColor = Palette.Yellow,
    };

    /// <summary>
    /// Because it works by exclusion, a kind newly added to the table joins all three pools unless
    /// it is named in the calls above.
    /// </summary>
    private static DailyTaskSO[] AllBut(params DailyTaskType[] types) =>
        [.. Kinds.Where(kind => !types.Contains(kind.OwnTaskType))];
}
