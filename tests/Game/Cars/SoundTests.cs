/*
 * Checks sounds in two ways: by reading the samples of the clips themselves, and by running the
 * game and inspecting its audio sources, its mixer or the output caught by a SoundRecorder. The
 * clip test needs no game session, while the others open a Player and step it to the moment of
 * interest. SoundController is reached through its static Instance, so the tests that use it need
 * a running game.
 */
namespace Vantorra.Tests.Game.Cars;

public sealed class SoundTests
{
    [Fact]
    public void No_loop_jumps_at_its_seam_and_every_other_sound_begins_and_ends_quietly()
    {
        var cars = CarDataManager.AllCars.Select(CarSounds.Of).ToList();
        // Cars may share clips, which is why Distinct follows below.
        var loops = cars.SelectMany(car => car.RollingWheelsClips.Concat([car.AccelerationClip, car.IdleClip, car.SkidClip, car.NitroLoopClip]));
        foreach (var clip in loops.Concat([Songs.Menu, GameSounds.TrainRunning]).Distinct())
        {
            var samples = clip.Samples;
            // Sorts the jumps between neighbouring samples by size. The jump from last sample to
            // first may be no larger than the one 99.9 % of the way up: with 44,100 samples there
            // are 44,099 steps and the limit is the one at index 44,054. A clip needs at least two
            // samples for this.
            var steps = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Order().ToList();
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steps[steps.Count * 999 / 1000], $"{clip.Name} clicks at its seam.");
        }

        // Reflection picks up new properties of GameClips by itself, but each one must hold either
        // a clip or a sequence of clips, or the cast fails.
        var oneShots = typeof(GameClips).GetProperties().Select(p => p.GetValue(GameSounds.Clips)).SelectMany(v => v as IEnumerable<AudioClip> ?? [(AudioClip)v!]);
        // The limit is on the sum of both ends, so 0.015 at the start and 0.01 at the end fail
        // together.
        foreach (var clip in oneShots.Concat(Songs.Driving).Concat(cars.Select(car => car.ReleaseGasClip)).Distinct())
            Assert.True(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]) < 0.02f, $"{clip.Name} is cut off.");
    }

    [Fact]
    public void Every_cars_nitro_sounds_alike_wherever_the_car_is_and_only_as_long_as_its_clip()
    {
        using var player = Contests.InCup().Wait(1f);
        var cars = player.Game.World.Scenes.FindAll<CarController>();
        // Without this the loop could pass having looked at the player's car alone.
        Assert.Contains(cars, car => !car.IsPlayer);
        foreach (var car in cars)
        {
            var clip = CarSounds.Of(car.CarType).NitroLoopClip;
            var nitro = car.Object.Components.OfType<AudioSource>().Single(source => source.Clip == clip);
            Assert.False(nitro.IsPositional || nitro.Loop, $"The nitro of {car.CarType}");
        }
    }

    [Fact]
    public void The_engine_rises_with_speed_and_a_pile_of_explosions_does_not_clip()
    {
        using var player = Player.AtLaunch(new Scenario().WithLevels(level => level.Flat(length: 2000f)));
        var recorder = new SoundRecorder(player.Game);
        player.WaitForLoading().Hold(Key.W).Wait(0.2f);
        var engine = player.Car.Object.Components.OfType<AudioSource>().Single(source => source.Clip == CarSounds.Of(Car.Charger).AccelerationClip);
        // Taken 0.2 s after the gas goes down, as the baseline for the comparison after five more
        // seconds.
        var slowPitch = engine.Pitch;

        player.Wait(5f);
        Assert.True(engine.IsPlaying && engine.Pitch > slowPitch * 1.4f);

        // No time passes between the calls, so all twelve explosions start together.
        for (var i = 0; i < 12; i++)
            SoundController.Instance.PlayCarExplosionSound();
        player.Wait(1f);
        // The lower bound shows that the pile was really loud, the upper one that it stays below
        // full scale.
        Assert.InRange(recorder.Samples.Max(MathF.Abs), 0.8f, 0.99f);
    }

    [Fact]
    public void Music_steps_back_for_the_drive_and_muting_survives_a_restart()
    {
        using var player = Player.FirstStart().Hold(Key.W).Wait(0.5f);
        Assert.True(SoundController.Instance.MusicMixer.VolumeDb < 0f);
        // The mixer is read straight after this call with no wait between, so stopping time must
        // restore the music's volume at once.
        GameManager.Instance.SetTimeScale(0f);
        Assert.Equal(0f, SoundController.Instance.MusicMixer.VolumeDb);

        SoundController.Instance.MuteMusic(true);
        SoundController.Instance.MuteSoundFx(true);
        // Muting is set only before the relaunch and the recorder listens only after it, so exact
        // silence shows that the setting was kept.
        var recorder = new SoundRecorder(player.Relaunch().Game);
        player.WaitForLoading().Hold(Key.W).Wait(0.5f);
        Assert.Equal(0f, recorder.Samples.Max(MathF.Abs));
    }

    [Theory]
    [InlineData(1), InlineData(0)]
    public void A_lone_game_track_plays_on_and_no_track_is_silence(int trackCount)
    {
        using var player = Player.InMenu();
        var old = player.Single<MusicController>();
        var home = old.Object.Parent;
        // The menu's own controller is removed first, so that the one added below is the only one
        // playing music.
        old.Object.Destroy();
        player.Wait(0.1f);

        LocalDataManager.Instance.IsFirstStart = true;
        // At 0.3 s the track fits five times into the 1.5 s wait, so a track played only once
        // would have ended by the check.
        var track = new AudioClip("Jingle", 0.3f, samples => Array.Fill(samples, 0.1f));
        var music = new SceneObject("Music", home);
        music.Add(new MusicController { MenuTrack = Songs.Menu, Tracks = [.. Enumerable.Repeat(track, trackCount)] });
        player.Wait(1.5f);

        // The track ends a frame before it begins again.
        var source = Assert.Single(music.Components.OfType<AudioSource>());
        if (trackCount > 0)
            player.WaitUntil(() => source.IsPlaying && source.Clip == track, timeout: 0.1f);
        else
            Assert.False(source.IsPlaying);
    }
}
