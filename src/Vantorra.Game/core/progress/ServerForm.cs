
/*
 * Turns progress maps keyed by number into the server's plain lists, and back again. In each list
 * the position is the key less the round's first key, so Pack has Spread fill the gaps, while
 * Unpack numbers the entries before it drops the empty ones. Second-round levels share the local
 * map with first-round ones but have lists of their own. The cars that took a level's bonus travel
 * as letters, which the part storage translates in both directions.
 */
namespace Vantorra.Game.Core.Progress;

/// <summary>Converts between the player's maps and the lists of <see cref="ServerPlayerData"/>.</summary>
internal sealed class ServerForm(CarPartStorageSO items)
{
    /// <summary>
    /// Keeps both rounds apart in one map: second-round level 3 has the key 1,000,003 and sits at
    /// position 3 of the second-round lists. It is also the most keys that Spread accepts for one
    /// round.
    /// </summary>
    private const int SecondRound = 1_000_000; // added to a level's index
    /// <summary>
    /// Fills gaps between cups. Unpack does not remove it, so places {0: 1, 2: 3} travel as [1, 4,
    /// 3] and come back with cup 1 at place 4.
    /// </summary>
    private const int NoCupPlace = 4;
    /// <summary>
    /// Lies below 0 because 0 is a level that Unpack keeps.
    /// </summary>
    private const int NotUpgraded = -1;

    /// <summary>
    /// The amounts come from the live manager and the progress from its player data. Data version 1
    /// makes Unpack read the bonuses from the letters, so the empty second-round bonus list sent
    /// here is not looked at.
    /// </summary>
    public ServerPlayerData Pack(PlayfabDataManager live)
    {
        var player = live.PlayerData;
        var main = Spread(player.LevelData, 0, new Level());
        var second = Spread(player.LevelData, SecondRound, new Level());
        var hard = Spread(player.HardLevelData, 0, new Level());
        return new ServerPlayerData
        {
            DataVersion = 1,
            Coins = live.Coins,
            Gems = live.Gems,
            Tickets = live.Tickets,
            PlayerName = live.PlayerName,
            EmailAddress = PlayerPrefsHelper.VerifiedEmailAddress,
            OwnedItems = player.OwnedItems,
            XpData = player.XpData,
            Nitros = player.Nitros,
            NitroOffersCollected = player.NitroOffersCollected,
            EndlessData = LocalDataManager.Instance.EndlessData.GetEndlessDataList(),
            Cups = Spread(player.Cups, 0, NoCupPlace),
            CarLevelData = Spread(player.CarLevelData.ToDictionary(e => (int)e.Key, e => e.Value), 0, NotUpgraded),
            SecretCollectibles = [.. Spread(player.SecretCollectibles, 0, [])],
            SecretCollectibles2 = [.. Spread(player.SecretCollectibles, SecondRound, [])],
            stars = Stars(main),
            time = Times(main),
            bCString = Letters(main),
            stars2 = Stars(second),
            time2 = Times(second),
            bCString2 = Letters(second),
            bonusCollected2 = [],
            starsH = Stars(hard),
            timeH = Times(hard),
            bCStringH = Letters(hard),
        };
    }

    /// <summary>A whole new record, with what the server does not keep taken from the local one.</summary>
    public PlayerData Unpack(ServerPlayerData server, PlayerData local)
    {
        // A record that lacks the version also gives 0. The form decides only where the bonuses of
        // normal levels come from; hard levels use letters in both.
        var isOldForm = server.DataVersion == 0;
        var main = Levels(0, server.stars, server.time, isOldForm ? server.bonusCollected : Cars(server.bCString));
        var second = Levels(SecondRound, server.stars2, server.time2, isOldForm ? server.bonusCollected2 : Cars(server.bCString2));
        // Missing lists become empty collections. Car levels beyond the known cars are cut off and
        // -1 is dropped: [2, -1, 0] gives entries for the first and third car only.
        return new PlayerData
        {
            LevelData = main.Concat(second).ToDictionary(),
            HardLevelData = Levels(0, server.starsH, server.timeH, Cars(server.bCStringH)).ToDictionary(),
            SecretCollectibles = Keys(0, server.SecretCollectibles).Concat(Keys(SecondRound, server.SecretCollectibles2)).ToDictionary(),
            OwnedItems = server.OwnedItems ?? [],
            CarLevelData = (server.CarLevelData ?? []).Take(CarDataManager.NumberOfCars).Index()
                .Where(car => car.Item > NotUpgraded).ToDictionary(car => (Car)car.Index, car => car.Item),
            Cups = (server.Cups ?? []).Index().ToDictionary(),
            XpData = server.XpData ?? new XpData(),
            EndlessData = EndlessData.CreateEndlessDataFromList(server.EndlessData) ?? LocalDataManager.Instance.EndlessData,
            Nitros = server.Nitros,
            NitroOffersCollected = server.NitroOffersCollected,
            EventData = local.EventData,
        };
    }

    /// <summary>The entries whose keys lie in one round, each at its key's position, with the gaps filled.</summary>
    private static List<T> Spread<T>(Dictionary<int, T> map, int firstKey, T filler)
    {
        // The count reaches to the highest key of the round. Keys 0, 2 and 1,000,001 give 3 for
        // the first round and 2 for the second. A round without keys gives 0, where Max alone
        // would throw.
        var count = map.Keys.Select(key => key - firstKey + 1).Where(n => n is > 0 and <= SecondRound).DefaultIfEmpty().Max();
        return [.. Enumerable.Range(firstKey, count).Select(key => map.GetValueOrDefault(key, filler))];
    }

    private static List<int> Stars(List<Level> levels) => levels.ConvertAll(level => level.Stars);

    private static List<float> Times(List<Level> levels) => levels.ConvertAll(level => ToMilliseconds(level.Time));

    /// <summary>
    /// The result is still in seconds, with three decimals: 12.34567 becomes 12.346. Both
    /// directions round.
    /// </summary>
    private static float ToMilliseconds(float seconds) => MathF.Round(seconds * 1000f) / 1000f;

    /// <summary>Filling is left out: an empty record would count as a level that has been played.</summary>
    private static IEnumerable<(int, Level)> Levels(int firstKey, List<int>? stars, List<float>? times, List<List<int>?>? cars)
    {
        (stars, times, cars) = (stars ?? [], times ?? [], cars ?? []);
        // Checked here, before the lazy query is built, so a short list fails at the call and not
        // during enumeration. Longer lists pass, and their surplus is ignored.
        if (times.Count < stars.Count || cars.Count < stars.Count)
            throw new InvalidDataException($"The server's record has {stars.Count} levels, {times.Count} times and {cars.Count} bonuses.");

        // Keys are given before the filter runs, so a dropped level does not shift those after it:
        // with the middle of three levels empty, positions 0 and 2 remain.
        return stars
            .Select((count, i) => (Key: firstKey + i, Level: new Level { Stars = count, Time = ToMilliseconds(times[i]), BonusCollected = cars[i] ?? [] }))
            .Where(entry => entry.Level is { Stars: > 0 } or { Time: > 0f } or { BonusCollected.Count: > 0 });
    }

    private static IEnumerable<(int, List<int>)> Keys(int firstKey, List<List<int>?>? found) =>
        (found ?? []).Index().Where(level => level.Item is { Count: > 0 }).Select(level => (firstKey + level.Index, level.Item!));

    /// <summary>
    /// A level without bonuses still gets a text, which keeps the positions in step with the stars.
    /// </summary>
    private List<string?> Letters(List<Level> levels) =>
        [.. levels.Select(level => string.Concat(level.BonusCollected.Select(items.GetCharAccordingToCar)))];

    /// <summary>A letter that stands for no car is skipped: refusing the whole list would pay its bonuses again.</summary>
    private List<List<int>?>? Cars(List<string?>? letters) => letters?.ConvertAll<List<int>?>(text =>
        [.. (text ?? "").SelectMany(letter => items.GetCarListAccordinToString(letter.ToString()) ?? [])]);
}
