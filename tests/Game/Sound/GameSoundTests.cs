/*
 * Checks how SoundController spreads sounds over its pool of audio sources and what pitch and
 * volume it sets. The tests start a player in the menu, call a play method through PlayedOn and
 * examine the Played value that comes back. PlayedOn recognises the chosen source by its pitch
 * having been written, so a play has to set the pitch to be noticed. The gaps made with
 * Player.Wait matter, because a pitch series goes on or restarts by the time between sounds.
 */
namespace Vantorra.Tests.Game.Sound;

public sealed class GameSoundTests
{
    /// <summary>
    /// A row holds a method name, how far the pitch may stray from 1 to either side, and the exact
    /// volume. With 0.2 the pitch lies in 0.8 to 1.2; with 0 it has to be exactly 1.
    /// </summary>
    [Theory]
    [InlineData(nameof(SoundController.PlayGeneralButtonClickSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayButtonErrorSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayNotEnoughFundsSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayPurchaseSuccessSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayCoinsBeingCountedSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayTimeBeingCountedSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayCarStartSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayCarPartChangeSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayPaintJobChangeSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayPlatformSlamSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayElectricitySound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayCheckpointSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlaySecretKeyFoundSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayFlameRingSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayEndlessChallengeFailedSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayEndlessChallengePartCompletedSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayEndlessChallengeSetCompletedSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayExtraLifeUsedSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayCarExplosionSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayExplosionSound), 0.2f, 1f)]
    [InlineData(nameof(SoundController.PlayBoxShatterSound), 0.2f, 0.2f)]
    [InlineData(nameof(SoundController.PlayExperienceSliderSound), 0.05f, 1f)]
    [InlineData(nameof(SoundController.PlayExperienceLevelUpSound), 0.05f, 1f)]
    [InlineData(nameof(SoundController.PlayNitroUseStartsSound), 0.05f, 1f)]
    [InlineData(nameof(SoundController.PlayNitroUseEndsSound), 0.05f, 1f)]
    [InlineData(nameof(SoundController.PlayCarUpgradedSound), 0.05f, 1f)]
    [InlineData(nameof(SoundController.PlaySeasonRewardClaimedSound), 0f, 1f)]
    [InlineData(nameof(SoundController.PlayElectricDeathSound), 0f, 1f)]
    [InlineData(nameof(SoundController.PlayLevelWonSound), 0f, 1f)]
    [InlineData(nameof(SoundController.PlayLevelFailedSound), 0f, 1f)]
    [InlineData(nameof(SoundController.PlayCountdownBeep), 0f, 1f)]
    [InlineData(nameof(SoundController.PlayWindBlowingSound), 0f, 1f)]
    public void Each_sound_plays_at_its_own_pitch_and_volume_on_the_sources_in_turn(string operation, float variation, float volume)
    {
        using var player = Player.InMenu();
        var sound = SoundController.Instance;
        var play = typeof(SoundController).GetMethod(operation)!;
        // Optional parameters get their declared default and required ones get false, so a
        // required parameter that cannot take a bool would make Invoke throw.
        var arguments = play.GetParameters().Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : false).ToArray();

        var played = new List<Played>();
        for (var i = 0; i < 12; i++)
            played.Add(PlayedOn(player.Wait(0.1f), () => play.Invoke(sound, arguments))!.Value);

        // The pool has ten sources, so the eleventh and twelfth sounds must land on the first and
        // second again, in that order.
        Assert.Equal(played[..2].Select(p => p.Source), played[10..].Select(p => p.Source));
        Assert.Equal(10, played.DistinctBy(p => p.Source).Count());
        Assert.All(played, p => Assert.True(p.IsPlaying && p.Volume == volume, operation));
        var pitches = played.Select(p => p.Pitch).ToList();
        Assert.InRange(pitches.Min(), 1f - variation, 1f);
        Assert.InRange(pitches.Max(), 1f, 1f + variation);
        // A varied pitch must spread over more than half its allowed range; a constant pitch of 1
        // would pass the two range checks alone.
        Assert.True(variation == 0f ? pitches.Max() == pitches.Min() : pitches.Max() - pitches.Min() > variation, operation);
    }

    [Fact]
    public void A_series_climbs_while_each_sound_follows_the_last_within_its_window_and_starts_again_after()
    {
        using var player = Player.InMenu().Wait(2f);
        var sound = SoundController.Instance;
        // The wait runs before the play, so the gap is measured from the previous sound.
        float PitchOf(Action play, float after = 0f) => PlayedOn(player.Wait(after), play)!.Value.Pitch;

        Assert.Equal(1f, PitchOf(() => sound.PlayCoinSound()));
        // A coin adds 0.05 after a gap of half a second, while a gap of 1.1 seconds begins again
        // at 1.
        Assert.Equal(1.05f, PitchOf(() => sound.PlayCoinSound(), after: 0.5f), Tolerance);
        Assert.Equal(1.1f, PitchOf(() => sound.PlayCoinSound(), after: 0.5f), Tolerance);
        Assert.Equal(1f, PitchOf(() => sound.PlayCoinSound(), after: 1.1f));
        Assert.Equal(1.05f, PitchOf(() => sound.PlayCoinSound()), Tolerance);
        // No time passes here, so only resetPitch can bring the series back to 1.
        Assert.Equal(1f, PitchOf(() => sound.PlayCoinSound(resetPitch: true)));

        // Each kind keeps its own series: the others start at 1 however far the coins have climbed.
        Assert.Equal(1f, PitchOf(sound.PlayGemRecievedSound));
        Assert.Equal(1f, PitchOf(sound.PlayRewardClaimSound));
        Assert.Equal(1f, PitchOf(sound.PlayPointGainSound));
        Assert.Equal(1.05f, PitchOf(sound.PlayPointGainSound), Tolerance);

        Assert.Equal(1f, PitchOf(sound.PlayStarAppearsSound));
        // Stars climb by 0.15 and allow longer gaps: 1.5 seconds still continues the series, 2
        // seconds ends it.
        Assert.Equal(1.15f, PitchOf(sound.PlayStarAppearsSound, after: 1.5f), Tolerance);
        Assert.Equal(1f, PitchOf(sound.PlayStarAppearsSound, after: 2f));
    }

    [Fact]
    public void A_crash_plays_the_clip_of_its_weight_and_a_weight_beyond_them_plays_nothing()
    {
        using var player = Player.InMenu();
        var sound = SoundController.Instance;
        for (var weight = 0; weight < 3; weight++)
            Assert.InRange(PlayedOn(player, () => sound.PlayCrashSound(weight))!.Value.Pitch, 0.8f, 1.2f);
        // Weights 0 to 2 have clips; for 3 no source may be touched, which PlayedOn reports as
        // null.
        Assert.Null(PlayedOn(player, () => sound.PlayCrashSound(3)));
    }

    private const float Tolerance = 0.0001f;

    /// <summary>
    /// The values are copied at the time of the play, because a source is used again ten plays
    /// later and would then show another sound's settings.
    /// </summary>
    private readonly record struct Played(AudioSource Source, float Pitch, float Volume, bool IsPlaying);

    /// <summary>What the one source of the pool that the sound went to was set to, if it went to any.</summary>
    private static Played? PlayedOn(Player player, Action play)
    {
        var pool = player.Single<SoundController>().Object.Components.OfType<AudioSource>().ToList();
        var pitches = pool.ConvertAll(source => source.Pitch);
        // NaN marks a source as untouched; comparing old and new pitch would miss a play that set
        // the same pitch again.
        foreach (var source in pool)
            source.Pitch = float.NaN;
        play();
        // More than one touched source makes SingleOrDefault throw, and none gives null.
        var played = pool.SingleOrDefault(source => !float.IsNaN(source.Pitch));
        // Puts the saved pitches back on the untouched sources, so that no NaN stays behind for
        // later plays.
        for (var i = 0; i < pool.Count; i++)
            pool[i].Pitch = pool[i] == played ? played.Pitch : pitches[i];
        return played is null ? null : new Played(played, played.Pitch, played.Volume, played.IsPlaying);
    }
}
