/*
 * Chooses the kind, target and subject of daily tasks from the lists in DailySettingsSO and the
 * player's progress. DrawDay calls Draw once per difficulty and passes on the kinds already drawn;
 * a single redraw calls Draw directly with its own list. Draw removes what is out of reach, picks
 * a kind, builds the task and then finds the level, car, death or mode it names. The helpers for
 * keys and speed runs also change the task they are given, so they need it already built. Nothing
 * is saved here: the caller stores the result.
 */
using static Vantorra.Game.Rewards.Tasks.DailyTaskType;

namespace Vantorra.Game.Rewards.Tasks;

/// <summary>Draws tasks that suit how far the player has come.</summary>
public sealed class DailyTaskDraw(DailySettingsSO settings)
{
    /// <summary>The level code that opens bonus-level tasks. Without such a level the gate stands open.</summary>
    public const string BonusLevelsFrom = "50";

    /// <summary>The level code that opens the tasks that need a mode.</summary>
    public const string ModesFrom = "25";
    /// <summary>
    /// With 40 keys in the levels and 35 found, 5 are left and both kinds of key task are barred;
    /// with 34 found, 6 are left and they may be drawn.
    /// </summary>
    private const int FewestKeysLeft = 6;
    private const int KeysInPlaceOfALevel = 3;
    /// <summary>
    /// The Cups mode can be drawn only while the player's progress holds at most this many cups.
    /// </summary>
    private const int MostCupsPlayed = 4;
    /// <summary>
    /// An index of 99999 still counts as a main level, and 100000 does not.
    /// </summary>
    private const int LongestMainLevelIndex = 5; // digits
    private const float SpeedRunCut = 0.1f;
    private const float LongestSpeedRunCut = 5f; // s

    /// <summary>What a death task can ask for. A lost race and a failed stunt are no deaths, so nothing would report them.</summary>
    public static readonly IReadOnlyList<FailReason> Deaths =
        [.. Enum.GetValues<FailReason>().Except([FailReason.RaceDefeat, FailReason.SecondRunStuntsNotFinished])];

    private static LevelDataManager Catalogue => LevelDataManager.Instance;

    private static PlayerData Progress => PlayfabDataManager.Instance.PlayerData;

    /// <summary>An easy, a medium and a hard one.</summary>
    public List<DailyTaskData> DrawDay()
    {
        List<DailyTaskData> tasks = [];
        foreach (var difficulty in Enum.GetValues<DailyTaskDifficulty>())
        {
            // Kinds drawn for the easier tasks are left out, so the order of the difficulties
            // matters: the easy draw has the widest choice.
            var leftOut = tasks.Select(task => task.TaskType).ToList();
            // Until the modes open, a medium task cannot ask for a level to be won, nor a hard one
            // for three stars. The easy draw is not limited in this way.
            if (difficulty != DailyTaskDifficulty.Easy && !IsOpen(ModesFrom))
                leftOut.Add(difficulty == DailyTaskDifficulty.Hard ? CompleteSpecificLevelThreeStars : CompleteSpecificLevel);
            tasks.Add(Draw(difficulty, leftOut));
        }

        return tasks;
    }

    public DailyTaskData Draw(DailyTaskDifficulty difficulty, IEnumerable<DailyTaskType> leftOut)
    {
        var barred = leftOut.Concat(OutOfReach()).ToHashSet();
        // At least one kind of the difficulty must survive the filter, because Pick needs
        // something to choose from. Keep that in mind when shortening a list in the settings or
        // barring more kinds.
        var kind = Pick(settings.PossibleTypes(difficulty).Where(kind => !barred.Contains(kind.OwnTaskType)));
        var targets = kind.AmountsNeededForCompletion;
        // The target falls back to the first entry when the list is too short: with targets 3 and
        // 5, a hard task (2) asks for 3. The prize is cut to whole coins, and the difficulty's
        // factor is left to DailyTaskData.Coins.
        var task = new DailyTaskData
        {
            TaskType = kind.OwnTaskType,
            Difficulty = difficulty,
            AmountNeededForCompletion = targets[(int)difficulty < targets.Count ? (int)difficulty : 0],
            CoinsAwarded = (int)(kind.CoinPrizeModifier * settings.BaseCoinPrize),
        };
        // Done after the task is built, since AimAtKeys and AimAtSpeedRun overwrite its target and
        // AimAtKeys may even change its type. A player without cars gets car 1 as the subject, and
        // kinds that name nothing get Nothing, which lets any report count.
        task.Subject = task.TaskType switch
        {
            CompleteSpecificLevel => LevelToWin(),
            CompleteSpecificLevelThreeStars => LevelLackingStars(),
            CollectSecretKeyFromSpecificLevel => AimAtKeys(task),
            SpeedRunSpecificLevel => AimAtSpeedRun(task),
            PlayWithSpecificCar => (int)Pick(CarDataManager.Instance.GetAllOwnedCars().DefaultIfEmpty((Car)1)),
            DieSpecificWay => (int)Pick(Deaths),
            PlayGameMode => (int)Pick(Enum.GetValues<GameModeTypesForDaily>()
                .Where(mode => mode != GameModeTypesForDaily.Cups || Progress.Cups.Count <= MostCupsPlayed)),
            _ => DailyTaskData.Nothing,
        };
        return task;
    }

    private static IEnumerable<DailyTaskType> OutOfReach()
    {
        if (Catalogue.GetTotalNumberOfSecretsInLevels() - Progress.KeysFound < FewestKeysLeft)
        {
            yield return CollectSecretKeys;
            yield return CollectSecretKeyFromSpecificLevel;
        }

        if (!IsOpen(BonusLevelsFrom))
            yield return CompleteBonusLevel;
        if (!IsOpen(ModesFrom))
            yield return PlayGameMode;
    }

    private static bool IsOpen(string levelCode) =>
        Catalogue.IsLevelOpen(Catalogue.GetGlobalOrderNumberFromLevelCode(levelCode), includeBetweenLocked: true);

    private static int LevelToWin()
    {
        // A negative result means that no level is left to win, and the draw moves on to the
        // played ones.
        if (Catalogue.GetUnpassedLevelAfterIndex(0, 1, includeBonus: false) is >= 0 and var unpassed)
            return unpassed;

        // With all of them won it is any but the latest.
        var played = PlayedLevels().DefaultIfEmpty().ToList();
        // DefaultIfEmpty has put in index 0 when nothing was played, so the list has an element to
        // read. The index is turned into an order number, the form in which tasks name levels.
        return Catalogue.GetOrderNumberFromId(played[Rng.Range(0, played.Count - 1)]);
    }

    private static int LevelLackingStars()
    {
        // When each played level has its best rating, any of them will do, and index 0 stands in
        // when none was played.
        var lacking = PlayedLevels().Where(index => Progress.LevelData[index].Stars < StarRating.Best).ToList();
        return Catalogue.GetOrderNumberFromId(Pick(lacking.Count > 0 ? lacking : PlayedLevels().DefaultIfEmpty()));
    }

    /// <summary>By their indexes. Second rounds, whose indexes are longer, do not count.</summary>
    private static IEnumerable<int> PlayedLevels() =>
        Progress.LevelData.Keys.Where(index => $"{index}".Length <= LongestMainLevelIndex);

    private static int AimAtKeys(DailyTaskData task)
    {
        // The catalogue answers with text of the form level,keys. For "12,2" and a target of 3,
        // the target drops to 2, as the level holds no more, and the subject is 12.
        if (Catalogue.GetRandomSecretKeyMissingLevel().Split(',') is [var level, var keysLeft])
        {
            task.AmountNeededForCompletion = Math.Min(task.AmountNeededForCompletion, int.Parse(keysLeft));
            return int.Parse(level);
        }

        (task.TaskType, task.AmountNeededForCompletion) = (CollectSecretKeys, KeysInPlaceOfALevel);
        return DailyTaskData.Nothing;
    }

    private static int AimAtSpeedRun(DailyTaskData task)
    {
        var (easiest, hardest) = task.Difficulty switch
        {
            DailyTaskDifficulty.Easy => (Difficulty.Beginner, Difficulty.Medium),
            DailyTaskDifficulty.Medium => (Difficulty.EasyMedium, Difficulty.Hard),
            _ => (Difficulty.Hard, Difficulty.Extreme),
        };
        var level = Catalogue.GetRandomLevelIndexWithDifficulty(easiest, hardest) ?? Catalogue.CurrentLevels[0];
        // The limit is the target time less a tenth, but never less by more than 5 s, cut to whole
        // seconds. A target of 45 s gives 45 - 4.5 = 40.5, so 40; one of 80 s gives 80 - 5 = 75.
        task.AmountNeededForCompletion = (int)(level.TargetTime - MathF.Min(level.TargetTime * SpeedRunCut, LongestSpeedRunCut));
        return level.GlobalOrderNumber;
    }

    private static T Pick<T>(IEnumerable<T> among) => Rng.Source.Pick([.. among]);
}
