/*
 * Copies the settings on a level's opening lines into level.MetaData, or for lanes into
 * level.Track. Each method takes one line and first asks Header whether level.Start is still null.
 * Order counts among these lines too, as missions may borrow the target time that an earlier time
 * line has stored.
 */
namespace Vantorra.Content.Pieces;

/// <summary>The lines that say what kind of level this is. They come before the start.</summary>
internal static class HeaderPieces
{
    /// <summary>
    /// Bounds the times read from a line. The two and one star times are added on top, so they may
    /// reach 605 and 610.
    /// </summary>
    private const float LongestTime = 600f; // s

    [Piece("name")]
    private static void Name(LevelBuilder level, LevelLine line)
    {
        var header = Header(level, line);
        (header.Name, header.LevelDesigner) = (line.Text("text"), line.Choice<LevelDesigner>("by") ?? default);
    }

    [Piece("theme")]
    private static void SetTheme(LevelBuilder level, LevelLine line) => Header(level, line).Theme = line.Value<Theme>("theme");

    [Piece("difficulty")]
    private static void SetDifficulty(LevelBuilder level, LevelLine line)
    {
        var header = Header(level, line);
        header.Difficulty = line.Value<Difficulty>("grade");
        header.HardLevelDifficulty = line.Choice<HardLevelDifficulty>("hard") ?? default;
        // Without gems= the reward already in the metadata stays, whereas a missing hard= above
        // sets that grade back to its default.
        header.GemReward = line.Count("gems", 0, 100) ?? header.GemReward;
    }

    [Piece("speed")]
    private static void Speed(LevelBuilder level, LevelLine line) =>
        Header(level, line).SpeedLimit = line.Value("km/h", 10f, 400f);

    [Piece("time")]
    private static void TargetTime(LevelBuilder level, LevelLine line)
    {
        var header = Header(level, line);
        header.TargetTime = line.Value("seconds", 1f, LongestTime);
        header.HardLevelTargetTime = line.Number("hard", 1f, LongestTime) ?? header.HardLevelTargetTime;
    }

    [Piece("missions")]
    private static void Missions(LevelBuilder level, LevelLine line)
    {
        const float SecondsPerStar = 5f;
        var header = Header(level, line);
        // Falls back on the target time held at this moment, so a time line that comes later does
        // not change the missions.
        var time = line.Number("time", 1f, LongestTime) ?? header.TargetTime;
        if (time <= 0f)
            throw line.Error("missions need a time=, or the level's time before them");
        // A time of 30 gives 30, 35 and 40 seconds for three, two and one stars.
        header.Missions = new LevelMetaData.SecondRoundLevelMissions
        {
            _FrontFlips = line.Count("front", 0, 20) ?? 0,
            _BackFlips = line.Count("back", 0, 20) ?? 0,
            _DoubleFlips = line.Count("double", 0, 20) ?? 0,
            _TripleFlips = line.Count("triple", 0, 20) ?? 0,
            ThreeStarTime = time,
            TwoStarTime = time + SecondsPerStar,
            OneStarTime = time + 2f * SecondsPerStar,
        };
    }

    [Piece("car")]
    private static void RecommendCar(LevelBuilder level, LevelLine line) =>
        Header(level, line).RecommendedCar = line.Value<Car>("car");

    [Piece("bonus")]
    private static void Bonus(LevelBuilder level, LevelLine line) => Header(level, line).IsBonusLevel = true;

    [Piece("drift")]
    private static void Drift(LevelBuilder level, LevelLine line)
    {
        var header = Header(level, line);
        (header.IsDriftingLevel, header.DriftingAngle) = (true, line.Value("angle", 1f, 80f, header.DriftingAngle));
        header.OverridedDriftingSmoke = CarEffectTemplates.DriftingSmoke;
    }

    [Piece("lanes")]
    private static void Lanes(LevelBuilder level, LevelLine line)
    {
        // Called only for its check, since the count goes on the track. CurvePieces.AddCurve
        // refuses a level with more than one lane.
        Header(level, line);
        level.Track.Lanes = line.WholeValue("number", 1, 4);
    }

    /// <summary>
    /// The check runs before a value is stored, so a line that comes too late changes nothing.
    /// </summary>
    private static LevelMetaData Header(LevelBuilder level, LevelLine line) =>
        level.Start is null ? level.MetaData : throw line.Error($"{line.Piece} must come before the start");
}
