/*
 * Checks level pieces in whole drives: coins and keys, items that wait for the drive, a touch
 * tracker, lights, fog and sky. Most tests build a level from a short text, drive it with held
 * keys and compare the scene before and after a checkpoint return. Some use a ready ground
 * instead, where no level text is involved. Shared state such as Stage.Current and
 * LinearFog.Current is read while the test's player is alive, since the player is disposed at the
 * end of each test.
 */
namespace Vantorra.Tests.Game.LevelObjects;

public sealed class LevelObjectTests
{
    /// <summary>
    /// The key at 70 is written before the key at 40, so numbering by text order and by place give
    /// different results. The key at 40 hangs 30 m up, out of the car's reach, and the 90 m gap
    /// ends the drive in the kill zone.
    /// </summary>
    private const string Prizes = """
        speed 80
        start 60
          key at=70
          coins 3 at=50
          key at=40 up=30
        straight 60
          checkpoint
        gap 90
        goal
        """;

    [Fact]
    public void Coins_count_once_keys_are_numbered_along_the_level_and_both_stay_taken_at_a_checkpoint()
    {
        using var player = Player.InLevelOf(Prizes).HoldGasToTheEnd();
        Assert.Equal(FailReason.KillZoned, player.Drive.FailReason);

        player.Drive.SetCheckpointPressed();
        player.Wait(1f);

        var scenes = player.Game.World.Scenes;
        Assert.Equal(75f, player.Car.Position.X, 1f);
        Assert.Equal(3, player.Drive.Tally.CoinsCollected);
        Assert.Empty(player.Drive.MetaData!.Object.Children.Where(child => child is { Name: "Coin", IsActive: true }).ToList());
        // The key first in the text lies farther along, so it has index 1 and is inactive because
        // it was taken. The raised key has index 0 and is still active.
        Assert.Equal([(1, false), (0, true)],
            scenes.FindAll<SecretCollectible>(includeInactive: true).Select(key => (key.Index, key.Object.IsActive)));
    }

    [Fact]
    public void A_hard_level_shows_no_coins_or_keys_but_flip_coins_still_fly()
    {
        using var player = Player.InLevelOf(Prizes, hard: true).Wait(0.5f);
        Assert.Empty(player.Game.World.Scenes.FindAll<Coin>());
        Assert.Empty(player.Game.World.Scenes.FindAll<SecretCollectible>());

        // This coin is made directly from its template and set off by hand, so it doesn't depend
        // on the level's coins. It must rise above 30 m and vanish within a second without
        // touching the tally.
        var coin = Collectibles.Coin.Instantiate();
        coin.TriggerFromOutside();
        player.Wait(1f);

        Assert.True(coin.Transform.Position.Y > 30f);
        Assert.False(coin.Object.IsActive);
        Assert.Equal(0, player.Drive.Tally.CoinsCollected);
    }

    [Fact]
    public void In_level_test_mode_a_key_outside_the_level_shows_and_is_taken_without_being_counted()
    {
        using var player = Player.On(new ConventionsGround()).WaitForTrack();
        // The key is placed after the track is ready, 20 m ahead of the car, so holding the gas is
        // enough to reach it.
        var key = Collectibles.Key.Instantiate(player.Car.Position + Vector3.Right * 20f, Quaternion.Identity);
        player.Wait(0.1f);
        Assert.True(key.Object.IsActive);

        player.Hold(Key.W).WaitUntil(() => !key.Object.IsActive, timeout: 5f);
        Assert.Equal(0, SecretCollectibleManager.Instance.TotalNumberOfSecretsCollected);
    }

    [Fact]
    public void An_object_waits_for_the_drive_and_returns_to_its_place_at_a_checkpoint()
    {
        using var player = Player.InLevelOf(Prizes);
        var item = new SceneObject("Lift").Add(new LevelItem());
        // The pose is registered while the item is still at height 0, before either action lifts
        // it, so 0 is the height the checkpoint must bring back.
        item.RestorePoseAtCheckpoints(item.Transform);
        item.OnceDriveHasBegun(() => item.Transform.Position += Vector3.Up);
        player.Wait(1f);
        Assert.Equal(0f, item.Transform.Position.Y);

        player.HoldGasToTheEnd();
        // The first action waited and raised the item to 1 once the drive began. This one is added
        // after the beginning and must run within the call, since the height is read as 2 with no
        // frame between.
        item.OnceDriveHasBegun(() => item.Transform.Position += Vector3.Up);
        Assert.Equal(2f, item.Transform.Position.Y);

        player.Drive.SetCheckpointPressed();
        Assert.Equal(0f, item.Transform.Position.Y);
    }

    [Fact]
    public void A_tracker_knows_while_the_player_is_inside_and_a_level_light_replaces_the_sun()
    {
        using var player = Player.On(new ConventionsGround()).Wait(0.5f);
        var tracker = player.Game.World.Scenes.Find<TouchingObjectsTracker>()!;
        Assert.False(tracker.IsTouchingPlayer);
        Assert.Equal(0.8f, Stage.Current.Sun!.Intensity);

        // The two waits run in order: the first ends on entry, the second on exit. Checking only
        // for no touch would pass at once, before the car arrived.
        player.Hold(Key.W).WaitUntil(() => tracker.IsTouchingPlayer).WaitUntil(() => !tracker.IsTouchingPlayer);
        Assert.InRange(player.Car.Position.X, 46f, 52f);

        // Destroying the level object takes its light with it, and the stage must fall back to the
        // light manager's sun without a frame passing.
        player.Drive.MetaData!.Object.DestroyNow();
        Assert.Same(LightManager.InstanceOrNull!.Sun, Stage.Current.Sun);
    }

    [Fact]
    public void Fog_blends_in_a_zone_and_a_checkpoint_clears_it_for_good()
    {
        using var player = Player.InLevelOf("speed 80\nstart\ncheckpoint at=50\nstraight 300\nfog 102030 length=200 end=90\ngoal")
            .Wait(0.1f);
        var clear = LinearFog.Current;

        player.Hold(Key.W).WaitUntil(() => LinearFog.Current != clear).Wait(0.5f);
        // Half a second after the first change the fog must be partly blended: nearer than the
        // clear fog by at least 100, yet still beyond 200. After 0.6 s more it must equal the
        // zone's values exactly.
        Assert.InRange(LinearFog.Current.End, 200f, clear.End - 100f);
        player.Wait(0.6f).Release(Key.W);
        Assert.Equal(new LinearFog(Color.Hex(0x102030), 0f, 90f), LinearFog.Current);

        player.Drive.SetCheckpointPressed();
        // The wait gives a blend that was still running time to overwrite the cleared fog, which
        // would show in the comparison.
        player.Wait(0.3f);
        Assert.Equal(clear, LinearFog.Current);
    }

    [Fact]
    public void A_level_brings_its_own_sky_and_its_fog_and_a_storm_hides_the_sun()
    {
        using var player = Player.InLevelOf("theme Ocean\nsky 2E3A4C 8E9AAA 5C6878 cover=0.9 sun=0.4\nstart 100\ngoal").Wait(0.1f);
        var sky = Stage.Current.Sky!;

        Assert.Equal(
            (Color.Hex(0x2E3A4C), Color.Hex(0x8E9AAA), Color.Hex(0x5C6878), 0.9f, 0f),
            (sky.Zenith, sky.Horizon, sky.CloudColor, sky.Clouds, sky.SunSize));
        Assert.Equal(Color.Hex(0x8E9AAA), LinearFog.Current.Color);
        // The level's sun=0.4 is a factor on the theme's own intensity, not an absolute value.
        Assert.Equal(ThemeLook.Of(Theme.Ocean).Sky.SunIntensity * 0.4f, Stage.Current.Sun!.Intensity, 0.01f);
    }

    [Theory]
    [InlineData("", -0.1f)]
    [InlineData("parallax", 0f)]
    public void The_sky_slides_with_the_car_and_survives_a_pause(string header, float offset)
    {
        using var player = Player.InLevelOf($"{header}\nstart 200\ngoal").Hold(Key.W).Wait(1f);
        Time.Scale = 0f;
        player.Wait(0.1f);
        Time.Scale = 1f;

        player.WaitUntil(() => player.Car.Position.X > 100f);

        Assert.Equal(offset, Stage.Current.Sky!.Offset.X, 0.002f);
    }
}
