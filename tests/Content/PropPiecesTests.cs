/*
 * Drives cars over the track pieces to prove that they can be passed, that hazards kill in the
 * right way, and that a checkpoint restores them. PropTour supplies the level text, and either the
 * Autopilot or a held gas key drives. Named and Looks search the scene for parts by name, so that
 * a piece's state can be compared before and after a checkpoint. The tests need a running game and
 * step it until a condition holds.
 */
namespace Vantorra.Tests.Content;

[Slow]
public sealed class PropPiecesTests
{
    [Theory]
    [InlineData(Car.Charger)]
    [InlineData(Car.Mopo)]
    [InlineData(Car.Pickup_1954_monster)]
    public void The_bot_passes_every_piece_with_its_defaults_at_the_first_attempt(Car car)
    {
        // The samples are joined into one long level, so a single drive covers them all.
        var tour = new LevelFile("Tour", PropTour.Around(string.Join('\n', PropTour.Samples.Values)));
        using var player = Player.InLevel(SceneController.FirstLevelIndex, tour.InPlaceOfFirstLevel() with { Cars = [car] });
        Assert.Equal(car, player.Car.CarType);
        // The bot is hooked to the end of each frame and works the pedals while WaitUntil steps
        // the game.
        player.Game.FrameEnded += new Autopilot(player.Game).PressPedals;

        // Game over comes with victory and defeat alike; the result is checked afterwards so that
        // the message can tell why and where the car failed.
        player.WaitUntil(() => player.Drive.GameState == GameState.GameOver, timeout: 240f);

        Assert.True(player.Drive.GameResult == GameResult.Victory, $"{player.Drive.FailReason} at {player.Car.Position}");
    }

    [Theory]
    [InlineData(90)]
    [InlineData(190)]
    public void The_bot_waits_for_the_hazards_that_ask_it_to_stop(int speed)
    {
        // A long straight before each hazard lets the car gather speed again, so it has to brake
        // anew for each one.
        var stops = ((string[])["crusher", "lightning", "saw", "spiketrap"]).Select(piece => $"straight 160\n{piece} stop\n");
        using var player = Player.InLevelOf($"speed {speed}\nstart 60\n{string.Concat(stops)}goal").DriveToGoal();

        // Reaching the goal by way of a checkpoint would hide a death, so that is ruled out.
        Assert.False(player.Drive.HasUsedCheckpoint);
    }

    [Theory]
    [InlineData("water 120", FailReason.Drawned)]
    [InlineData("lava 120", FailReason.Lava)]
    [InlineData("spikes 120", FailReason.Spikes)]
    [InlineData("grinder 120", FailReason.Spikes)]
    [InlineData("sawpit 120", FailReason.CircleSaw)]
    [InlineData("barrels 120", FailReason.Crash)]
    [InlineData("mines 120", FailReason.KillZoned)]
    [InlineData("straight 100\ncrusher stop", FailReason.Squeezed)]
    [InlineData("straight 100\nlightning stop", FailReason.Electrified)]
    [InlineData("straight 100\nsaw stop", FailReason.CircleSaw)]
    [InlineData("straight 100\nspiketrap stop", FailReason.Spikes)]
    [InlineData("straight 100\nblade room=1", FailReason.CircleSaw)]
    [InlineData("straight 100\nroller room=1", FailReason.Spikes)]
    public void A_hazard_gives_its_own_death_and_gives_it_again_after_a_checkpoint(string lines, FailReason death)
    {
        using var player = Player.InLevelOf(PropTour.Around(lines));
        // The second round repeats the first from the checkpoint, to show that the hazard still
        // works after a reset.
        var places = new float[2];
        for (var attempt = 0; attempt < places.Length; attempt++)
        {
            // The gas is let go at once, or the restored car would drive off during the waits
            // below.
            player.HoldGasToTheEnd().Release(Key.W);
            Assert.Equal((GameResult.Defeat, death), (player.Drive.GameResult, player.Drive.FailReason));
            places[attempt] = player.Car.Position.X;

            player.Wait(1f).Drive.SetCheckpointPressed();
            player.Wait(0.5f);
            // Inactive objects count too, so a former car that was merely hidden would be found.
            Assert.Single(player.Game.World.Scenes.FindAll<CarController>(includeInactive: true));
            Assert.Single(Named(player, "DriftCenterPoint"));
            Assert.Same(CameraController.Instance.ForwardCamera, CameraController.Instance.Director.LiveCamera);
        }

        // Both deaths must lie within 6 m of each other along the track: 300 and 305 pass, 300 and
        // 307 do not.
        Assert.Equal(places[0], places[1], 6f);
    }

    [Theory]
    [InlineData("straight 100\nrockfall")]
    [InlineData("straight 30\nrotten 40")]
    public void What_falls_behind_a_fast_car_kills_a_slow_one(string lines)
    {
        using var player = Player.InLevelOf(PropTour.Around($"hint at=0 speed=20\n{lines}"));
        player.Game.FrameEnded += new Autopilot(player.Game).PressPedals;

        player.WaitUntil(() => player.Drive.GameState == GameState.GameOver, timeout: 40f);

        // The reason of the defeat is left open, as the two pieces need not kill alike.
        Assert.Equal(GameResult.Defeat, player.Drive.GameResult);
    }

    [Theory]
    [InlineData("crates", "Crate")]
    [InlineData("fence", "Board")]
    [InlineData("wall", "Block")]
    [InlineData("roadblock", "Barrier")]
    [InlineData("cones", "Cone")]
    [InlineData("sign", "Board")]
    [InlineData("pylon", "Mast")]
    [InlineData("wrecks", "Wreck")]
    [InlineData("rotten", "Boards")]
    [InlineData("rockfall", "Boulder")]
    [InlineData("kegs", "Kegs")]
    [InlineData("gulls", "Gull")]
    [InlineData("flyby", "Aeroplane")]
    [InlineData("saw", "Carriage")]
    [InlineData("spiketrap", "Carriage")]
    [InlineData("crusher", "Ram")]
    public void A_piece_is_as_it_began_after_a_checkpoint_and_works_again(string piece, string part)
    {
        using var player = Player.InLevelOf(PropTour.Around(PropTour.Samples[piece])).Wait(0.2f);
        var whole = Looks(player, part);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // Looks that differ in any checked frame are struck off for good. From {a, b}, a frame
            // with {a, c} leaves {a} and a later one with {b, d} leaves nothing, so a part that
            // swings back still counts as moved.
            var untouched = whole.ToList();
            player.Hold(Key.W).WaitUntil(() =>
            {
                untouched = [.. untouched.Intersect(Looks(player, part))];
                return player.Car.Position.X > 225f;
            });
            Assert.True(player.Car.IsAlive);
            Assert.Empty(untouched);

            player.Release(Key.W).Drive.SetCheckpointPressed();
            // The whole list must match, so a part that is missing, doubled, hidden or displaced
            // shows up.
            Assert.Equal(whole, Looks(player.Wait(1f), part));
        }
    }

    /// <summary>
    /// Each root is taken once, since it is reached through every component beneath it and its
    /// parts would otherwise be listed repeatedly.
    /// </summary>
    private static IEnumerable<SceneObject> Named(Player player, string name) => player.Game.World.Scenes
        .FindAll<Component>(includeInactive: true).Select(component => component.Object.Root).Distinct()
        .SelectMany(root => root.SelfAndDescendants()).Where(part => part.Name == name);

    /// <summary>
    /// Sorting makes the list independent of the order in which the parts are found.
    /// </summary>
    private static List<string> Looks(Player player, string name) =>
    [
        .. player.Drive.MetaData!.Object.SelfAndDescendants().Where(part => part.Name == name).Select(part =>
        {
            // The corner at (1, 1, 1) is used instead of the origin because it also moves when the
            // part turns or changes size.
            var (top, shown) = (part.Transform.TransformPoint(Vector3.One), part.IsActiveInHierarchy);
            // Rounding to sevenths of a metre absorbs tiny drifts: 2.00 and 2.05 both give 14, but
            // 2.10 gives 15. Adding zero turns -0 into 0, which would otherwise print differently.
            return $"{Vector3.Round(top * 7f) + Vector3.Zero} {shown} {part.Get<MeshRenderer>()?.Tint.A}";
        }).Order(),
    ];
}
