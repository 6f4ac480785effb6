namespace Vantorra.Dev.Checks;

/// <summary>What a built level shows of itself that its table row does not say.</summary>
public sealed record LevelFacts
{
    public bool Curves { get; init; }

    /// <summary>What a car can die of here, in either variant.</summary>
    public IReadOnlySet<FailReason> Deaths { get; init; } = new HashSet<FailReason>();

    /// <summary>From the level's <c>car</c> line, or <see cref="Car.None"/>.</summary>
    public Car Car { get; init; } = Car.None;

    public static LevelFacts Of(Player player)
    {
        var level = player.Single<LevelMetaData>();
        var parts = level.Object.SelfAndDescendants().ToList();
        var tags = parts.Select(part => part.Tag).ToHashSet();
        HashSet<FailReason> deaths = [FailReason.Crash]; // a car can land on its roof anywhere
        foreach (var (tag, death) in TagDeaths)
        {
            if (tags.Contains(tag))
                deaths.Add(death);
        }

        deaths.UnionWith(level.Object.GetAllInChildren<Sea>(includeInactive: true).Select(sea => sea.Death).OfType<FailReason>());
        if (level.Object.GetAllInChildren<CarSqueezer>(includeInactive: true).Count > 0)
            deaths.Add(FailReason.Squeezed);
        if (level.IsTrainRacing)
            deaths.Add(FailReason.TrainDefeat);

        return new LevelFacts { Curves = player.Single<LevelPath>().IsCurvedLevel, Deaths = deaths, Car = level.RecommendedCar };
    }

    private static readonly (string Tag, FailReason Death)[] TagDeaths =
    [
        (Tags.KillZone, FailReason.KillZoned), (Tags.KillZoneBombUp, FailReason.KillZoned),
        (Tags.Lightning, FailReason.Electrified), (Tags.CircleSaw, FailReason.CircleSaw), (Tags.Spikes, FailReason.Spikes),
    ];
}
