namespace Vantorra.Game.LevelUi.Map;

/// <summary>The measures of a strip in canvas units, and the places that follow from them.</summary>
public sealed record MapLayout(
    float FirstLevelStartingPositionX, float DistanceBetweenLevelButtons, Vector2 BonusLevelDistance = default)
{
    private const float RoadDownAngle = -100f;
    private const float RoadUpAngle = 80f;
    private const int NearTheEnd = 5;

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
                : wasAbove ? new(onRow + BonusLevelDistance, x, RoadDownAngle)
                : new(onRow - BonusLevelDistance, x, RoadUpAngle));
        }

        return [.. places];
    }

    public float WidthOf(IReadOnlyList<MapPlace> places)
    {
        var extra = places is [.., { IsBonus: true }] ? 2 : places.TakeLast(NearTheEnd).Any(place => place.IsBonus) ? 1 : 0;
        return 2f * FirstLevelStartingPositionX + DistanceBetweenLevelButtons * (places.Count(place => !place.IsBonus) + extra);
    }
}
