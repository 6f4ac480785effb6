namespace Vantorra.Game.LevelUi.Map;

/// <summary>The measures of a strip in canvas units, and the places that follow from them.</summary>
public sealed record MapLayout(
    float FirstLevelStartingPositionX, float DistanceBetweenLevelButtons, Vector2 BonusLevelDistance = default)
{
    private const float RoadDownAngle = -100f;
    private const float RoadUpAngle = 80f;
    private const int NearTheEnd = 5;

    private static readonly Vector3 MirroredRoad = new(1f, -1f, 1f);

    private static readonly Vector3 CupRoad = new(2f);

    /// <summary>Main levels stand in a row. Bonus levels hang off the one before them, above and below in turn.</summary>
    public MapPlace[] Arrange(IEnumerable<bool> isBonus)
    {
        List<MapPlace> places = [];
        var (order, wasAbove) = (-1, false);
        foreach (var bonus in isBonus)
        {
            var x = FirstLevelStartingPositionX + DistanceBetweenLevelButtons * (bonus ? order : ++order);
            var onRow = new Vector2(x, 0f);
            wasAbove ^= bonus;
            places.Add(!bonus ? new(onRow, x)
                : wasAbove ? new(onRow + BonusLevelDistance, x, RoadDownAngle) { ConnectorScale = MirroredRoad }
                : new(onRow - BonusLevelDistance, x, RoadUpAngle));
        }

        return [.. places];
    }

    /// <summary>Cups stand in one row, joined by roads drawn at twice their size.</summary>
    public MapPlace[] ArrangeCups(int count) =>
        [.. Arrange(Enumerable.Repeat(false, count)).Select(place => place with { ConnectorScale = CupRoad })];

    public float WidthOf(IReadOnlyList<MapPlace> places)
    {
        var extra = places is [.., { IsBonus: true }] ? 2 : places.TakeLast(NearTheEnd).Any(place => place.IsBonus) ? 1 : 0;
        return 2f * FirstLevelStartingPositionX + DistanceBetweenLevelButtons * (places.Count(place => !place.IsBonus) + extra);
    }
}
