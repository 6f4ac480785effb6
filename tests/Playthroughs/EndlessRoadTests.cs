/*
 * Sends an EndlessPilot down the endless road and inspects the planks, set pieces, biomes,
 * supports and pick-ups on the way. The pilot steps the game until a distance or a condition is
 * reached, and keeps lists of the deaths and set pieces it met. Some tests also hook FrameEnded,
 * because what they look for passes between two such stops. Their handlers collect it in captured
 * locals, which the assertions read afterwards.
 */
namespace Vantorra.Tests.Playthroughs;

[Slow]
public sealed class EndlessRoadTests
{
    [Fact]
    public void The_first_car_drives_twenty_kilometres_through_every_set_piece_and_hardly_ever_falls()
    {
        // Five seeds are driven in parallel, each with its own player. The ToList at the end runs
        // the drives once, where a lazy query would drive all of them again for each check below.
        var drives = Enumerable.Range(1, 5).AsParallel().Select(seed =>
        {
            using var player = Player.InMenu(new Scenario { Seed = seed }).EnterEndless();
            var pilot = new EndlessPilot(player);
            pilot.DriveTo(20_000f);
            var planner = player.Single<SpecialLevelPartsHandler>();
            // Everything that can be placed: the listed parts, and the cinematics and the change
            // of each biome. The names are copied into a list before the player is disposed.
            var all = planner.SpecialRoadPartsLists.SelectMany(list => list).Concat<Template>(
                planner.Biomes.SelectMany(biome => biome.Cinematics.Append(biome.Change)));
            return (pilot.Deaths, pilot.SetPieces, All: all.Select(piece => piece.Name).ToList());
        }).ToList();

        // A piece has to turn up in one of the five drives, not in all of them, since one drive
        // may miss a rare one. The subway tunnel is required of each drive.
        Assert.Empty(drives[0].All.Except(drives.SelectMany(drive => drive.SetPieces)));
        Assert.All(drives, drive => Assert.Contains("Subway tunnel", drive.SetPieces));
        // Deaths from an empty tank are left out. The others may number five over the hundred
        // kilometres of all the drives together.
        var falls = drives.SelectMany(drive => drive.Deaths).Where(death => !death.RanDry).ToList();
        Assert.True(falls.Count <= 5, string.Join(", ", falls));
    }

    [Fact]
    public void The_road_is_seamless_between_its_gaps_crumbles_behind_the_car_and_never_ends_in_sight()
    {
        using var player = Player.InMenu().EnterEndless();
        var pilot = new EndlessPilot(player);
        // The front edge of a plank for an end of 1 and the rear edge for -1, each 2.5 from its
        // centre.
        static Vector3 Edge(Transform plank, float end) => plank.TransformPoint(Vector3.Forward * 2.5f * end);

        for (var distance = 500f; distance <= 2000f; distance += 500f)
        {
            pilot.DriveTo(distance);
            var x = player.Car.Position.X;
            var planks = EndlessRoadCreator.Instance.Object.GetAllInChildren<EndlessPlank>();
            // The planks must be sorted along the road, because the seams are measured between
            // neighbours in this list.
            var ahead = planks.Where(plank => !plank.Enabled && plank.Transform.Position.X > x)
                .Select(plank => plank.Transform).OrderBy(plank => plank.Position.X).ToList();

            // Planks more than 600 behind the car must be gone. Those at or before the origin are
            // not looked at.
            Assert.DoesNotContain(planks, plank => plank.Transform.Position.X > 0f && plank.Transform.Position.X < x - 600f);
            // The last plank has to lie farther ahead than the eye reaches at this moment.
            Assert.True(ahead[^1].Position.X > x + Atmosphere.Current.Visibility);
            // Pairs each plank with the next and measures from the front edge of one to the rear
            // edge of the other.
            var seams = ahead.Zip(ahead.Skip(1), (before, after) => Vector3.Distance(Edge(before, 1f), Edge(after, -1f)));
            // Up to 0.01 counts as joined and 2 or more as a gap to jump. So 0.005 and 8 pass,
            // while 0.5 is a crack in the road.
            Assert.DoesNotContain(seams, seam => seam is > 0.01f and < 2f);
        }
    }

    [Fact]
    public void A_change_of_biome_moves_the_car_to_the_origin_while_camera_score_and_clock_run_on()
    {
        using var player = Player.InMenu().EnterEndless();
        // Look takes the camera relative to the car, because both jump when the world moves back
        // to the origin and just their distance should stay the same.
        var (pilot, planner) = (new EndlessPilot(player), SpecialLevelPartsHandler.Instance);
        (Vector3 Camera, float Points, float Hour, Color Fog) Look() => (
            Camera.Main!.Transform.Position - player.Car.Position, EndlessPointManager.Instance.Points,
            TimeController.Instance.Hour, InfiniteBackground.Instance.FogPara.FogColor);

        foreach (var (biome, name) in new[] { (EndlessBiome.City, "Highrise City"), (EndlessBiome.Desert, "Redrock Spires") })
        {
            var before = Look();
            pilot.DriveUntil(() =>
            {
                // Renewed until the biome changes, so that it ends up holding the last look before
                // the move.
                if (planner.CurrentEndlessBiome != biome)
                    before = Look();
                return planner.CurrentEndlessBiome == biome;
            });

            // The game steps after each check, so the first comparison is made on the very frame
            // in which the change was noticed.
            for (var frame = 0; frame < 4; frame++, player.Game.Step())
                Assert.InRange(Vector3.Distance(Look().Camera, before.Camera), 0f, 0.6f);
            // The car has come a long way by now, so a small X shows that it was moved back.
            Assert.InRange(player.Car.Position.X, 0f, 300f);
            // Points and clock may run on a little over these frames, but must neither start over
            // nor jump.
            Assert.InRange(Look().Points - before.Points, 0f, 200f);
            Assert.InRange(Look().Hour - before.Hour, 0f, 0.05f);
            Assert.NotEqual(before.Fog, Look().Fog);
            player.WaitToSee(name);
        }
    }

    [Fact]
    public void A_death_is_told_by_the_span_that_the_last_set_piece_had_when_the_car_entered_it()
    {
        using var player = Player.InMenu().EnterEndless();
        // The set holds the pieces that the car has entered, and the tuple the name and the span
        // in X of the one entered last.
        var (pilot, inside, entered) = (new EndlessPilot(player), new HashSet<SpecialLevelPartEndless>(), ("", 0f, 0f));
        player.Game.FrameEnded += () =>
        {
            foreach (var piece in SpecialLevelPartsHandler.Instance.Object.GetAllInChildren<SpecialLevelPartEndless>())
            {
                // Add is true just in the first frame after the entry, so the span is stored once
                // and later moves of the piece do not touch it. Removing a piece that is no longer
                // entered lets it be recorded again on its next use.
                if (!piece.IsEntered)
                    inside.Remove(piece);
                else if (inside.Add(piece))
                    entered = (piece.Name, piece.StartPoint.Position.X, piece.EndPoint.Position.X);
            }
        };

        // The change of biome moves the piece that the car is in, far from where it was entered.
        pilot.DriveUntil(() => SpecialLevelPartsHandler.Instance.CurrentEndlessBiome == EndlessBiome.City);
        var (name, start, end) = entered;
        var analytics = player.Single<EndlessAnalyticsManager>();
        // Both ends count as outside and the middle as inside. For a span from 100 to 180, that is
        // 100, 140 and 180.
        Assert.Equal(
            [EndlessAnalyticsManager.Outside, name, EndlessAnalyticsManager.Outside],
            ((float[])[start, (start + end) / 2f, end]).Select(analytics.CheckIfPlayerIsInPrefab));
    }

    [Fact]
    public void Supports_left_behind_are_reused_and_those_that_a_continue_passes_stand_until_they_are_needed()
    {
        using var player = Player.InMenu().EnterEndless();
        var pilot = new EndlessPilot(player);
        var handler = EndlessRoadCreator.Instance.SupportHandler.Object;
        // Supports that are switched off are counted too, so a growing number would mean that new
        // ones were made.
        List<EndlessSupportPiece> All() => handler.GetAllInChildren<EndlessSupportPiece>(includeInactive: true);

        pilot.DriveTo(1000f);
        var made = All().Count;
        pilot.DriveTo(3000f);
        // Two more kilometres of road have been built from the supports that existed at 1000.
        Assert.Equal(made, All().Count);

        var died = player.Crash().Wait(1f).Car.Position.X;
        // The pilot takes the continue, which puts the car farther along the road than the place
        // where it died.
        pilot.DriveUntil(() => player.Car.IsAlive);
        var passed = All().Where(support => support.Transform.Position.X > died
            && support.Transform.Position.X < player.Car.Position.X).ToList();
        // Without this, the next check would pass on an empty list.
        Assert.NotEmpty(passed);
        Assert.All(passed, support => Assert.True(support.Object.IsActive, $"The support at {support.Transform.Position} went."));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.2f)]
    [InlineData(3.5f)]
    public void A_continue_works_from_anywhere_on_a_lap_of_the_biomes(float firstDeath)
    {
        // The time of the first death also gives the seed: 0 makes 7, 1.2 makes 19 and 3.5 makes
        // 42.
        using var player = Player.InMenu(new Scenario { Seed = (int)(firstDeath * 10f) + 7 }).EnterEndless();
        var (pilot, forced) = (new EndlessPilot(player), 0);
        var until = Time.Now + firstDeath;

        // Crashes the car over and over until the pilot has seen the subway tunnel and the car is
        // between 1000 and 2000 again, a full lap of the biomes.
        for (; !pilot.SetPieces.Contains("Subway tunnel") || player.Car.Position.X is < 1000f or > 2000f; forced++)
        {
            pilot.DriveUntil(() => Time.Now >= until);
            player.Crash().Wait(1f);
            // Leaves the new life seven seconds before the next forced crash.
            until = Time.Now + 7f;
            Assert.True(forced < 200, $"No way on from {player.Car.Position}.");
        }

        // The pilot has not driven on since the last forced crash, so that one is not in its list
        // yet. With 60 forced crashes and 62 deaths, own is 62 - 59 = 3, and 60 / 12 = 5 are
        // allowed.
        var own = pilot.Deaths.Count - (forced - 1);
        Assert.True(own <= forced / 12, $"{own} of {forced} new lives were lost at once.");
    }

    [Fact]
    public void A_continue_in_a_special_part_holds_the_car_over_its_deck_five_metres_before_its_spot()
    {
        using var player = Player.InMenu().EnterEndless();
        var pilot = new EndlessPilot(player);
        SpecialEndlessPart? part = null;
        // Stops in a part whose spot for a new life is still ahead of the car, and keeps that part
        // for the checks below.
        pilot.DriveUntil(() => (part = SpecialLevelPartsHandler.Instance.Object.GetAllInChildren<SpecialEndlessPart>()
            .Find(piece => piece.IsEntered && player.Car.Position.X < piece.NewLifeSpawn.Position.X)) is not null);

        // At once, before the wreck flies on past the spot.
        player.Crash();
        pilot.DriveUntil(() => player.Car.IsAlive);
        // Half a second after the new life begins, the car must still hang where it was put.
        var (car, spot, road) = (player.Wait(0.5f).Car.Position, part!.NewLifeSpawn.Position, LayerMask.Of(Layers.Platform));

        Assert.Equal(spot.X - 5f, car.X, 0.01f);
        Assert.InRange(car.Y - spot.Y, 3f, 5f);
        // No road may reach within 1.5 of the car, and the ray below has to hit the deck of this
        // very part, not of a neighbour.
        Assert.Empty(PhysicsWorld.OverlapSphere(car, 1.5f, road));
        Assert.True(PhysicsWorld.Raycast(car, Vector3.Down, out var deck, 6f, road) && deck.Object.IsWithin(part.Object));
    }

    [Fact]
    public void Cans_refill_the_tank_and_coins_are_back_each_time_that_their_set_piece_returns_and_an_empty_tank_kills()
    {
        using var player = Player.InMenu().EnterEndless();
        var (pilot, tank, refills) = (new EndlessPilot(player), EndlessGasManager.Instance, new List<EndlessGasPickUp>());
        var (driven, returned, coinsMissing) = (new HashSet<SpecialLevelPartEndless>(), 0, new List<string>());
        Assert.True(player.Wait(3f).Sees("100%"));

        var last = tank.GasCurrent;
        // Watches two things in each frame: set pieces that are reset after the car drove them,
        // and sudden rises of the tank.
        player.Game.FrameEnded += () =>
        {
            foreach (var piece in SpecialLevelPartsHandler.Instance.Object.GetAllInChildren<SpecialLevelPartEndless>())
            {
                if (piece.IsEntered)
                {
                    driven.Add(piece);
                }
                else if (driven.Remove(piece))
                {
                    returned++;
                    // A coin that is still switched off after the reset was taken on the last
                    // visit and did not come back.
                    if (piece.Object.GetAllInChildren<NewEndlessCoin>(includeInactive: true).Exists(coin => !coin.Object.IsActive))
                        coinsMissing.Add(piece.Name);
                }
            }

            // A rise of more than 20 and at most 25 within one frame is taken for a can, and the
            // one nearest to the car is noted as its source.
            if (tank.GasCurrent - last is > 20f and <= 25f)
            {
                refills.Add(EndlessRoadCreator.Instance.Object.GetAllInChildren<EndlessGasPickUp>()
                    .MinBy(can => Vector3.Distance(can.Transform.Position, player.Car.Position))!);
            }

            last = tank.GasCurrent;
        };
        // Drives until one can has filled the tank twice, for example nine refills from eight
        // different cans.
        pilot.DriveUntil(() => refills.Count > refills.Distinct().Count(), timeout: 900f);
        // Makes sure that a set piece did return, as the list of missing coins would be empty
        // otherwise too.
        Assert.True(returned > 0);
        Assert.Empty(coinsMissing);

        // The car stays out of harm's way, high in the air.
        (player.Car.RB.IsKinematic, var left) = (true, tank.GasCurrent);
        player.Car.Place(player.Car.Position + Vector3.Up * 30f, player.Car.Transform.Rotation);
        // The tank is measured in seconds of driving: with 60 left the car is alive after 59.5 s
        // and dead at 60.5 s.
        Assert.True(player.Wait(left - 0.5f).Car.IsAlive);
        Assert.False(player.Wait(1f).Car.IsAlive);
    }
    [Fact]
    public void A_drawbridge_signal_turns_green_for_the_car_and_is_red_again_when_its_set_piece_returns()
    {
        using var player = Player.InMenu().EnterEndless();
        var pilot = new EndlessPilot(player);
        var (driven, returned) = (new HashSet<SpecialLevelPartEndless>(), (SpecialLevelPartEndless?)null);
        var (placed, greenWhenPlaced) = (new HashSet<SpecialLevelPartEndless>(), new List<string>());
        player.Game.FrameEnded += () =>
        {
            foreach (var piece in SpecialLevelPartsHandler.Instance.Object.GetAllInChildren<SpecialLevelPartEndless>())
            {
                // A piece that was switched off and on again counts as newly placed, and its
                // signal is looked at in that first frame.
                if (!piece.Object.IsActive)
                    placed.Remove(piece);
                else if (placed.Add(piece) && piece.Deactivatables.Any(part => part.IsActive))
                    greenWhenPlaced.Add(piece.Object.Path);
                // The green parts are the Deactivatables. A piece is noted when they are on while
                // the car is in it, and returns once it is no longer entered.
                if (piece.IsEntered && piece.Deactivatables.Any(part => part.IsActive))
                    driven.Add(piece);
                else if (!piece.IsEntered && driven.Remove(piece))
                    returned ??= piece;
            }
        };

        pilot.DriveUntil(() => returned is not null, timeout: 900f);
        // Red means that the Activatables are on and the Deactivatables off.
        Assert.All(returned!.Activatables, part => Assert.True(part.IsActive, part.Path));
        Assert.All(returned.Deactivatables, part => Assert.False(part.IsActive, part.Path));
        Assert.Empty(greenWhenPlaced);
    }
}
