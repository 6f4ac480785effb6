namespace Vantorra.Content.Tuning;

/// <summary>The cups in menu order. Each begins with a race that the one before has taught.</summary>
public static class CupTable
{
    public static readonly IReadOnlyList<CupDataSO> All =
    [
        Cup(0, "Rookie Cup", Theme.Arizona, Difficulty.Easy, gems: 10, [50, 51, 52]),
        Cup(1, "Roadhog Cup", Theme.Forest, Difficulty.Medium, gems: 15, [52, 53, 54]),
        Cup(2, "Daredevil Cup", Theme.WinterMountains, Difficulty.Hard, gems: 20, [54, 55, 56]),
        Cup(3, "Legend Cup", Theme.Volcano, Difficulty.VeryHard, gems: 30, [55, 56, 57]),
    ];

    private static CupDataSO Cup(int id, string name, Theme theme, Difficulty difficulty, int gems, int[] rounds) =>
        new() { CupID = id, CupName = name, Theme = theme, Difficulty = difficulty, GemReward = gems, LevelIDsInCup = rounds };
}
