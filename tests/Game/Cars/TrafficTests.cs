/*
 * Runs traffic, chasers, cops, opponents and a trial car on small levels, most of them written as
 * text, and checks where the cars are after given times or events. Each test opens a Player, waits
 * for the track, steps the game and reads the cars from the scene; Other finds the one car that is
 * not the player's. UTurn builds in code a path that bends back on itself. One test looks at
 * geometry instead, going through the triangles of a side road's mesh.
 */
namespace Vantorra.Tests.Game.Cars;

public sealed class TrafficTests
{
    [Theory]
    [InlineData("", 1f), InlineData("oncoming", -1f)]
    public void Traffic_waits_for_the_player_then_loops_and_waits_again_after_a_checkpoint(string way, float direction)
    {
        using var player = Player.InLevelOf($"speed 130\nstart 200\nstraight 100\ntraffic 1 lead=100 {way}\nstraight 900\ngoal")
            .WaitForTrack();
        var first = Other(player);
        var home = first.Position.X;
        player.Hold(Key.Up).Wait(2f);
        // After two seconds of driving the player is not yet near enough to set the car off.
        Assert.Equal(home, first.Position.X, 0.1f);

        // The car must first be seen far from home. Without this step the next condition would
        // hold at once, since the car has not left yet.
        player.WaitUntil(() => MathF.Abs(first.Position.X - home) > 50f, timeout: 10f);
        // Being back near home shows that it looped; the extra 2.5 s let it get up to speed again.
        player.WaitUntil(() => MathF.Abs(first.Position.X - home) < 5f, timeout: 15f).Wait(2.5f);
        Assert.Same(first, Other(player));
        // Multiplying by the direction makes the speed positive for oncoming traffic too, so one
        // range in m/s serves both cases.
        Assert.InRange(first.Velocity.X * direction, 10f, 21f);

        // The gas is released first, so the player does not drive on and trigger the traffic again
        // during the wait.
        player.Release(Key.Up).Drive.SetCheckpointPressed();
        Assert.Equal(home, Other(player.Wait(2f)).Position.X, 0.1f);
    }

    /// <summary>Nothing wakes a car that waits for its trigger, on a bend as on a straight, until it sets off.</summary>
    [Theory]
    [InlineData("straight 100"), InlineData("bend 60 radius=120\nstraight 100")]
    public void A_waiting_car_sleeps_until_it_sets_off(string road)
    {
        using var player = Player.InLevelOf($"speed 130\nstart 200\n{road}\ntraffic 1 lead=100\nstraight 900\ngoal")
            .WaitForTrack();
        var waiting = Other(player);
        player.Hold(Key.Up).Wait(1f);
        // The car has two bodies, and either one left awake fails the test.
        Assert.True(waiting.RB.IsSleeping && waiting.WobblyBody.IsSleeping);

        var home = waiting.Position;
        // Measured as a distance and not along X, because after a bend the car also moves
        // sideways.
        player.WaitUntil(() => Vector3.Distance(waiting.Position, home) > 20f, timeout: 10f);
        Assert.False(waiting.RB.IsSleeping);
    }

    [Fact]
    public void Traffic_in_the_players_lane_kills()
    {
        // With side=0 the oncoming car is in the player's own line, so holding the gas must end in
        // a crash.
        using var player = Player.InLevelOf("speed 130\nstart 60\nstraight 200\ntraffic 1 side=0 oncoming\ngoal").WaitForTrack();
        Assert.Equal(FailReason.Crash, player.HoldGasToTheEnd().Drive.FailReason);
    }

    [Theory]
    [InlineData("", 5f), InlineData("rule=LaneSwitcherChaseCar lead=0", 0f), InlineData("merge", 0f)]
    public void A_chaser_sets_off_as_the_player_passes_and_finds_its_lane(string settings, float lane)
    {
        using var player = Player.InLevelOf($"speed 130\nwidth 14\nstart 60\nstraight 600\nchaser at=40 {settings}\ngoal")
            .WaitForTrack();
        var chaser = Other(player);
        player.Hold(Key.Up).Wait(1.5f);
        // The start at 60 plus at=40 gives 100, where the chaser must still stand until the player
        // passes.
        Assert.Equal(100f, chaser.Position.X, 0.1f);

        player.WaitUntil(() => player.Car.Position.X > 330f, timeout: 20f);
        Assert.Equal(lane, chaser.Position.Z, 0.2f);
        // A negative difference means the chaser is ahead: it may lead by up to 25 m or trail by
        // up to 70 m.
        Assert.InRange(player.Car.Position.X - chaser.Position.X, -25f, 70f);
    }

    [Theory]
    [InlineData(CopCarType.SpawnBehind), InlineData(CopCarType.Train), InlineData(CopCarType.Ram)]
    public void A_cop_appears_behind_the_player_and_closes_in(CopCarType rule)
    {
        using var player = Player.InLevelOf($"speed 130\nwidth 14\nstart 60\nstraight 600\ncop at=40 rule={rule}\ngoal")
            .WaitForTrack();
        var cop = Other(player);
        // The cop is in the scene from the beginning but inactive; Other finds it because it
        // includes inactive objects.
        Assert.False(cop.Object.IsActiveInHierarchy);

        player.Hold(Key.Up).WaitUntil(() => cop.Object.IsActiveInHierarchy, timeout: 10f);
        // Compared in the step in which the cop appears, so it must start out already moving: with
        // the player at 30 m/s, between 28.5 and 34.5 m/s.
        Assert.InRange(cop.Velocity.X / player.Car.Velocity.X, 0.95f, 1.15f);
        player.WaitUntil(() => Vector3.Distance(cop.Position, player.Car.Position) < 7f, timeout: 8f);
    }

    /// <summary>Its blocks leave out the faces that are covered, and what is left must still face out and cover the top.</summary>
    [Fact]
    public void A_side_roads_plate_faces_outwards_and_covers_its_deck()
    {
        const float KerbHalfWidth = 0.175f, KerbRise = 0.08f; // m
        using var player = Player.InLevelOf("speed 130\nstart 60\nstraight 200\ntraffic 1\ngoal").WaitForTrack();
        var deck = player.Game.World.Scenes.FindAll<BoxCollider>().Single(box => box.Object.Name == "Plate");
        var (box, mesh) = (new Bounds(deck.Center - deck.Size / 2f, deck.Center + deck.Size / 2f), deck.Get<MeshRenderer>()!.Mesh);
        // A point counts as solid inside the deck's box or inside a kerb strip, which straddles
        // each long edge by 0.175 m and reaches from 0.08 m below the box's bottom up to 0.08 m.
        // Taking the absolute Z covers both edges at once and relies on the box being centred on Z
        // = 0.
        bool IsInside(Vector3 point) => box.Contains(point) || (point.X > box.Min.X && point.X < box.Max.X
            && MathF.Abs(MathF.Abs(point.Z) - box.Max.Z) < KerbHalfWidth && point.Y > box.Min.Y - KerbRise && point.Y < KerbRise);

        var topArea = 0f;
        foreach (var corners in mesh.Indices.Chunk(3).Select(t => Array.ConvertAll(t, i => mesh.Vertices[i])))
        {
            // The cross product points out of the face, and its length is twice the triangle's
            // area: legs of 3 and 4 give 12 for an area of 6.
            var cross = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            var middle = (corners[0] + corners[1] + corners[2]) / 3f;
            // One centimetre behind the face there must be solid; a triangle wound the wrong way
            // would land outside.
            Assert.True(IsInside(middle - cross.Normalized * 0.01f), $"The face at {middle} faces inwards.");
            var isSide = MathF.Abs(cross.Normalized.Y) < 0.5f;
            // A face is covered if all three corners, moved one centimetre outwards, are still in
            // the solid. Only sides are held to this, meaning faces whose normal has a Y below 0.5
            // in size.
            var isCovered = corners.All(corner => IsInside(corner + cross.Normalized * 0.01f));
            Assert.False(isSide && isCovered, $"The side at {middle} is covered.");
            topArea += cross.Y > 0f ? cross.Length() / 2f : 0f;
        }

        // Not an equality, because kerbs and slopes can add upward faces beyond the deck's own
        // rectangle.
        Assert.True(topArea >= box.Size.X * box.Size.Z, $"The top covers {topArea:0} m² of {box.Size.X * box.Size.Z:0}.");
    }

    [Fact]
    public void Opponents_finish_a_race_over_jumps_in_the_order_of_their_speeds()
    {
        // The opponents are listed from slowest to fastest, so the expected finish is the reverse
        // of the list and cannot come from the listing order.
        using var player = Player.InLevelOf("""
            speed 140
            width 22
            start 80
            opponent Vette name=Ada side=4 speed=125
            opponent Pickup name=Bo side=8 speed=135
            opponent Monster name=Cy side=-4 speed=145
            kicker 24 angle=20
            gap 26 rise=-2
            landing 80
            hill 90 height=3
            goal
            """).WaitForTrack().Press(Key.Up);
        List<string> order = [];
        player.WaitUntil(() =>
        {
            // Union keeps the names already seen and appends new ones, so the list records who
            // finished first. Cars that finish within the same step are added in the field's
            // order.
            order = [.. order.Union(player.Drive.Field.Opponents.Where(car => car.IsGoalReached).Select(car => car.PlayerName))];
            return order.Count == 3;
        }, timeout: 20f);
        Assert.Equal(["Cy", "Bo", "Ada"], order);
    }

    [Fact]
    public void Opponents_follow_the_bends_each_on_its_own_side_of_the_line()
    {
        using var player = Player.InLevelOf("""
            speed 130
            width 16
            start 80
            opponent Vette name=Ada side=-5 speed=125
            opponent Pickup name=Bo side=5 speed=125
            straight 40
            bend 90 radius=90
            straight 40
            bend -120 radius=80 rise=6
            straight 60
            goal
            """).WaitForTrack().Press(Key.Up);
        var opponents = player.Drive.Field.Opponents;
        var sides = new List<float>();
        player.WaitUntil(() =>
        {
            // The offset from the path, projected on the car's right, gives a signed distance that
            // stays meaningful in bends. Each step appends one value per opponent in the field's
            // order, Ada then Bo, and Chunk(2) below relies on there being exactly these two.
            sides.AddRange(opponents.Select(car =>
                Vector3.Dot(car.Position - LevelPath.Instance.GetPathPosition(car.Position).Position, car.Right)));
            // A dead car also ends the wait, so a crash is reported by name and position below and
            // not as a timeout.
            return opponents.All(car => car.IsGoalReached || !car.IsAlive);
        }, timeout: 25f);

        Assert.All(opponents, car => Assert.True(car.IsGoalReached, $"{car.PlayerName} at {car.Position}"));
        // The signs are opposite to the level text: side=-5 comes out above 4 and side=5 below -4,
        // because a positive side lies to the car's left.
        Assert.All(sides.Chunk(2), pair => Assert.True(pair[0] > 4f && pair[1] < -4f, $"{pair[0]:0.0}, {pair[1]:0.0}"));
    }

    [Fact]
    public void Only_the_players_own_driving_counts_towards_the_distance_task()
    {
        // The task starts at 0 and asks for 100,000, far more than eight seconds of driving can
        // give, so it stays open while its amount is read.
        var scenario = new LevelFile("text", """
            speed 130
            width 14
            start 60
            opponent Mopo name=Ada side=4 speed=125
            cop at=20 rule=Train
            straight 900
            goal
            """).InPlaceOfFirstLevel().WithTasks((DailyTaskType.DistanceDriven, 0, 100_000));
        using var player = Player.InLevel(SceneController.FirstLevelIndex, scenario).WaitForTrack();
        var start = player.Car.Position.X;
        player.Hold(Key.Up).Wait(8f);

        var others = player.Game.World.Scenes.FindAll<CarController>().Where(car => !car.IsPlayer).ToList();
        // The others must have covered real distance themselves, or the check on the task would
        // prove nothing about them.
        Assert.All(others, car => Assert.True(car.Position.X - start > 100f, $"{car.CarType} stayed behind"));
        var driven = player.Car.Position.X - start;
        // The count may lag the player's own distance by up to 20 m but may never exceed it, as it
        // would if another car's metres were added.
        Assert.InRange(DailyTaskUI.Instance.Tasks[0].CurrentAmount, driven - 20f, driven);
    }

    [Fact]
    public void The_trial_car_keeps_to_its_speed_curve()
    {
        using var player = Player.On(new PrototypeGround()).Wait(2f);
        var car = player.Game.World.Scenes.Find<ArcadeCarController>()!;
        player.Hold(Key.Up).Wait(2.5f);
        // The factor 3.6 turns m/s into km/h. The curve is checked at 2.5 s and again at 6.5 s
        // after the key goes down.
        Assert.Equal(50f, car.Speed * 3.6f, 2f);
        player.Wait(4f);
        Assert.Equal(100f, car.Speed * 3.6f, 1f);
    }

    [Fact]
    public void Looping_traffic_sets_off_again_along_the_first_piece_of_a_path_that_bends()
    {
        using var player = Player.On(new UTurn()).WaitForTrack();
        player.Drive.StartImmediately();
        var car = Other(player);
        var last = car.Position;
        // The first argument is read before the second assigns last, so this measures the movement
        // since the previous check. At 40 km/h, about 11 m/s, a car cannot cover 20 m in one step,
        // so such a jump means it was put back at the start.
        player.WaitUntil(() => !car.IsAlive || Vector3.Distance(last, last = car.Position) > 20f, timeout: 30f);
        Assert.True(car.IsAlive);

        player.Wait(2f);
        Assert.Equal(-UTurn.Radius, car.Position.Z, 0.5f);
        // Two seconds at about 11 m/s make some 22 m, which lies between 15 m and the end of the
        // 40 m straight.
        Assert.InRange(car.Position.X, UTurn.Start + 15f, UTurn.Start + UTurn.Straight);
        Assert.True(car.Forward.X > 0.95f, $"heading {car.Forward}");
    }

    [Fact]
    public void From_afar_traffic_is_drawn_plainer_but_the_players_car_never_is()
    {
        using var player = Player.InLevelOf("speed 130\nstart 60\nstraight 200\ntraffic 1\ngoal").WaitForTrack();
        bool IsPlainFromAfar(CarController car)
        {
            // Copies the main camera's view to a point 600 m from the car, so the choice of parts
            // can be asked for without moving the real camera.
            var view = Camera.Main!.View with { Position = car.Position + Vector3.Back * 600f };
            return car.Root.GetAllInChildren<MeshRenderer>().Where(part => part.IsShownIn(view)).Any(part => part.IsStandIn);
        }

        Assert.Equal((false, true), (IsPlainFromAfar(player.Car), IsPlainFromAfar(Other(player))));

        // Asked again after a checkpoint, since the player's car may have been set up anew by
        // then.
        player.Hold(Key.Up).Wait(1f).Release(Key.Up).Drive.SetCheckpointPressed();
        Assert.False(IsPlainFromAfar(player.Wait(1f).Car));
    }

    /// <summary>
    /// Fails unless the scene holds exactly one car besides the player's, counting those that are
    /// still inactive.
    /// </summary>
    private static CarController Other(Player player) =>
        Assert.Single(player.Game.World.Scenes.FindAll<CarController>(includeInactive: true), car => !car.IsPlayer);

    /// <summary>Traffic that drives out along a straight, round a half turn, and back, behind the player's start.</summary>
    private sealed record UTurn : IProvingGround
    {
        public const float Start = -220f, Straight = 40f, Radius = 25f; // m

        public void Build(LevelMetaData level)
        {
            var root = level.Flat().Object;
            // A box 2 m high centred at -1 has its top at height 0, where the path lies. It spans
            // X from -305 to -95 and Z from -50 to 50, which holds both straights at Z = -25 and
            // 25 and the half turn between them.
            var yard = root.AddChild("Yard", new Vector3(Start + Straight / 2f, -1f, 0f));
            yard.Add(new BoxCollider { Size = new Vector3(4f * Straight + 2f * Radius, 2f, 4f * Radius) });
            var along = Quaternion.Euler(0f, 90f, 0f);
            var path = root.AddChild("Path", new Vector3(Start, 0f, -Radius), along).Add(new PiecePath
            {
                PathPieces =
                [
                    new() { Length = Straight },
                    new() { Type = PieceType.Circle, Radius = Radius, Angle = -180f },
                    new() { Length = Straight },
                ],
            });
            // Set above the first point of the path and facing along it. It does not wait for a
            // trigger, so it drives while the player stands still.
            root.AddChild("Traffic", new Vector3(Start, 1f, -Radius), along).Add(new AiCar
            {
                Path = path,
                CarType = Car.Pickup,
                OverridedMaxSpeedKMH = 40f,
                WaitForTrigger = false,
                DoesTouchKill = false,
            });
        }
    }
}
