namespace Vantorra.Dev.Grounds;

/// <summary>Short level drives of each kind, for looking at the screens around a drive.</summary>
public static class Courses
{
    public const float Length = 150f; // m

    private const int Coins = 6;
    private const int HardEnough = 30; // levels, so that the map reaches its hard variants

    private static readonly string[] Rivals = ["Rita Revs", "Turbo Tom", "Max Torque"];

    /// <summary>A map whose first level has a name, six coins and a target time.</summary>
    public static Scenario Map(float targetTime = 30f) => new()
    {
        Table = LevelTable.Arrange(LevelTable.OfLength(HardEnough).Select(level => level with
        {
            NameOrNull = "Dusty Start",
            TargetTime = targetTime,
            NumberOfCoins = Coins,
            HasHardLevelVariant = true,
        })),
    };

    /// <summary>It asks for a front flip, a back flip and a double. Plain gas earns two of its stars.</summary>
    public static Player InSecondRound() => Player.InLevel(
        SceneController.FirstLevelIndex + LevelDataManager.SecondRoundLevelIndexOffset,
        Map().WithLevels(level =>
        {
            level.Flat(Length).AddCheckpoint(Length / 2f);
            level.Missions = new() { _DoubleFlips = 1, ThreeStarTime = 2f, TwoStarTime = 10f, OneStarTime = 20f };
        }));

    /// <summary>Three rivals, who start this many metres ahead of the player.</summary>
    public static LevelMetaData Race(this LevelMetaData level, float headStart)
    {
        level.Flat(Length).IsRacingLevel = true;
        foreach (var (lane, name) in Rivals.Index())
            level.AddCarSpot(Rival(name, lane), headStart - 5f * lane, lane + 1);
        return level;
    }

    /// <summary>Counts coins as if the car had driven through them.</summary>
    public static Player Collect(this Player player, int coins = Coins)
    {
        for (var i = 0; i < coins; i++)
            player.Drive.SetCoinCollected();
        return player;
    }

    /// <summary>Counts a flip as if the car had landed it.</summary>
    public static Player Flip(this Player player, bool back, int turns = 1)
    {
        player.Drive.OnFlipDone(back, turns);
        return player;
    }

    public static Player Crash(this Player player)
    {
        player.Car.SetDead(FailReason.Crash);
        return player;
    }

    private static CarSpot Rival(string name, int lane) =>
        new() { IsPlayerCar = false, AiName = name, DriverData = new DriverDataSO(lane + 1) };
}
