/*
 * Carries out the level lines that set a drive's start, rivals, checkpoints, goal and driving
 * hints. Start and Opponent put cars down through AddSpot, while checkpoints and the goal share
 * AddGateTrigger for the box that a car drives through. They work on the level's track and
 * metadata, so the order of lines matters: one start only, a checkpoint after the deck it stands
 * on, and the goal once no branch is open.
 */
namespace Vantorra.Content.Pieces;

/// <summary>Where a drive begins, may begin again, and ends.</summary>
internal static class CoursePieces
{
    /// <summary>
    /// Lifts car spots and the checkpoint and goal markers off the deck; AddGateTrigger takes it
    /// off again to bring its box down to the road.
    /// </summary>
    private const float SpawnHeight = 1.1f; // m
    private const float RoomBehindStart = 26f; // m
    private const float GoalLine = 8f; // m into the last deck

    // Tall enough that no jump clears them.
    private const float GateHeight = 300f; // m
    private const float GateLength = 3f; // m

    [Piece("start")]
    private static void Start(LevelBuilder level, LevelLine line)
    {
        if (level.Start is not null)
            throw line.Error("the level has a start already");
        level.MetaData.UseStartBurnout = line.Flag("burnout");
        level.MetaData.ShouldUseCoundown = line.Flag("countdown");
        level.Start = AddSpot(level, default, side: 0f, new CarSpot { DriverData = new DriverDataSO(0) });

        // The player's car stands at distance 0, so the deck begins 26 m behind it. With the
        // default length it runs from -26 m to 40 m.
        var back = new TrackPoint(-RoomBehindStart, 0f);
        level.Lay(line, new Deck(back, level.Track.Profile(RoomBehindStart + TrackPieces.Length(line, 40f))));
        Gates.AddBuffer(level.Place("Buffer", back, level.Track.DeckSide), level.Track.DeckWidth);
        Gates.AddStart(level.Place("Start gate", new TrackPoint(6f, 0f), level.Track.DeckSide), level.Track.DeckWidth);
    }

    /// <summary>A computer-driven rival on the grid, which makes the level a race.</summary>
    [Piece("opponent")]
    private static void Opponent(LevelBuilder level, LevelLine line)
    {
        level.LastStretch(line);
        // The lower limit is -22 m, which keeps a rival 4 m clear of the deck's rear edge. Without
        // a value it stands level with the player.
        var point = new TrackPoint(line.Number("ahead", 4f - RoomBehindStart, 30f) ?? 0f, 0f);
        level.MetaData.IsRacingLevel = true;
        // The driver number is counted before this spot is added, so the spot does not count
        // itself: with one car spot found, the rival gets 1. Inactive spots count too, which keeps
        // the numbers apart.
        AddSpot(level, point, line.Number("side", -15f, 20f) ?? TrackLayout.LaneWidth, new CarSpot
        {
            IsPlayerCar = false,
            DriverData = new DriverDataSO(level.MetaData.Object.GetAllInChildren<CarSpot>(includeInactive: true).Count),
            OverrideCar = true,
            OverrideCarType = line.Value<Car>("car"),
            AiName = line.Word("name") ?? throw line.Error("an opponent needs a name="),
            MaxSpeedKMH = line.Number("speed", 10f, 400f) ?? level.MetaData.SpeedLimit,
            EngineForce = line.Number("force", 1f, 100_000f) ?? -1f,
            PaintIndex = line.Count("paint", 0, 100) ?? -1,
        });
    }

    [Piece("checkpoint")]
    private static void AddCheckpoint(LevelBuilder level, LevelLine line)
    {
        var point = level.PointOn(line, at01: 0.25f);
        // The pitch limit holds uphill and downhill alike, and exactly 8 degrees still passes.
        if (level.Track.IsInTheAir || MathF.Abs(point.Pitch) > 8f)
            throw line.Error("a checkpoint needs a deck under it that is nearly level");

        var marker = level.Place(line.Piece, point.Moved(0f, SpawnHeight) with { Pitch = 0f });
        marker.Add(new Checkpoint { UseCheckPointTransformPosition = true });
        // The trigger hangs on the raised marker and has to exist before the gate, which is handed
        // it. The gate itself stands at deck height.
        var trigger = AddGateTrigger(level, marker, Tags.Checkpoint);
        Gates.AddCheckpoint(
            level.Place("Checkpoint gate", point with { Pitch = 0f }, level.Track.DeckSide), level.Track.DeckWidth, trigger);
    }

    /// <summary>The finish line, on a deck long enough to stop on.</summary>
    [Piece("goal")]
    private static void AddGoal(LevelBuilder level, LevelLine line)
    {
        if (level.Branches.Count > 0)
            throw line.Error("a branch must end before the goal");
        var track = level.Track;
        // The goal brings its own deck, which leaves at the cursor's slope and ends level. It must
        // be laid before the finish is looked up, as that is measured from the beginning of the
        // last stretch.
        level.Lay(line, new Deck(track.Cursor, track.Profile(TrackPieces.Length(line, 110f))));

        var finish = level.LastStretch(line).At(GoalLine) with { Pitch = 0f };
        level.Goal = level.Place(line.Piece, finish.Moved(0f, SpawnHeight));
        level.Goal.Add(new Goal());
        var trigger = AddGateTrigger(level, level.Goal, Tags.Goal);
        trigger.Layer = Layers.Goal;
        Gates.AddGoal(level.Place("Goal gate", finish, track.DeckSide), track.DeckWidth, trigger);
        // Read after the deck is laid, the cursor is at its far end, so the buffer closes the
        // track there.
        Gates.AddBuffer(level.Place("Buffer", track.Cursor, track.DeckSide), track.DeckWidth);
    }

    /// <summary>Advice for the test driver.</summary>
    [Piece("hint")]
    private static void Hint(LevelBuilder level, LevelLine line)
    {
        var tip = line.Saying("say");
        var spot = level.Place(line, at01: 0f);
        // Full wins over a speed, and no speed at all stays null. Front flips count up and back
        // flips down, so back=2 gives -2; front wins if both are set. With neither detour nor
        // direct, OnDetour is null.
        spot.Add(new BotHint
        {
            SpeedKmh = line.Flag("full") ? float.PositiveInfinity : line.Number("speed", 0f, 400f),
            Flips = line.Count("front", 1, 5) ?? -line.Count("back", 1, 5) ?? 0,
            Wait = line.Number("wait", 0f, 30f) ?? 0f,
            OnDetour = line.Flag("detour") ? true : line.Flag("direct") ? false : null,
        });
        if (tip is not null)
            spot.Add(new RoadTip { Text = tip });
    }

    /// <summary>
    /// Side is metres to the left of the route, and the car faces along it, level.
    /// </summary>
    private static SceneObject AddSpot(LevelBuilder level, TrackPoint point, float side, CarSpot spot)
    {
        var (track, name) = (level.Track, spot.IsPlayerCar ? "Car spot" : "Opponent spot");
        return level.Parent.AddChild(name, track.PositionOf(point.Moved(0f, SpawnHeight), side), track.FacingAt(point.Distance))
            .Add(spot).Object;
    }

    /// <summary>
    /// The box's centre is 148.9 m above a marker that is itself 1.1 m up, so it spans from the
    /// deck to 300 m. It is centred on the deck, not on the player's line, and reaches 2 m past
    /// both edges: two lanes 11 m wide get a box of 15 m.
    /// </summary>
    private static SceneObject AddGateTrigger(LevelBuilder level, SceneObject marker, string tag) => marker.AddTrigger(
        tag,
        new Vector3(0f, GateHeight / 2f - SpawnHeight, level.Track.DeckSide),
        new Vector3(GateLength, GateHeight, level.Track.DeckWidth + 4f));
}
